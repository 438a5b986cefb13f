/*
 * Runs the ending as a timed sequence. Awake pauses the music source and starts ShowText, which
 * plays the epilogue and the roll and finishes in ShowEnd; SkipButton cuts straight to ShowEnd.
 * That sets endFlg, which lets Update take a held pointer as the call to End. From there a run
 * with RTAMode 1 goes on to the score board, and any other goes home.
 */
using Corvane.Platform.Audio;

namespace Corvane.Game.Story;

/// <summary>An ending screen that nothing in play opens: an epilogue, the roll, and for a timed run a score board.</summary>
public sealed partial class EndingControler : Component
{
    /// <summary>The scene that holds it.</summary>
    public const string OwnScene = "Ending";

    private const float RollSeconds = 65;
    private const float ParadeSeconds = 4;

    private static readonly float[] EpilogueSeconds = [8, 5, 6.5f];

    private readonly SoundSource BGMObj = App.Host.Mixer.Music;
    private readonly SoundSource audio = SoundController.NewEffectSource();
    private bool endFlg;
    private bool closeFlg;

    public void SkipButton()
    {
        skipButton.SetActive(false);
        audio.Stop();
        StopAllRoutines();
        text.SetActive(false);
        ShowEnd();
        // ShowEnd has just set endFlg, so it is cleared after that call and set again a second
        // later. Otherwise the press that hit the button, if still held, would end the screen at
        // the next Update.
        endFlg = false;
        After(1, On);
    }

    public void CloseEnding()
    {
        if (closeFlg)
        {
            return;
        }
        // Stays set, so that a second press cannot repeat the toast and the scene change.
        closeFlg = true;
        setting.ararrtControoler.ShowArrart(Toast.NoGenerals);
        audio.PlayOneShot(Sounds.ScoreBoard[Farewell]);
        After(1.5f, ShowDontyou);
        After(3.3f, GoHome);
    }

    public void GeToTitle()
    {
        Scene.Load(SceneName.Title);
        scoreWindow.SetActive(false);
    }

    /// <summary>Shows the cast one after another, and then the end.</summary>
    public IEnumerator<Wait> UnitShow()
    {
        foreach (var unit in unitObj)
        {
            unit.SetActive(true);
            yield return Wait.Seconds(ParadeSeconds);
            // Hides the unit after its turn unless it is the last, which stays in view while
            // ShowEnd is awaited.
            unit.SetActive(unit == unitObj[^1]);
        }
        skipButton.SetActive(false);
        After(ParadeSeconds, ShowEnd);
    }

    public void ShowLastText() => lastMapText.SetActive(true);

    protected override void Awake()
    {
        BGMObj.Paused = true;
        StartRoutine(ShowText());
        if (GlobalParam.audioFlg)
        {
            After(0.5f, StartBGM);
        }
    }

    protected override void Update()
    {
        if (endFlg && Pointer.Held)
        {
            End();
        }
        if (scoreObj[RunningTotal].IsActive && Store.GetInt(Keys.YarikomiPoint) != tmpYarikomiPT)
        {
            ShowYarikomi();
        }
    }

    /// <summary>
    /// The finale plays on this source and not on BGMObj, so it is stopped here.
    /// </summary>
    protected override void OnDisable() => audio.Stop();

    private static void GoHome() => Scene.Load(SceneName.Home);

    private static void ShowDontyou() => setting.backSeet.Close();

    private void StartBGM()
    {
        audio.Clip = Sounds.Pieces[Music.Finale];
        audio.Play();
    }

    /// <summary>
    /// The lines stand for 8, 5 and 6.5 seconds with 1 after each, so the roll starts at 22.5
    /// seconds and ShowEnd comes at 87.5. A fourth entry in EpilogueSeconds would need a text under
    /// "epilogue.4".
    /// </summary>
    private IEnumerator<Wait> ShowText()
    {
        for (var line = 0; line < EpilogueSeconds.Length; line++)
        {
            text.Text = StoryWords.Ending($"epilogue.{line + 1}");
            text.SetActive(true);
            yield return Wait.Seconds(EpilogueSeconds[line]);
            text.SetActive(false);
            yield return Wait.Seconds(1);
        }
        roll.SetActive(true);
        roll.Rise(roll.FullRise, RollSeconds);
        yield return Wait.Seconds(RollSeconds);
        ShowEnd();
    }

    private void ShowEnd()
    {
        roll.SetActive(false);
        backSeet.SetActive(false);
        endText.SetActive(true);
        lastObj.SetActive(true);
        On();
    }

    private void On() => endFlg = true;

    private void End()
    {
        BGMObj.Paused = false;
        if (Store.GetInt(Keys.RTAMode) == 1)
        {
            StartRoutine(ShowScoreBoard());
        }
        else
        {
            ShowDontyou();
            After(2.3f, GoHome);
        }
        // Disarms Update, which would otherwise call this again while the pointer is held.
        endFlg = false;
    }
}
