/*
 * Works the settings page by its button names and checks labels, stored values, live objects and
 * the mixer's output. One OpenSettings starts a game from a save; the other opens the page in a
 * running game, so a test can restart and return to the same place. What still holds after Restart
 * must have come from the save.
 */
using Corvane.Platform.Audio;
using Corvane.Tests.Platform;

namespace Corvane.Tests.Shell;

/// <summary>The settings page, with its sharing and the scenes that it leads to.</summary>
public sealed class SettingsTests
{
    [Fact]
    public void EveryOptionTakesEffectAtOnceAndIsKeptAfterARestart()
    {
        using var game = OpenSettings(Saves.AfterTutorial);
        // Volumes move by ten a press, so one press leaves the music at 60 and two leave the
        // effects at 80.
        game.Tap("Music down").Tap("Effects down").Tap("Effects down").Tap("Drag speed up").Tap("Low load").Tap("Night effects");
        game.Tap("Sound switch");
        AssertApplied();

        OpenSettings(game.Restart());
        AssertApplied();

        // Called before and after the restart with the same numbers, so it covers both the
        // immediate effect and what was saved.
        void AssertApplied()
        {
            Assert.Equal(["60", "80", "25"],
                new[] { "Music", "Effects", "Drag speed" }.Select(name => game.Find<Label>(name).Text));
            Assert.Equal((0.6f, 0.8f), (setting.soundController.BGMObj.Volume, setting.soundController.audio.Volume));
            Assert.Equal((25, 30, true), (GlobalParam.cameraMoveSpeed, game.App.TargetFrameRate, GlobalParam.lowEffFlg));
            Assert.False(setting.homeControoler.settingWindow.dayLightEff.ActiveSelf || GlobalParam.audioFlg);
        }
    }

    [Fact]
    public void TheMenusSoundSwitchAndTheSettingsAgree()
    {
        using var game = Driver.Start(Saves.AfterTutorial).Tap("Mute").Restart();
        Assert.False(GlobalParam.audioFlg);
        // The icon after the restart must come from the saved switch, not only from the tap.
        Assert.Same(Pictures.Icon("sound-off"), setting.soundController.soundButton!.Sprite);

        // Pressed on the settings page, yet the menu's own button must change its picture too.
        OpenSettings(game).Tap("Sound switch");
        Assert.Same(Pictures.Icon("sound"), setting.soundController.soundButton.Sprite);
    }

    [Fact]
    public void HeldButtonsRepeatUpToTheLimitsAndAutoSellGoesRound()
    {
        using var game = OpenSettings(Saves.AfterTutorial);
        // Held for longer than it takes to reach the ends, so the values must stop at 0 and 100.
        game.Hold("Music down", 4).Hold("Drag speed up", 7);
        Assert.Equal((0, 100), (Store.GetFloat(Keys.BGMVol), Store.GetFloat(Keys.CameraSpeed)));

        // Select is lazy, so the six taps happen in ToList below. The fifth gives 4 and the sixth
        // wraps round to -1.
        var levels = Enumerable.Range(0, 6).Select(_ => game.Tap("Auto-sell").Save.Values[Keys.AutoSell]);
        Assert.Equal([0, 1, 2, 3, 4, -1], levels.ToList());
    }

    [Fact]
    public void ALanguageRestartsTheHomeInThatLanguage()
    {
        using var game = OpenSettings(Saves.AfterTutorial);
        OpenSettings(game.Tap($"Language {Language.Japanese}").Restart());

        Assert.True(game.Shows(LoacaraizeButtonText.LocaraizeTextData[Ui.Settings, Language.Japanese]));
        Assert.True(game.Find<Button>($"Language {Language.Japanese}").Dimmed);
    }

    [Theory]
    [InlineData("To title", SceneName.Title, "Start")]
    [InlineData("Controls", SceneName.Controls, "Return")]
    public void TheOtherScenesLeadBackHome(string there, string scene, string back)
    {
        using var game = OpenSettings(Saves.AfterTutorial);
        // Once the way out is chosen, the page takes no more taps, so Close cannot interfere with
        // the change of scene.
        Assert.False(game.Tap(there).CanTap("Close"));

        game.WaitForScene(scene, atMost: 2).WaitFor(back).Tap(back).WaitForScene(SceneName.Home, atMost: 1);
    }

    [Fact]
    public void TheMixerPlaysTheHomesMusicAndTheTapsAsTheSettingsSay()
    {
        const double Seconds = 0.5;
        // Castle level 2 makes the home play Banners, the piece decoded below for comparison.
        var save = Saves.AfterTutorial.With(Keys.CassleLevel, 2).With(Keys.BGMVol, 50f).With(Keys.SEVol, 50f);
        using var game = OpenSettings(save);
        var (music, tap) = (Sounds.Pieces[Music.Banners].Decode(), Sounds.Effects[Sfx.Tap].Decode());
        // Counts the samples recorded so far, which is also the place reached in the music.
        // Recording must go through Listen, or the comparison slips out of step.
        var position = 0;
        // Play out what the way here has started, so that only the music is left.
        Listen(3);

        // The opening taps have died away by now, so no tap is expected until the next button.
        AssertHeard(musicVolume: 0.5f, tapVolume: 0);
        game.Tap("Low load");
        AssertHeard(musicVolume: 0.5f, tapVolume: 0.5f);
        game.Tap("Music down");
        AssertHeard(musicVolume: 0.4f, tapVolume: 0.5f);
        game.Tap("Effects up");
        AssertHeard(musicVolume: 0.4f, tapVolume: 0.6f);
        // The music is silent but its place moves on, so after the switch it is compared further
        // along and not from where it was muted.
        game.Tap("Sound switch").Tap("Low load");
        AssertHeard(musicVolume: 0, tapVolume: 0);
        game.Tap("Sound switch");
        AssertHeard(musicVolume: 0.4f, tapVolume: 0);
        // The fade follows the game's time and not the recording: from 0.4 it is near 0.2 after
        // 0.18 s and silent after another 0.3, though half a second is recorded in between.
        game.Do(setting.soundController.CallBGMStop).Wait(0.18);
        AssertHeard(musicVolume: 0.2f, tapVolume: 0);
        game.Wait(0.3);
        AssertHeard(musicVolume: 0, tapVolume: 0);

        float[] Listen(double seconds) => App.Host.Mixer.Record(seconds).With(samples => position += samples.Length);

        void AssertHeard(float musicVolume, float tapVolume)
        {
            // A change of volume is eased in, so the first moment is left out.
            var (eased, start) = (Signal.Length(0.03), position);
            // Listen runs at once although Select is lazy, so on the lines below `position`
            // already marks the end of this stretch.
            var difference = Listen(Seconds)
                .Select((sample, i) => sample - music[start + i] * musicVolume - tap.ElementAtOrDefault(i) * tapVolume);
            // What is left after taking away the expected music and tap may reach 7% of the
            // quieter one's peak. A tap missing at volume 0.5 would leave about half its peak and
            // fail.
            var quietest = Math.Min(tap[eased..].Peak(), music[start..position].Peak());
            Assert.InRange(difference.Skip(eased).ToArray().Peak(), 0, quietest * 0.07);
        }
    }

    [Fact]
    public void OnlyTheFirstTextShareEarnsTheGiftEvenIfThePageIsClosedMeanwhile()
    {
        using var game = OpenSettings(Saves.AfterTutorial);
        // Sharing the picture writes the file and opens a link but earns no gift.
        game.Tap("Share picture").Tap("Share").Wait(1.2);
        Assert.Single(game.OpenedLinks);
        Assert.True(File.Exists(Path.Combine(App.Host.DataFolder, ShearButtonScript.PictureFile)));
        Assert.Equal(0, Store.GetInt(Keys.HaveGiftKey));

        // The page is closed straight after the tap, before the gift arrives, and the gift must
        // still come.
        OpenSettings(game.Restart()).Tap("Share").Tap("Close").Wait(0.6);
        Assert.True(game.Shows(FrameText.ShareGift));
        OpenSettings(game.Restart()).Tap("Share").Wait(1.2);

        Assert.False(game.Shows(FrameText.ShareHint));
        // Three shares opened three links, but the gift counts stay at one.
        Assert.Equal((3, 1, 1), (game.OpenedLinks.Count, Store.GetInt(Keys.HaveGiftKey), Store.GetInt(Keys.GetGiftKeyNum)));
    }

    [Theory]
    [InlineData("Share")]
    [InlineData("Share picture")]
    [InlineData("Privacy")]
    public void ALinkThatNoBrowserOpensSaysSoAndCanBeTriedAgain(string link)
    {
        using var game = OpenSettings(Driver.Start(Saves.AfterTutorial, new DriverOptions { HasBrowser = false }));
        game.Tap(link).Wait(1.2);
        Assert.True(game.Shows(FrameText.LinkFailed));
        Assert.Equal(0, Store.GetInt(Keys.HaveGiftKey));

        Assert.False(game.Find<Button>(link).Dimmed);
        // The wait lets the first message go, so the one seen next belongs to the second tap.
        // Failed openings are listed too, hence two links.
        game.Wait(2).Tap(link).Wait(0.2);
        Assert.Equal(2, game.OpenedLinks.Count);
        Assert.True(game.Shows(FrameText.LinkFailed));
    }

    [Fact]
    public void LinksOpenTheirAddressesAndHaveNoButtonWithoutOne()
    {
        // An empty address gives no button but keeps its place, so the second link is still named
        // "Link 1".
        var settings = new GameSettings
        {
            SharePageAddress = "https://social.example/post?via=game",
            SiteAddress = "https://game.example/",
            OutboundLinks = ["", "https://store.example/1"],
            PrivacyPolicyAddress = "",
        };
        using var game = OpenSettings(Saves.AfterTutorial.With(Keys.Langage, Language.Japanese), settings);
        // Appears in the shared text in short form, as 1.5k.
        GlobalParam.haveGold = 1500;
        game.Tap("Share").Tap("Link 1");

        // The text holds line breaks and a #, which would cut the address short if not escaped.
        // The share address already has a query, so the text is added with &.
        var post = Uri.EscapeDataString("コルヴェイン王家の帳簿\n現在の所持金:1.5kG #Corvane \nhttps://game.example/");
        Assert.Equal([$"{settings.SharePageAddress}&text={post}", "https://store.example/1"],
            game.OpenedLinks.Select(link => link.AbsoluteUri));
        Assert.False(game.Has("Link 0") || game.Has("Privacy"));
    }

    private static Driver OpenSettings(Save save, GameSettings? settings = null) =>
        OpenSettings(Driver.Start(save, new DriverOptions { Settings = settings ?? new() }));

    private static Driver OpenSettings(Driver game) => game.WaitFor("Settings").Tap("Settings");
}
