using SkiaSharp;

namespace Corvane.Platform.Drawing;

/// <summary>Draws in the space of the node being drawn (y up), with that node's inherited alpha.</summary>
public sealed class Painter
{
    private const int FiltersKept = 1024;

    /// <summary>How strongly a light's veil covers what lies beneath.</summary>
    private const float LightVeil = 0.3f;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKPaint Shapes =
        new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
    private static readonly SKPaint Pictures = new();
    private static readonly SKPaint Flat = new();
    private static readonly Dictionary<(SKColor, SKBlendMode), SKColorFilter> Filters = [];

    private SKCanvas canvas = null!;
    private SKRect screen;
    private bool exact;

    /// <summary>From the node's space to pixels.</summary>
    public Matrix3x2 Matrix { get; set; }

    public float Alpha { get; set; }

    /// <summary>
    /// Pictures add their light to what lies beneath them, which they brighten and never hide. Light alone takes the colour
    /// of what it falls on, so that fire on grass would look yellow: a thin veil of the picture's own colour goes under it.
    /// </summary>
    public bool Lights { get; set; }

    /// <summary>Draws a sprite over a rectangle.</summary>
    /// <param name="flash">Laid over the picture as strongly as its alpha says.</param>
    /// <param name="restless">Its size keeps changing, so it is not worth a bitmap of just this size.</param>
    public void Draw(Sprite sprite, Vector2 centre, Vector2 size, Color tint, Color flash = default, bool restless = false) =>
        Draw(sprite.Rasters, centre, size, tint, flash, restless);

    /// <summary>Draws a sprite at a width, with its pivot on a point.</summary>
    public void Stand(Sprite sprite, Vector2 point, float width, Color tint, Color flash = default, bool restless = false)
    {
        var scale = width / sprite.Size.X;
        var offset = (sprite.Size / 2 - sprite.Pivot) * scale;
        Draw(sprite, point + offset with { Y = -offset.Y }, sprite.Size * scale, tint, flash, restless);
    }

    public void Draw(Skin skin, Vector2 centre, Vector2 size, Color tint) =>
        Draw(skin.RastersFor(size), centre, size + new Vector2(2 * skin.Bleed), tint, default, restless: false);

    public void FillRect(Vector2 centre, Vector2 size, Color color, float radius = 0)
    {
        if (radius > 0)
        {
            canvas.DrawRoundRect(Rect(centre, size), radius, radius, Prepare(color));
            return;
        }
        canvas.SetMatrix(ToSkia(Matrix));
        Flat.Color = color.WithAlpha(color.A * Alpha);
        canvas.DrawRect(Rect(centre, size), Flat);
    }

    /// <param name="stroke">The width of the outline; 0 fills.</param>
    public void Oval(Vector2 centre, Vector2 size, Color color, float stroke = 0) =>
        canvas.DrawOval(Rect(centre, size), Prepare(color, stroke));

    public void Line(Vector2 from, Vector2 to, Color color, float width) =>
        canvas.DrawLine(from.X, from.Y, to.X, to.Y, Prepare(color, width));

    /// <summary>Tints the whole screen as coloured light would, so that dark lines stay dark.</summary>
    public void Wash(Color color) => ColoredLight.Apply(canvas, Color.Lerp(Color.White, color.WithAlpha(1), color.A * Alpha));

    /// <summary>Confines drawing to a rectangle until <see cref="PopClip"/>.</summary>
    public void PushClip(Vector2 centre, Vector2 size, float radius = 0)
    {
        canvas.Save();
        canvas.SetMatrix(ToSkia(Matrix));
        if (radius > 0)
        {
            using var rounded = new SKRoundRect(Rect(centre, size), radius);
            canvas.ClipRoundRect(rounded, antialias: true);
        }
        else
        {
            canvas.ClipRect(Rect(centre, size));
        }
    }

    public void PopClip() => canvas.Restore();

    /// <summary>Whether a rectangle lies wholly outside what can be seen.</summary>
    internal bool IsClippedAway(Vector2 size) => !Bounds(Vector2.Zero, size).IntersectsWith(canvas.DeviceClipBounds);

    internal void Begin(SKCanvas target, SKRect visible, bool exactSizes) =>
        (canvas, screen, exact) = (target, visible, exactSizes);

    internal void Text(SKTextBlob blob, Vector2 baseline, Color color, float stroke = 0)
    {
        var paint = Prepare(color, stroke);
        canvas.Scale(1, -1);
        canvas.DrawText(blob, baseline.X, -baseline.Y, paint);
    }

    private static SKRect Rect(Vector2 centre, Vector2 size) =>
        SKRect.Create(centre.X - size.X / 2, centre.Y - size.Y / 2, size.X, size.Y);

    private static SKMatrix ToSkia(Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    private static SKColorFilter Filter(Color color, SKBlendMode mode)
    {
        // Coarse steps keep a fading colour from making a filter for every frame.
        var key = ((SKColor)((uint)(SKColor)color | 0x03030303), mode);
        if (Filters.TryGetValue(key, out var filter))
        {
            return filter;
        }
        if (Filters.Count == FiltersKept)
        {
            foreach (var old in Filters.Values)
            {
                old.Dispose();
            }
            Filters.Clear();
        }
        return Filters[key] = SKColorFilter.CreateBlendMode(key.Item1, mode);
    }

    private SKRect Bounds(Vector2 centre, Vector2 size)
    {
        var m = Matrix;
        var extent = Vector2.Abs(new Vector2(m.M11, m.M12)) * size.X + Vector2.Abs(new Vector2(m.M21, m.M22)) * size.Y;
        return Rect(Vector2.Transform(centre, m), extent);
    }

    private SKPaint Prepare(Color color, float stroke = 0)
    {
        canvas.SetMatrix(ToSkia(Matrix));
        Shapes.Color = color.WithAlpha(color.A * Alpha);
        Shapes.Style = stroke > 0 ? SKPaintStyle.Stroke : SKPaintStyle.Fill;
        Shapes.StrokeWidth = stroke;
        return Shapes;
    }

    private void Draw(RasterSet rasters, Vector2 centre, Vector2 size, Color tint, Color flash, bool restless)
    {
        var m = Matrix;
        var bounds = Bounds(centre, size);
        var width = (int)MathF.Round(size.X * new Vector2(m.M11, m.M12).Length());
        var height = (int)MathF.Round(size.Y * new Vector2(m.M21, m.M22).Length());
        if (width < 1 || height < 1 || tint.A * Alpha <= 0 || !bounds.IntersectsWith(screen))
        {
            return;
        }
        var upright = m.M12 == 0 && m.M21 == 0 && m.M22 < 0;
        var raster = rasters.Get(width, height, upright && m.M11 < 0, restless || !upright ? null : exact);
        if (canvas is SKNoDrawCanvas)
        {
            return;
        }
        Pictures.ColorFilter = flash.A > 0 ? Filter(flash, SKBlendMode.SrcATop)
            : tint.WithAlpha(1) != Color.White ? Filter(tint.WithAlpha(1), SKBlendMode.Modulate)
            : null;
        var place = upright ? (raster.Width == width && raster.Height == height ? Place.Copied : Place.Stretched) : Place.Turned;
        if (Lights)
        {
            Blit(raster, bounds, centre, size, place, tint.A * Alpha * LightVeil, SKBlendMode.SrcOver);
        }
        Blit(raster, bounds, centre, size, place, tint.A * Alpha, Lights ? SKBlendMode.Screen : SKBlendMode.SrcOver);
    }

    private void Blit(Raster raster, SKRect bounds, Vector2 centre, Vector2 size, Place place, float alpha, SKBlendMode mode)
    {
        (Pictures.Color, Pictures.BlendMode) = (Color.White.WithAlpha(alpha), mode);
        if (place == Place.Turned)
        {
            canvas.SetMatrix(ToSkia(Matrix3x2.CreateScale(1, -1) * Matrix3x2.CreateTranslation(centre) * Matrix));
            canvas.DrawImage(raster.Image, Rect(Vector2.Zero, size), Smooth, Pictures);
            return;
        }
        canvas.ResetMatrix();
        if (place == Place.Copied)
        {
            // On whole pixels this is a plain copy: sharp, and many times faster in software.
            canvas.DrawImage(raster.Image, MathF.Round(bounds.Left), MathF.Round(bounds.Top),
                SKSamplingOptions.Default, Pictures);
        }
        else
        {
            canvas.DrawImage(raster.Image, bounds, Smooth, Pictures);
        }
    }

    /// <summary>How a picture's bitmap goes onto the screen: turned or mirrored, stretched upright, or copied pixel for pixel.</summary>
    private enum Place { Turned, Stretched, Copied }
}
