/*
 * Decodes the game's clips and measures them: that ids and clip names agree, that short sounds are
 * audible and differ, and that music can loop. Signal turns seconds into sample counts and gives
 * the levels. The music theory is fed names and looks each clip up again, which makes every piece
 * a case of its own and requires the names to be unique.
 */
using Corvane.Game.Services;
using Corvane.Platform.Audio;
using Corvane.Tests.Platform;

namespace Corvane.Tests.Services;

public sealed class SoundsTests
{
    private static readonly AudioClip[] AllMusic = [.. Sounds.Pieces, Sounds.Opening];

    /// <summary>About -26 dB: the softest blip still carries over the music.</summary>
    private const float AudiblePeak = 0.05f;

    public static TheoryData<string> MusicNames => [.. AllMusic.Select(clip => clip.Name)];

    [Theory]
    [InlineData(typeof(Sfx))]
    [InlineData(typeof(Music))]
    public void EveryIdLeadsToTheFileOfItsName(Type ids)
    {
        var clips = ids == typeof(Sfx) ? Sounds.Effects : Sounds.Pieces;
        // Ids are sorted by value to match the clips' index order. The part of a clip's name
        // before the first dash is dropped and the rest joined, so `a-b-c` is compared as `bc`.
        var named = ids.GetFields().Where(id => id.Name != "None").OrderBy(id => id.GetValue(null));

        Assert.Equal(
            named.Select(id => id.Name.ToLowerInvariant()),
            clips.Select(clip => string.Concat(clip.Name.Split('-').Skip(1))));
    }

    [Fact]
    public void ShortSoundsAreDistinctAudibleAndSoftEdged()
    {
        // Holds the RMS levels met so far; Add returns false for one already there, which is how a
        // clip used twice is found.
        var heard = new HashSet<double>();
        AudioClip[] clips =
        [
            .. Sounds.Effects, .. Sounds.TutorialVoices, .. Sounds.StoryVoices,
            .. Enum.GetValues<BattleSound>().Select(Sounds.Of),
        ];

        Assert.All(clips, clip =>
        {
            var samples = clip.Decode();
            // The loudest stretch of 0.05 s is measured, so a long quiet tail does not make a
            // sound count as too soft.
            Assert.InRange(samples.Chunk(Signal.Length(0.05)).Max(Signal.Decibels), -30, -12);
            Assert.InRange(samples.Peak(), AudiblePeak, 0.9);
            AssertSwingsBothWays(samples);
            // A clip that began or ended far from zero would click.
            Assert.InRange(Math.Max(Math.Abs(samples[0]), Math.Abs(samples[^1])), 0, 0.02);
            Assert.True(heard.Add(samples.Rms()), "Another clip is the same.");
        });
    }

    [Theory]
    [MemberData(nameof(MusicNames))]
    public void MusicIsLongLevelAndJoinsItsOwnStart(string name)
    {
        var clip = AllMusic.Single(piece => piece.Name == name);
        var samples = clip.Decode();

        Assert.True(clip.Streamed);
        Assert.True(samples.Length >= Signal.Length(45));
        Assert.InRange(samples.Decibels(), -23, -21);
        Assert.InRange(samples.Peak(), 0, 0.9);
        AssertSwingsBothWays(samples);

        // The step across the join is no larger than the steps around it, give or take the encoder's noise.
        var edge = Signal.Length(0.005);
        // The largest step within 5 ms on either side of the join sets what is normal for this
        // piece.
        var usual = Math.Max(LargestStep(samples[^edge..]), LargestStep(samples[..edge]));
        // Joins the last sample of each channel to the first, so each step measured is the one
        // heard when the piece loops.
        Assert.InRange(LargestStep([.. samples[^Mixer.Channels..], .. samples[..Mixer.Channels]]), 0, usual + 0.002);
    }

    /// <summary>A wave that stays on one side of zero is heard as a click, however loud it measures.</summary>
    private static void AssertSwingsBothWays(float[] samples)
    {
        // With a peak of 0.6, the wave must rise above 0.2 and also fall below -0.2.
        var reach = samples.Peak() / 3;
        Assert.True(samples.Max() > reach && -samples.Min() > reach, "The wave keeps to one side of zero.");
        Assert.InRange(Math.Abs(samples.Average()), 0, 0.2 * samples.Rms());
    }

    /// <summary>
    /// Channels are interleaved, so a sample is compared with the one Mixer.Channels further on,
    /// which belongs to the same channel.
    /// </summary>
    private static float LargestStep(float[] samples) =>
        samples.Zip(samples.Skip(Mixer.Channels), (before, after) => Math.Abs(after - before)).Max();
}
