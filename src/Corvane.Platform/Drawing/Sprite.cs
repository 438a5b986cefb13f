using System.Globalization;
using System.Xml;
using SkiaSharp;

namespace Corvane.Platform.Drawing;

/// <summary>
/// A vector picture, or one cell of a sheet. Its file is parsed only when it is first drawn, and again when it is drawn
/// after all its bitmaps have been dropped.
/// </summary>
public sealed class Sprite
{
    /// <summary>Pixels along the longer side of the picture when its ink is measured.</summary>
    private const int InkDetail = 256;

    /// <summary>Fainter pixels are glow and shadow, which may fade off an edge unseen.</summary>
    private const byte SolidAlpha = 96;

    private readonly Action<SKCanvas> paint;
    private readonly Lazy<(Vector2 Min, Vector2 Max)?> inked;
    private Sprite[]? cells;

    /// <param name="paint">Draws it into (0, 0) to its size, y down. Called on other threads, and on several at once.</param>
    /// <param name="pivot">In the same space; the centre by default.</param>
    public Sprite(string name, Vector2 size, Action<SKCanvas> paint, Vector2? pivot = null)
    {
        (Name, Size, Pivot) = (name, size, pivot ?? size / 2);
        this.paint = paint;
        Rasters = new RasterSet(size, paint);
        inked = new(MeasureInk);
    }

    public string Name { get; }

    public Vector2 Size { get; }

    /// <summary>From the upper left corner, y down.</summary>
    public Vector2 Pivot { get; }

    /// <summary>Where a ground picture lies, in world units.</summary>
    public (Vector2 Centre, Vector2 Size)? WorldPlace { get; private init; }

    public int CellCount => cells?.Length ?? 1;

    internal RasterSet Rasters { get; }

    /// <summary>A cell of the sheet, counted row by row. The sheet itself is its first cell.</summary>
    public Sprite this[int cell] => cells is null ? this : cells[cell];

    /// <summary>Reads the size, pivot, grid and world place from the root element of an SVG file.</summary>
    public static Sprite FromSvg(string name, Func<Stream> open)
    {
        using var stream = open();
        using var root = XmlReader.Create(stream);
        root.MoveToContent();
        var grid = Numbers("data-grid") ?? [1, 1];
        var (columns, rows) = ((int)grid[0], (int)grid[1]);
        var size = new Vector2(Numbers("width")![0] / columns, Numbers("height")![0] / rows);
        var pivot = Numbers("data-pivot") is [var x, var y] ? new Vector2(x, y) : size / 2;
        (Vector2, Vector2)? place = Numbers("data-world") is [var left, var top, var width, var height]
            ? (new Vector2(left + width / 2, top - height / 2), new Vector2(width, height))
            : null;
        var drawing = new SvgDrawing(open);
        var cells = new Sprite[columns * rows];
        for (var i = 0; i < cells.Length; i++)
        {
            var corner = new Vector2(i % columns, i / columns) * size;
            cells[i] = new Sprite(i == 0 ? name : $"{name}#{i}", size, canvas => drawing.Paint(canvas, corner), pivot)
            { WorldPlace = place, cells = cells.Length > 1 ? cells : null };
            // Another cell that needs the drawing again reads it again, in a few milliseconds.
            cells[i].Rasters.Emptied = drawing.LetGo;
        }
        return cells[0];

        float[]? Numbers(string attribute) =>
            root.GetAttribute(attribute)?.Split(' ').Select(part => float.Parse(part, CultureInfo.InvariantCulture)).ToArray();
    }

    /// <summary>
    /// The box around what the picture really paints, in its own units (y down from its upper left corner); a sheet's
    /// margins are often empty. Null when it paints nothing. Measured once, in a few milliseconds.
    /// </summary>
    public (Vector2 Min, Vector2 Max)? Inked => inked.Value;

    /// <summary>The picture fitted into a square, as RGBA with straight alpha.</summary>
    public SKBitmap ToBitmap(int side)
    {
        using var drawn = new SKBitmap(side, side);
        using var canvas = new SKCanvas(drawn);
        canvas.Clear();
        var scale = side / Math.Max(Size.X, Size.Y);
        canvas.Translate((side - Size.X * scale) / 2, (side - Size.Y * scale) / 2);
        canvas.Scale(scale);
        canvas.ClipRect(SKRect.Create(Size.X, Size.Y));
        paint(canvas);
        var bitmap = new SKBitmap(new SKImageInfo(side, side, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using var pixels = drawn.PeekPixels();
        pixels.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes);
        return bitmap;
    }

    private (Vector2 Min, Vector2 Max)? MeasureInk()
    {
        using var bitmap = ToBitmap(InkDetail);
        var (left, top, right, bottom) = (int.MaxValue, int.MaxValue, -1, -1);
        for (var y = 0; y < bitmap.Height; y++)
        {
            for (var x = 0; x < bitmap.Width; x++)
            {
                if (bitmap.GetPixel(x, y).Alpha >= SolidAlpha)
                {
                    (left, top, right, bottom) = (Math.Min(left, x), Math.Min(top, y), Math.Max(right, x), Math.Max(bottom, y));
                }
            }
        }
        if (right < 0)
        {
            return null;
        }
        // The square holds the picture centred in it.
        var unit = Math.Max(Size.X, Size.Y) / InkDetail;
        var corner = (new Vector2(InkDetail) - Size / unit) / 2;
        return ((new Vector2(left, top) - corner) * unit, (new Vector2(right + 1, bottom + 1) - corner) * unit);
    }
}
