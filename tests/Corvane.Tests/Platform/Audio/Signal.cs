/*
 * Turns seconds into sample counts, pulls that much sound out of a mixer and measures its level.
 */
using Corvane.Platform.Audio;

namespace Corvane.Tests.Platform;

/// <summary>Records and measures interleaved stereo samples.</summary>
internal static class Signal
{
    /// <summary>
    /// Rounds to whole frames before multiplying by the channels, so a buffer doesn't end between
    /// left and right.
    /// </summary>
    public static int Length(double seconds) => (int)Math.Round(seconds * Mixer.SampleRate) * Mixer.Channels;

    public static float[] Record(this Mixer mixer, double seconds)
    {
        var samples = new float[Length(seconds)];
        mixer.Read(samples);
        return samples;
    }

    public static float Peak(this float[] samples) => samples.Max(Math.Abs);

    public static double Rms(this float[] samples) => Math.Sqrt(samples.Average(sample => (double)sample * sample));

    /// <summary>
    /// Silence gives negative infinity, an RMS of 0.1 gives -20.
    /// </summary>
    public static double Decibels(this float[] samples) => 20 * Math.Log10(samples.Rms());
}
