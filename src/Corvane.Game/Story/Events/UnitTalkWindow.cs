/*
 * Steps through the rows of a script table that belong to one event, carrying out each row's
 * command and pausing at each row that has text. CallShowText resets the state and finds the first
 * row; taps then reach ShowText through Button. An event finishes through EndEvent, when its rows
 * run out or it is skipped, or through the finale command. Both mark it as played and set
 * endEventFlg, which keeps the ending from running twice. In its own scene EndEvent leads back to
 * the home; over a battle it only closes the window.
 */
namespace Corvane.Game.Story;

/// <summary>Plays a story event, row by row of the script: over a battle, or in a scene of its own.</summary>
public sealed partial class UnitTalkWindow : Component
{
    public const int FinaleEvent = 29;

    private const float FirstTapDelay = 0.2f;
    private const float CurtainSeconds = 2;
    private const float FinaleSeconds = 5;

    private static readonly int[,] tmpTextData = TextData.EventText_0;

    private bool endEventFlg;

    /// <summary>An event's first line may be tapped away before it is complete.</summary>
    private bool clickActive;
    private int nowID;
    /// <summary>
    /// Set when a unit speaks and kept until the next one does, so narration in between is typed
    /// with the last speaker's voice.
    /// </summary>
    private int voice;

    /// <summary>How many of the closing words have been read.</summary>
    private int closingLine;

    /// <summary>The row of the script that is on the screen.</summary>
    public int nowTextNum { get; private set; }

    public bool LineIsComplete => typewriter.cleckOKFlg;

    /// <summary>Whether an event is on the screen.</summary>
    public bool IsPlaying => window.ActiveSelf;

    private static bool InOwnScene => Scene.Current.Name == SceneName.Event;

    private int EventMusic => TextData.EventDatas[nowID, EventCol.Music];

    public void CallShowText(int num)
    {
        (endEventFlg, nowID, clickActive, closingLine) = (false, num, false, 0);
        var background = TextData.EventDatas[num, EventCol.Background];
        BG.Sprite = background < 0 ? null : BGSprite[background];
        if (EventMusic != Music.None && !InOwnScene)
        {
            setting.soundController.CallBGMChange(EventMusic);
        }
        window.SetActive(true);
        skipButton.SetActive(true);
        Array.ForEach(slots, slot => slot.Hide());
        After(FirstTapDelay, ClickActiveFlgOn);
        // First throws if no row carries the event's number, so an event must have at least one.
        ShowText(Enumerable.Range(0, tmpTextData.GetLength(0)).First(row => tmpTextData[row, ScriptCol.Event] == num));
    }

    /// <summary>A tap completes the line, and the next one moves on.</summary>
    public void Button()
    {
        // For the first 0.2 seconds a tap on an unfinished first line completes it; after that the
        // tap moves on, even in the middle of the typing. Each new line clears clickActive, so
        // later ones must be complete first.
        if (clickActive || LineIsComplete)
        {
            ShowText(nowTextNum + 1);
        }
        else
        {
            typewriter.Skip();
        }
    }

    public void SkipButton()
    {
        setting.soundController.SoundPlay(Sfx.Tap);
        EndEvent();
        skipButton.SetActive(false);
    }

    protected override void Start()
    {
        if (InOwnScene)
        {
            Time.Scale = 1;
            CallShowText(GlobalParam.eventID);
        }
    }

    private static void JumpHome() => Scene.Load(SceneName.Home);

    /// <summary>The finale's way home: through its white light, with no curtain.</summary>
    private static void GoHome() => JumpHome();

    private void ClickActiveFlgOn() => clickActive = true;

    private void ShowText(int row)
    {
        // The last line stays on the screen while the curtain or the finale's light comes over it.
        for (; !endEventFlg; row++)
        {
            nowTextNum = row;
            // An event's rows must lie together in the table: the first row of another event ends
            // this one.
            if (row >= tmpTextData.GetLength(0) || tmpTextData[row, ScriptCol.Event] != nowID)
            {
                EndEvent();
                return;
            }
            textBox[ScriptBox.Speech].SetActive(false);
            textBox[ScriptBox.Narration].SetActive(false);
            // The command comes before the text, so a new speaker's voice is set by the time the
            // line is typed. A row with no box goes straight on to the next row.
            RunCommand(row);
            if (tmpTextData[row, ScriptCol.Box] is var box and not ScriptBox.None)
            {
                ShowElsewhere(row);
                // Texts are looked up by the script's own row number, so the two tables must keep
                // the same order.
                ShowTextWithSound(GlobalParam.loadTextDatas![row], box);
                return;
            }
        }
    }

    private void ShowTextWithSound(string line, int box)
    {
        clickActive = false;
        textBox[box].SetActive(true);
        if (box == ScriptBox.Closing)
        {
            ShowClosingScene(closingLine++);
        }
        typewriter.ShowTextWithSound(text[box], line, Sounds.StoryVoices[voice]);
    }

    private void RunCommand(int row)
    {
        var (command, operand) = (tmpTextData[row, ScriptCol.Command], tmpTextData[row, ScriptCol.Operand]);
        switch (command)
        {
            // The three slots' commands must have consecutive values, as the difference picks the
            // slot: 0 is the centre, 1 the right, 2 the left.
            case >= ScriptCommand.SpeakInSlot0 and <= ScriptCommand.SpeakInSlot2:
                Array.ForEach(slots, slot => slot.Dim());
                slots[command - ScriptCommand.SpeakInSlot0].Speak(operand, tmpTextData[row, ScriptCol.Face]);
                voice = TextData.UnitGraficData[operand, PortraitCol.Blip];
                break;
            case >= ScriptCommand.HideSlot0 and <= ScriptCommand.HideSlot2:
                slots[command - ScriptCommand.HideSlot0].Hide();
                break;
            case ScriptCommand.ClearStage:
                Array.ForEach(slots, slot => slot.Hide());
                break;
            case ScriptCommand.DimAll:
                Array.ForEach(slots, slot => slot.Dim());
                break;
            case ScriptCommand.PlaySound:
                setting.soundController.SoundPlay(operand);
                break;
            case ScriptCommand.BlackOut:
                setting.soundController.CallBGMStop();
                blackBord.SetActive(true);
                textBox[ScriptBox.Closing].SetActive(false);
                break;
            case ScriptCommand.Finale:
                GlobalParam.endingFlg = true;
                // Marking the event here makes a later EndEvent return at once, so only the timer
                // below leads home.
                MarkPlayed();
                skipButton.SetActive(false);
                flashObj.SetActive(true);
                // The fourth power holds the light back: halfway, at 2.5 seconds, its strength is
                // 0.5 to the fourth, about 0.06.
                flashObj.FadeTo(1, FinaleSeconds).Eased(t => t * t * t * t);
                After(FinaleSeconds, GoHome);
                break;
        }
    }

    private void MarkPlayed()
    {
        endEventFlg = true;
        Store.SetFlag(Keys.EventFlg(nowID), true);
    }

    private void EndEvent()
    {
        if (endEventFlg)
        {
            return;
        }
        MarkPlayed();
        // Before the fight the battle's music plays on, or is brought back below if the event had
        // changed it.
        var beforeTheFight = GlobalParam.nowStep == GlobalParam.STEP.GAMESTANDBY && !InOwnScene;
        if (!beforeTheFight)
        {
            setting.soundController.CallBGMStop();
        }
        if (InOwnScene)
        {
            // The flag is set here as well, so that skipping the finale before its own command
            // runs still counts as reaching the ending.
            GlobalParam.endingFlg |= nowID == FinaleEvent;
            setting.backSeet.Close();
            After(CurtainSeconds, JumpHome);
            return;
        }
        typewriter.Skip();
        window.SetActive(false);
        if (beforeTheFight && EventMusic != Music.None)
        {
            setting.soundController.CallBGMChange(setting.soundController.GetBattleBGMID());
        }
    }
}
