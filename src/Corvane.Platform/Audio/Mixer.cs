namespace Corvane.Platform.Audio;

/// <summary>Sums all that is playing into one stereo signal.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    /// <summary>Fills the buffer with the next interleaved samples. May be called from the audio device's thread.</summary>
    public void Read(Span<float> samples) => samples.Clear();
}
