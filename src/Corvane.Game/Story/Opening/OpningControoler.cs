/*
 * Plays the opening from Awake, which starts the music and the crawl. When the crawl ends,
 * EndFlgOn sets the flag that EndOpning requires, and EndOpning fades the music and loads the home
 * scene once the fade's two seconds are over.
 */
using Corvane.Platform.Audio;

namespace Corvane.Game.Story;

/// <summary>A new game's opening: its text rises through the night sky, and then the home begins.</summary>
public sealed partial class OpningControoler : Component
{
    private const float CrawlSeconds = 45;
    private const float SkipSpeed = 20;
    private const float fadeDuration = 2;

    private static readonly (float LineSpacing, float End)[] CrawlByLanguage =
        [(1.5f, 2500), (1.4f, 2350), (1.5f, 2250), (1.5f, 2100), (1.3f, 2700)];

    private readonly SoundSource BGMObj = App.Host.Mixer.Music;
    private bool endFlg;

    /// <summary>
    /// Does not end the opening: it toggles between normal and twentyfold time, so a second tap
    /// slows it down again.
    /// </summary>
    public void SkipButton() => Time.Scale = Time.Scale == 1 ? SkipSpeed : 1;

    public void EndFlgOn()
    {
        endFlg = true;
        EndOpning();
    }

    protected override void Awake()
    {
        (BGMObj.Volume, BGMObj.Clip) = (1, Sounds.Opening);
        BGMObj.Play();
        TextLabel.Rise(CrawlByLanguage[GlobalParam.langage].End, CrawlSeconds).Then(EndFlgOn);
    }

    private static void ChangeSean() => Scene.Load(SceneName.Home);

    private void EndOpning()
    {
        if (!endFlg)
        {
            return;
        }
        FadeOutBGM();
        // Time.Scale is global, so a speed-up left on would carry over into the home scene.
        Time.Scale = 1;
        skipButton.SetActive(false);
        setting.backSeet.Close();
        After(fadeDuration, ChangeSean);
        endFlg = false;
    }

    private void FadeOutBGM()
    {
        var volume = BGMObj.Volume;
        new Tween(Node, fadeDuration, t => BGMObj.Volume = volume * (1 - t)).Then(BGMObj.Stop).Play();
    }
}
