using NVorbis;

namespace Corvane.Platform.Audio;

/// <summary>An Ogg Vorbis recording, mono or stereo at the mixer's rate. Nothing is read until it has to be heard.</summary>
public sealed class AudioClip
{
    private readonly Func<Stream> open;
    private readonly Lazy<float[]> samples;

    public AudioClip(string name, Func<Stream> open, bool streamed = false)
    {
        Name = name;
        Streamed = streamed;
        this.open = open;
        samples = new Lazy<float[]>(Decode);
    }

    public string Name { get; }

    /// <summary>Decoded piece by piece while it plays, instead of once and kept.</summary>
    public bool Streamed { get; }

    /// <summary>The whole recording as interleaved stereo.</summary>
    internal float[] Samples => samples.Value;

    public override string ToString() => Name;

    /// <summary>Decodes the whole recording to interleaved stereo, and keeps nothing.</summary>
    public float[] Decode()
    {
        using var decoder = OpenDecoder();
        var all = new List<float>();
        var block = new float[8192];
        for (var count = ReadStereo(decoder, block); count > 0; count = ReadStereo(decoder, block))
        {
            all.AddRange(block.AsSpan(0, count));
        }

        return [.. all];
    }

    internal VorbisReader OpenDecoder() => new(open(), closeOnDispose: true);

    internal static int ReadStereo(VorbisReader decoder, Span<float> buffer)
    {
        if (decoder.Channels == Mixer.Channels)
        {
            return decoder.ReadSamples(buffer);
        }

        var frames = decoder.ReadSamples(buffer[..(buffer.Length / Mixer.Channels)]);
        for (var frame = frames - 1; frame >= 0; frame--)
        {
            buffer[2 * frame] = buffer[2 * frame + 1] = buffer[frame];
        }

        return frames * Mixer.Channels;
    }
}
