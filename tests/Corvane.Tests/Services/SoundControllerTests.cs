/*
 * Runs SoundController in an App with its own Mixer and judges it by the clips started and the
 * samples recorded. A test sets the store or the global values first, then calls Enter, because
 * the scene's music is chosen from them on the way in. Time passes only in Listen, which steps the
 * app and records the same stretch of sound. Loudness is measured against the decoded clip or a
 * second mixer at full volume.
 */
using Corvane.Game.Services;
using Corvane.Platform.Audio;
using Corvane.Platform.Network;
using Corvane.Platform.Scenes;
using Corvane.Tests.Platform;

namespace Corvane.Tests.Services;

public sealed class SoundControllerTests : IDisposable
{
    private const float FrameTime = 0.02f;

    private readonly Http http = new();
    private readonly Mixer mixer = new();
    private readonly List<AudioClip> started = [];
    private readonly App app;
    /// <summary>
    /// Assigned in the scene callback given to App, so a test uses it only after Enter.
    /// </summary>
    private SoundController sound = null!;

    public SoundControllerTests()
    {
        // GlobalParam is static and outlives a test, so values left by an earlier one are cleared
        // before the app is built.
        GlobalParam.ResetAll();
        var host = new HostServices { Store = new SaveStore(), Http = http, DataFolder = "", Mixer = mixer };
        app = new App(host, scene => sound = scene.World.Spawn(new SoundController()));
        mixer.Started += started.Add;
    }

    public void Dispose()
    {
        app.Dispose();
        http.Dispose();
    }

    /// <summary>
    /// The pieces do not simply advance with the level: 8 gives Village again, as 1 does.
    /// </summary>
    [Theory]
    [InlineData(1, Music.Village)]
    [InlineData(2, Music.Banners)]
    [InlineData(5, Music.Fair)]
    [InlineData(7, Music.Citadel)]
    [InlineData(8, Music.Village)]
    public void HomeMusicFollowsTheCastle(int level, int music)
    {
        Store.SetInt(Keys.CassleLevel, level);
        Enter(SceneName.Home);
        Assert.Equal([Sounds.Pieces[music]], started);
    }

    /// <summary>
    /// Area 38 gives Finale in an invasion but Fair in a replay, so the area alone does not decide.
    /// </summary>
    [Theory]
    [InlineData(BattleKind.Invasion, 0, Music.Village)]
    [InlineData(BattleKind.Invasion, 29, Music.Banners)]
    [InlineData(BattleKind.Invasion, 38, Music.Finale)]
    [InlineData(BattleKind.Replay, 38, Music.Fair)]
    public void BattleMusicFollowsTheStage(int kind, int area, int music)
    {
        (GlobalParam.BattleType, GlobalParam.areaID) = (kind, area);
        Enter(SceneName.Battle);
        Assert.Equal([Sounds.Pieces[music]], started);
    }

    [Fact]
    public void MusicCarriesIntoLesserScenesEndsAfterTheEndingAndRestsInSilentEvents()
    {
        Enter(SceneName.Home);
        Enter(SceneName.Title);
        // Two scenes but one start: Title went on with the piece that Home had begun.
        Assert.Single(started);

        GlobalParam.endingFlg = true;
        Enter(SceneName.Home);
        Assert.Equal((Sounds.Pieces[Music.Finale], false), (mixer.Music.Clip, mixer.Music.Loop));
        // The ending's piece does not loop, so the next scene may not carry it on and has to start
        // a looping one.
        Enter(SceneName.Title);
        Assert.Equal((Sounds.Pieces[Music.Village], true), (mixer.Music.Clip, mixer.Music.Loop));

        // Takes the first event without music from the game's data; First throws if none of the
        // ids 0 to 29 has that.
        GlobalParam.eventID = Enumerable.Range(0, 30).First(id => TextData.EventDatas[id, EventCol.Music] == Music.None);
        Enter(SceneName.Event);
        Assert.Equal(0, Listen(0.2).Peak());
    }

    /// <summary>
    /// Without a saved game the stored zeros are ignored and the defaults, 0.6 and 1, apply. With
    /// one, the stored percentages count: 30 gives 0.3 and 50 gives 0.5. Each of those rows sets
    /// the other volume to zero, so a mix-up of the two would show.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 0, 0.6, 1)]
    [InlineData(true, 30, 0, 0.3, 0)]
    [InlineData(true, 0, 50, 0, 0.5)]
    public void EachVolumeScalesItsOwnSounds(bool gameExists, float savedMusic, float savedEffects, double music, double effects)
    {
        Store.SetInt(Keys.GameDataInstance, gameExists ? 1 : 0);
        Store.SetFloat(Keys.BGMVol, savedMusic);
        Store.SetFloat(Keys.SEVol, savedEffects);
        Enter(SceneName.Home);
        // Dividing by the same piece at full volume cancels the recording's own loudness and
        // leaves the volume factor.
        var full = FullVolumeMusic();
        Assert.Equal(music, Listen(1).Rms() / full.Record(1).Rms(), 0.01);

        // The music has to be off, or it would add to the peak measured for the tap.
        mixer.Music.Stop();
        var tap = Sounds.Effects[Sfx.Tap];
        // Three ways to play an effect, through the controller, the static call and a spawned
        // object, must obey the same volume.
        Action[] ways = [() => sound.SoundPlay(Sfx.Tap), () => SoundController.PlayOnce(tap), () => Spawn(tap)];
        Assert.All(ways, play =>
        {
            play();
            Assert.Equal(effects, Listen(0.3).Peak() / tap.Decode().Peak(), 0.01);
        });
    }

    [Fact]
    public void AStopFadesToSilenceAndAChangeBringsInTheNextPieceOnce()
    {
        Enter(SceneName.Home);
        var full = FullVolumeMusic();
        sound.CallBGMStop();
        var levels = Enumerable.Range(0, 5).Select(_ => Listen(0.2).Rms() / full.Record(0.2).Rms()).ToArray();
        // The volume falls evenly from 0.6 to 0 in 0.6 s, so successive stretches of 0.2 s average
        // 0.5, 0.3 and 0.1, and then nothing.
        Assert.All(levels.Zip([0.5, 0.3, 0.1, 0, 0]), level => Assert.Equal(level.Second, level.First, 0.07));
        Assert.Equal(0, levels[^1]);

        sound.CallBGMChange(Music.Fair);
        Listen(0.1);
        // Asked for 0.1 s after Fair, yet Fair is still the clip at 0.5 s. The call at 0.9 s names
        // Citadel once more and must add no start, so the list ends with a single Citadel.
        sound.CallBGMChange(Music.Citadel);
        Listen(0.4);
        Assert.Equal(Sounds.Pieces[Music.Fair], mixer.Music.Clip);
        Listen(0.4);
        sound.CallBGMChange(Music.Citadel);
        Assert.InRange(Listen(1).Decibels(), -32, -22);
        // The earlier fade went down to zero, so the volume has to be restored for the new piece.
        Assert.Equal(0.6f, mixer.Music.Volume);
        Assert.Equal([Sounds.Pieces[Music.Village], Sounds.Pieces[Music.Fair], Sounds.Pieces[Music.Citadel]], started);
    }

    [Fact]
    public void TheSwitchSilencesEverythingAndIsRemembered()
    {
        Enter(SceneName.Home);
        Assert.Equal("On", Store.GetString(Keys.Sound));
        // A long effect is sounding along with the music when the switch is pressed, and both must
        // be cut off.
        SoundController.PlayOnce(Sounds.Effects[Sfx.Victory]);
        sound.SoundSwich();
        Assert.Equal(0, Listen(0.5).Peak());

        // Clearing the globals and entering again stands for a restart: the silence can now come
        // only from the store.
        GlobalParam.ResetAll();
        Enter(SceneName.Home);
        started.Clear();
        sound.SoundPlay(Sfx.Tap);
        SoundController.PlayOnce(Sounds.StoryVoices[0]);
        Spawn(Sounds.Of(BattleSound.Fire));
        Assert.Equal(0, Listen(0.5).Peak());

        sound.SoundSwich();
        Assert.InRange(Listen(0.5).Peak(), 0.05, 1);
        // The music is heard again without a start event, so it was resumed or unmuted and not
        // started anew.
        Assert.Empty(started);
        Assert.Equal("On", Store.GetString(Keys.Sound));
    }

    [Fact]
    public void AnEffectIsNotRepeatedUntilItsLockEndsOrAnotherTakesIt()
    {
        Enter(SceneName.Home);
        started.Clear();
        // Worked through: Tap sounds and its repeat is held back, None does nothing, Close takes
        // over the lock, and so the last Tap sounds again. Barrier sounds only in the first round,
        // because the effects between do not release its lock.
        foreach (var id in new[] { Sfx.Tap, Sfx.Tap, Sfx.None, Sfx.Close, Sfx.Tap })
        {
            sound.SoundPlay(id);
            sound.SoundPlay_Variier(Sfx.Barrier);
        }

        // At 0.06 s Tap is still locked; at 0.12 s it may sound again.
        Listen(0.06);
        sound.SoundPlay(Sfx.Tap);
        Listen(0.06);
        sound.SoundPlay(Sfx.Tap);
        sound.DebuffSE();
        sound.SoundPlay(Sfx.Damage);
        // Held back even though Damage has sounded in between, so Debuff does not give up its lock
        // to another effect.
        sound.DebuffSE();

        int[] expected = [Sfx.Tap, Sfx.Barrier, Sfx.Close, Sfx.Tap, Sfx.Tap, Sfx.Debuff, Sfx.Damage];
        Assert.Equal(expected.Select(id => Sounds.Effects[id]), started);
    }

    [Fact]
    public void EffectObjectsOfOneMomentSoundOnceAndMayAddASecondSound()
    {
        var (fire, blast) = (Sounds.Of(BattleSound.Fire), Sounds.Of(BattleSound.Explosion));
        Enter(SceneName.Battle);
        started.Clear();
        app.Scene.World.Spawn(new SEControoler { clip = fire, addSound = blast, addSoundTime = 0.2f });
        // The same clip at the same moment adds no start; the one spawned 0.1 s later does. The
        // blast follows 0.2 s after the first object, within the 0.3 s listened to.
        Spawn(fire);
        Listen(0.1);
        Spawn(fire);
        Listen(0.2);

        Assert.Equal([fire, fire, blast], started);
    }

    /// <summary>
    /// Plays Village, the piece that Home starts when no castle level is stored, so callers must
    /// not have chosen another.
    /// </summary>
    private static Mixer FullVolumeMusic()
    {
        var reference = new Mixer { Music = { Clip = Sounds.Pieces[Music.Village] } };
        reference.Music.Play();
        return reference;
    }

    private void Spawn(AudioClip clip) => app.Scene.World.Spawn(new SEControoler { clip = clip });

    private void Enter(string scene)
    {
        // Load is followed by ChangeScene so that the new scene is in place on return, without a
        // frame being run.
        Scene.Load(scene);
        app.ChangeScene();
    }

    /// <summary>Plays on for a while, and returns what the speakers gave.</summary>
    private float[] Listen(double seconds)
    {
        var heard = new List<float>();
        // Rounding is needed because 0.02f is slightly under 0.02 as a double: 0.06 / FrameTime is
        // a little over 3 and would run a fourth frame.
        for (var frame = 0; frame < Math.Round(seconds / FrameTime); frame++)
        {
            // The frame runs before its sound is recorded, so a change of volume or clip made in
            // it is heard in the same step.
            app.Frame(FrameTime, canvas: null);
            heard.AddRange(mixer.Record(FrameTime));
        }

        return [.. heard];
    }
}
