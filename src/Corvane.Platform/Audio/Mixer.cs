namespace Corvane.Platform.Audio;

/// <summary>Sums all that is playing into one stereo signal.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    /// <summary>Beyond this many sounds at once, the oldest short one gives way.</summary>
    public const int MaxVoices = 32;

    /// <summary>Samples up to this size pass the limiter unchanged.</summary>
    private const float Knee = 0.7f;

    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];

    // Only the reading thread touches these two.
    private readonly List<Voice> mixing = [];
    private float[] scratch = [];

    private volatile bool hasReader;

    public Mixer() => Music = new SoundSource(this) { Loop = true };

    /// <summary>Raised on the caller's thread for every clip that is started, heard or not.</summary>
    public event Action<AudioClip>? Started;

    /// <summary>The one music player. It lasts as long as the mixer, and so plays on across scenes.</summary>
    public SoundSource Music { get; }

    /// <summary>While it is off, everything plays on and nothing is heard.</summary>
    public bool ListenerEnabled { get; set; } = true;

    /// <summary>Fills the buffer with the next interleaved samples. May be called from the audio device's thread.</summary>
    public void Read(Span<float> samples)
    {
        hasReader = true;
        mixing.Clear();
        lock (gate)
        {
            voices.RemoveAll(voice => voice.Ended);
            mixing.AddRange(voices);
        }

        if (scratch.Length < samples.Length)
        {
            scratch = new float[samples.Length];
        }

        samples.Clear();
        var frames = samples[..(samples.Length / Channels * Channels)];
        foreach (var voice in mixing)
        {
            voice.MixInto(frames, scratch.AsSpan(0, frames.Length), ListenerEnabled);
        }

        foreach (ref var sample in frames)
        {
            sample = Limit(sample);
        }
    }

    internal Voice Start(Voice voice)
    {
        // Decoding here spares the device's thread a wait. Where nobody reads, nothing is ever decoded.
        if (hasReader)
        {
            voice.Prepare();
        }

        lock (gate)
        {
            if (voices.Count >= MaxVoices)
            {
                Stop(voices.Find(other => !other.Clip.Streamed) ?? voices[0]);
            }

            voices.Add(voice);
        }

        Started?.Invoke(voice.Clip);
        return voice;
    }

    internal void Stop(Voice voice)
    {
        lock (gate)
        {
            voice.Ended = true;
            voices.Remove(voice);
        }
    }

    /// <summary>Bends loud peaks smoothly toward full scale instead of cutting them off.</summary>
    private static float Limit(float sample)
    {
        var excess = Math.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + (1 - Knee) * excess / (excess + (1 - Knee)), sample);
    }
}
