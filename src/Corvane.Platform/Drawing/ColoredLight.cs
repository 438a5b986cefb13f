/*
 * Changes the canvas's pixels in place, row by row within the clip's bounds, four pixels at a
 * time. Where they can't be reached or have another format, Skia's Modulate blend does the work.
 */
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using SkiaSharp;

namespace Corvane.Platform.Drawing;

/// <summary>Multiplies all that is drawn by a colour. In software, Skia's own way takes longer than the rest of a frame.</summary>
internal static class ColoredLight
{
    private const int BytesPerPixel = 4;

    private static readonly SKPixmap Pixels = new();

    public static void Apply(SKCanvas canvas, SKColor light)
    {
        if (canvas.Surface?.PeekPixels(Pixels) != true || Pixels.ColorType is not (SKColorType.Bgra8888 or SKColorType.Rgba8888))
        {
            canvas.DrawColor(light, SKBlendMode.Modulate);
            return;
        }
        var (first, third) = Pixels.ColorType == SKColorType.Bgra8888 ? (light.Blue, light.Red) : (light.Red, light.Blue);
        // Four factors in the pixels' byte order, repeated to fill the vector. Alpha's 255 leaves
        // that byte as it was.
        var factors = Vector128.Create(Vector64.Create(first, light.Green, third, (ushort)byte.MaxValue));
        var area = canvas.DeviceClipBounds;
        var bytes = Pixels.GetPixelSpan();
        for (var y = area.Top; y < area.Bottom; y++)
        {
            Multiply(bytes.Slice(y * Pixels.RowBytes + area.Left * BytesPerPixel, area.Width * BytesPerPixel), factors);
        }
    }

    private static void Multiply(Span<byte> row, Vector128<ushort> factors)
    {
        var roundUp = Vector128.Create((ushort)byte.MaxValue);
        var blocks = MemoryMarshal.Cast<byte, Vector128<byte>>(row);
        foreach (ref var block in blocks)
        {
            var (low, high) = Vector128.Widen(block);
            // Adding 255 before the shift keeps full light exact: 255 * 255 + 255 is 65280, which
            // still fits 16 bits and gives 255.
            block = Vector128.Narrow((low * factors + roundUp) >> 8, (high * factors + roundUp) >> 8);
        }
        // Blocks hold whole pixels, so i % 4 still finds the channel in the bytes left over.
        for (var i = blocks.Length * Vector128<byte>.Count; i < row.Length; i++)
        {
            row[i] = (byte)((row[i] * factors[i % BytesPerPixel] + byte.MaxValue) >> 8);
        }
    }
}
