/*
 * Sorts the picture names, groups them by the text before the first slash and writes one PNG per
 * group, then one more that lays out the effects by hue. No game is started: both drawing methods
 * paint on an off-screen surface and return encoded bytes, which Shoot passes to the gallery under
 * an "art-" name.
 */
using System.Globalization;
using Corvane.Game.Battle;
using SkiaSharp;

namespace Corvane.Dev;

/// <summary>A labelled contact sheet for each folder of pictures.</summary>
public sealed class ArtChapter : IChapter
{
    private const int SheetWidth = 1800;
    private const int LabelHeight = 22;

    public void Shoot(Gallery gallery)
    {
        // Numeric ordering puts a name ending in 2 before one ending in 10. The sort is lazy, so
        // the grouping and the hue sheet each run it when they enumerate the names.
        var names = Art.Names.Order(StringComparer.Create(CultureInfo.InvariantCulture, CompareOptions.NumericOrdering));
        foreach (var family in names.GroupBy(name => name.Split('/')[0]))
        {
            gallery.Write($"art-{family.Key}", Sheet([.. family]));
        }
        gallery.Write("art-effect-hues", HueSheet([.. names.Where(name => name.StartsWith("effect/", StringComparison.Ordinal))]));
    }

    /// <summary>The sheet above shows each shape of energy in its first hue only: here is a row of every hue for each.</summary>
    private static byte[] HueSheet(string[] names)
    {
        var hues = Enum.GetValues<Hue>();
        // One column goes to the labels and one to each hue, so eight hues would give 1800 / 9 =
        // 200 pixels a side.
        var side = SheetWidth / (hues.Length + 1);
        using var surface = SKSurface.Create(new SKImageInfo(SheetWidth, names.Length * side));
        using var font = new SKFont(SKTypeface.Default, 14);
        using var ink = new SKPaint { Color = Palette.Ink, IsAntialias = true };
        surface.Canvas.Clear(Color.Hex("#8CC860"));
        foreach (var (row, name) in names.Index())
        {
            var sheet = Art.Get(name);
            // Cells are read as equal runs, one per hue in order of the enum's values. With 24
            // cells and 8 hues a run is 3 frames, and the hue of value 2 starts at cell 6.
            var frames = sheet.CellCount / hues.Length;
            surface.Canvas.DrawText(name[(name.IndexOf('/') + 1)..], side / 2f, row * side + side / 2f, SKTextAlign.Center, font, ink);
            foreach (var hue in hues)
            {
                using var bitmap = sheet[(int)hue * frames].ToBitmap(side - 8);
                using var image = SKImage.FromBitmap(bitmap);
                surface.Canvas.DrawImage(image, ((int)hue + 1) * side + 4, row * side + 4, SKSamplingOptions.Default);
            }
        }
        using var picture = surface.Snapshot();
        using var png = picture.Encode();
        return png.ToArray();
    }

    private static byte[] Sheet(string[] names)
    {
        // Makes the grid wider than tall, within limits: 10 names give 4, raised to 6, and 100
        // names give 13 columns of 138 pixels.
        var columns = Math.Clamp((int)Math.Ceiling(Math.Sqrt(names.Length * 1.5)), 6, 15);
        var side = SheetWidth / columns;
        // Rounds the row count up so that a part-filled last row still fits: 100 names in 13
        // columns need 8 rows.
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
