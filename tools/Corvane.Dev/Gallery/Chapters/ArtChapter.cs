using System.Globalization;
using SkiaSharp;

namespace Corvane.Dev;

/// <summary>A labelled contact sheet for each folder of pictures.</summary>
public sealed class ArtChapter : IChapter
{
    private const int SheetWidth = 1800;
    private const int LabelHeight = 22;

    public void Shoot(Gallery gallery)
    {
        var names = Art.Names.Order(StringComparer.Create(CultureInfo.InvariantCulture, CompareOptions.NumericOrdering));
        foreach (var family in names.GroupBy(name => name.Split('/')[0]))
        {
            gallery.Write($"art-{family.Key}", Sheet([.. family]));
        }
    }

    private static byte[] Sheet(string[] names)
    {
        var columns = Math.Clamp((int)Math.Ceiling(Math.Sqrt(names.Length * 1.5)), 6, 15);
        var side = SheetWidth / columns;
        using var surface =
            SKSurface.Create(new SKImageInfo(SheetWidth, (names.Length + columns - 1) / columns * (side + LabelHeight)));
        using var font = new SKFont(SKTypeface.Default, 14);
        using var ink = new SKPaint { Color = Palette.Ink, IsAntialias = true };
        surface.Canvas.Clear(Color.Hex("#B9CFA4"));
        foreach (var (index, name) in names.Index())
        {
            var (x, y) = (index % columns * side, index / columns * (side + LabelHeight));
            using var bitmap = Art.Get(name).ToBitmap(side - 8);
            using var image = SKImage.FromBitmap(bitmap);
            surface.Canvas.DrawImage(image, x + 4, y + 4, SKSamplingOptions.Default);
            surface.Canvas.DrawText(name[(name.IndexOf('/') + 1)..], x + side / 2f, y + side + 14, SKTextAlign.Center, font, ink);
        }
        using var sheet = surface.Snapshot();
        using var png = sheet.Encode();
        return png.ToArray();
    }
}
