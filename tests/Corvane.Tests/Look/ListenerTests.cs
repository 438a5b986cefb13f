namespace Corvane.Tests.Look;

public sealed class ListenerTests
{
    /// <summary>
    /// A listener in a talk is dimmed, not greyed: the tint darkens every skin of the cast, from the palest to the deepest, and
    /// leaves it its hue and at least most of its colour, as the eye judges them.
    /// </summary>
    [Theory]
    [InlineData("#FFEBDD")]
    [InlineData("#FFDFC4")]
    [InlineData("#F8CDA4")]
    [InlineData("#E2A878")]
    [InlineData("#BC7F55")]
    [InlineData("#8E5B3E")]
    public void AListenersSkinIsDarkerAndKeepsItsColour(string skin)
    {
        var lit = Color.Hex(skin);
        var (l, a, b) = Lab(lit);
        var tint = Portrait.Listening;
        var (dimL, dimA, dimB) = Lab(new Color(lit.R * tint.R, lit.G * tint.G, lit.B * tint.B));
        Assert.InRange(l - dimL, 8, 30);
        Assert.True(Chroma(dimA, dimB) >= 0.85f * Chroma(a, b), $"chroma {Chroma(dimA, dimB):F1} of {Chroma(a, b):F1}");
        Assert.InRange(Hue(dimA, dimB) - Hue(a, b), -8, 8);
    }

    private static float Chroma(float a, float b) => MathF.Sqrt(a * a + b * b);

    private static float Hue(float a, float b) => float.RadiansToDegrees(MathF.Atan2(b, a));

    /// <summary>CIE L*a*b* of an sRGB colour under daylight.</summary>
    private static (float L, float A, float B) Lab(Color color)
    {
        static float Linear(float c) => c <= 0.04045f ? c / 12.92f : MathF.Pow((c + 0.055f) / 1.055f, 2.4f);
        static float F(float t) => t > 0.008856f ? MathF.Cbrt(t) : 7.787f * t + 16f / 116;
        var (r, g, b) = (Linear(color.R), Linear(color.G), Linear(color.B));
        var x = F((0.4124f * r + 0.3576f * g + 0.1805f * b) / 0.95047f);
        var y = F(0.2126f * r + 0.7152f * g + 0.0722f * b);
        var z = F((0.0193f * r + 0.1192f * g + 0.9505f * b) / 1.08883f);
        return (116 * y - 16, 500 * (x - y), 200 * (y - z));
    }
}
