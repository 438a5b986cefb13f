/*
 * Holds colours as floats for arithmetic and turns them into Skia's bytes on conversion, where
 * each channel is clamped; until then a value may lie outside 0 to 1.
 */
using SkiaSharp;

namespace Corvane.Platform.Drawing;

/// <summary>A colour with channels from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Grey = new(0.5f, 0.5f, 0.5f);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    public static implicit operator SKColor(Color c) => new(Byte(c.R), Byte(c.G), Byte(c.B), Byte(c.A));

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static Color Hex(string text)
    {
        // The first character is skipped unchecked; "#FF000080" gives red with alpha 128 / 255.
        var bytes = Convert.FromHexString(text.AsSpan(1));
        return new Color(bytes[0] / 255f, bytes[1] / 255f, bytes[2] / 255f, bytes.Length > 3 ? bytes[3] / 255f : 1);
    }

    public static Color Lerp(Color from, Color to, float t) => new(
        float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// The cast truncates, so adding a half rounds to nearest: 0.5 becomes 127.5, then 128.
    /// </summary>
    private static byte Byte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
