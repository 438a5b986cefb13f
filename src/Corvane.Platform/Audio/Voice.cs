using NVorbis;

namespace Corvane.Platform.Audio;

/// <summary>One playing of a clip.</summary>
internal sealed class Voice(SoundSource source, AudioClip clip, bool oneShot)
{
    /// <summary>The gain crosses its whole range in 10 ms, so that no change of volume clicks.</summary>
    private const float GainStep = 100f / Mixer.SampleRate;

    // It reads from memory and holds no handle, so a voice that is cut short just leaves it to the collector.
    private VorbisReader? decoder;
    private int position;
    private float? gain;

    public AudioClip Clip => clip;

    public bool Ended { get; set; }

    /// <summary>Does the slow part of starting: decodes a short clip, or reads the headers of a streamed one.</summary>
    public void Prepare()
    {
        if (clip.Streamed)
        {
            decoder ??= clip.OpenDecoder();
        }
        else
        {
            _ = clip.Samples;
        }
    }

    /// <summary>Adds the next samples to the output; <paramref name="scratch"/> is working space of the same length.</summary>
    public void MixInto(Span<float> output, Span<float> scratch, bool heard)
    {
        if (source.Paused)
        {
            return;
        }

        var count = Fill(scratch);
        var target = heard && !source.Mute ? source.Volume : 0;

        // A loop begins in mid-sound, under the echo of its own end, and has to be eased in.
        var level = gain ?? (clip.Streamed ? 0 : target);
        for (var i = 0; i < count; i += Mixer.Channels)
        {
            level = level < target ? Math.Min(target, level + GainStep) : Math.Max(target, level - GainStep);
            output[i] += scratch[i] * level;
            output[i + 1] += scratch[i + 1] * level;
        }

        gain = level;
    }

    private int Fill(Span<float> buffer)
    {
        var filled = 0;
        while (filled < buffer.Length && !Ended)
        {
            var count = Read(buffer[filled..]);
            filled += count;
            position += count;
            if (count == 0)
            {
                Ended = oneShot || !source.Loop || position == 0;
                decoder?.Dispose();
                decoder = null;
                position = 0;
            }
        }

        return filled;
    }

    private int Read(Span<float> buffer)
    {
        if (clip.Streamed)
        {
            return AudioClip.ReadStereo(decoder ??= clip.OpenDecoder(), buffer);
        }

        var count = Math.Min(buffer.Length, clip.Samples.Length - position);
        clip.Samples.AsSpan(position, count).CopyTo(buffer);
        return count;
    }
}
