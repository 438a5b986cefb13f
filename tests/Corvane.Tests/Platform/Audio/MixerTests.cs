/*
 * Checks the mixer by pulling samples out of it and comparing them with the decoded clip. A test
 * starts music or one-shots and then calls Record, which moves the mix on by the given time, so
 * positions in a clip follow from the lengths recorded so far. xUnit builds a new instance for
 * each case, so no sound carries over.
 */
using Corvane.Game.Services;
using Corvane.Platform.Audio;

namespace Corvane.Tests.Platform;

public sealed class MixerTests
{
    private static readonly AudioClip Chime = Sounds.Effects[Sfx.Confirm];
    private readonly Mixer mixer = new();

    /// <summary>
    /// Two copies at 0.25 add up to half of the clip, hence the division by two. The clip has to be
    /// shorter than the second recorded, or there is no tail to measure.
    /// </summary>
    [Fact]
    public void OneShotsOverlapAtTheirSourcesVolumeAndEnd()
    {
        var source = new SoundSource(mixer) { Volume = 0.25f };
        source.PlayOneShot(Chime);
        source.PlayOneShot(Chime);

        var expected = Chime.Decode().Select(sample => sample / 2).ToArray();
        var heard = mixer.Record(1);
        Assert.Equal(expected, heard[..expected.Length]);
        Assert.Equal(0, heard[expected.Length..].Peak());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AStreamStartsOverWithoutAGapOnlyWhenItLoops(bool loop)
    {
        mixer.Music.Clip = new AudioClip("loop", () => Corvane.Game.Content.Open($"audio/{Chime.Name}.ogg"), streamed: true);
        mixer.Music.Loop = loop;
        mixer.Music.Play();

        var once = Chime.Decode();
        // A hundred short reads give 1.3 seconds, so the clip may last 0.65 at most for its second
        // pass to fit.
        var heard = Enumerable.Range(0, 100).SelectMany(_ => mixer.Record(0.013)).ToArray();
        Assert.Equal(loop ? once : new float[once.Length], heard[once.Length..(2 * once.Length)]);
        Assert.Equal(loop, mixer.Music.IsPlaying);
    }

    [Theory]
    [InlineData("mute", 0.2)]
    [InlineData("listener", 0.2)]
    [InlineData("pause", 0.1)]
    public void SilencedMusicRunsOnUnlessItIsPaused(string how, double resumesAt)
    {
        void Silence(bool on) => (mixer.Music.Mute, mixer.ListenerEnabled, mixer.Music.Paused) =
            (on && how == "mute", !(on && how == "listener"), on && how == "pause");

        mixer.Music.Clip = Chime;
        mixer.Music.Play();
        mixer.Record(0.1);
        Silence(true);
        mixer.Record(0.02);
        Assert.Equal(0, mixer.Record(0.08).Peak());
        Silence(false);
        mixer.Record(0.02);
        // Music that ran on unheard stands at 0.1 + 0.02 + 0.08 = 0.2 seconds, paused music still
        // at 0.1. The 0.02 recorded after each switch goes unchecked, which leaves room for a
        // short ramp.
        Assert.Equal(Chime.Decode().Skip(Signal.Length(resumesAt + 0.02)).Take(Signal.Length(0.05)), mixer.Record(0.05));
    }

    [Fact]
    public void AFloodOfSoundsDecodesNothingUnheardSparesTheMusicAndDoesNotClip()
    {
        mixer.Music.Clip = Sounds.Pieces[Music.Village];
        mixer.Music.Play();
        var source = new SoundSource(mixer);
        // The oldest one-shot loses its voice to the MaxVoices that follow before anything is
        // recorded. Its opener throws, so decoding it at all would fail the test.
        source.PlayOneShot(new AudioClip("dropped", () => throw new InvalidOperationException("Nobody heard this clip.")));
        for (var i = 0; i < Mixer.MaxVoices; i++)
        {
            source.PlayOneShot(Chime);
        }

        Assert.InRange(mixer.Record(0.5).Peak(), 0.9f, 1);
        Assert.True(mixer.Music.IsPlaying);
    }
}
