/*
 * Builds skins from callbacks that paint layers from back to front, so that each smaller layer
 * leaves a rim of the one below in sight. Round, Shape, Inside and Moved are the tools the
 * callbacks share. The fixed skins are static fields; Button, Medal, Fill and Ribbon go through
 * Cached, which returns the same instance for an equal key, while Framed makes a new skin on each
 * call. A skin that paints outside its area passes a bleed larger than the farthest it reaches, so
 * a deeper shadow needs a larger bleed.
 */
using SkiaSharp;

namespace Corvane.Game.Look;

/// <summary>The one family of panels, ribbons, bars and buttons.</summary>
public static class Skins
{
    /// <summary>How much of a button's height is its lower edge.</summary>
    public const float ButtonDepth = 12;

    /// <summary>
    /// Serves both as the inset that leaves a dark rim and as the stroke of Shape, half of which,
    /// 2.25, falls outside the polygon.
    /// </summary>
    private const float Line = 4.5f;

    /// <summary>
    /// Pressed is part of the key because the two looks are drawn differently.
    /// </summary>
    private static readonly Dictionary<(Color, bool), Skin> Buttons = [];
    private static readonly Dictionary<Color, Skin> Fills = [];
    private static readonly Dictionary<Color, Skin> Ribbons = [];
    private static readonly Dictionary<Color, Skin> Medals = [];

    /// <summary>A window's dark body with its gold trim.</summary>
    public static readonly Skin Window = new((canvas, area) =>
    {
        Round(canvas, Moved(area, 10), 44, Color.Black.WithAlpha(0.3f));
        Round(canvas, area, 44, Palette.PanelEdge);
        // The insets set the width of each rim: gold from 4.5 to 12, dark from 12 to 16, then the
        // panel. The radii shrink along with them, to keep the rims about even round the corners.
        Round(canvas, Inside(area, Line), 40, Palette.Trim.Lighter(0.3f), Palette.Trim.Darker(0.25f));
        Round(canvas, Inside(area, 12), 33, Palette.PanelEdge);
        Round(canvas, Inside(area, 16), 30, Palette.Panel.Lighter(0.06f), Palette.Panel.Darker(0.2f));
        // The studs come last, to lie over the rims. Centred 17 inside each corner with tips 21
        // away, they pass the edge by 4, plus 2.25 of outline.
        Stud(canvas, area.Left + 17, area.Bottom - 17);
        Stud(canvas, area.Right - 17, area.Bottom - 17);
        Stud(canvas, area.Left + 17, area.Top + 17);
        Stud(canvas, area.Right - 17, area.Top + 17);
    }, bleed: 12);

    /// <summary>A small dark plate that stands alone over the map.</summary>
    public static readonly Skin Plate = new((canvas, area) =>
    {
        Round(canvas, Moved(area, 6), 30, Color.Black.WithAlpha(0.25f));
        Round(canvas, area, 30, Palette.PanelEdge);
        Round(canvas, Inside(area, 3), 27, Palette.Trim.Lighter(0.2f), Palette.Trim.Darker(0.25f));
        Round(canvas, Inside(area, 7), 23, Palette.Panel.Lighter(0.08f), Palette.Panel.Darker(0.2f));
    }, bleed: 8);

    /// <summary>A raised dark card inside a window.</summary>
    public static readonly Skin Card = RaisedCard(Color.Hex("#3E4B78"), Color.Hex("#5D6CA0"));

    /// <summary>The card that is chosen.</summary>
    public static readonly Skin ChosenCard = RaisedCard(Color.Hex("#4A5A90"), Palette.Trim);

    /// <summary>A sunken dark area: behind a list, a number or a bar.</summary>
    public static readonly Skin Well = new((canvas, area) =>
    {
        // A pale copy 3 lower leaves a light line along the bottom where raised skins have a
        // shadow, which makes the area look sunken.
        Round(canvas, Moved(area, 3), 24, Color.White.WithAlpha(0.1f));
        Round(canvas, area, 24, Palette.PanelEdge.Darker(0.2f), Palette.PanelEdge);
    }, bleed: 4);

    /// <summary>The ground for ink and for dark red values.</summary>
    public static readonly Skin Parchment = new((canvas, area) =>
    {
        Round(canvas, Moved(area, 5), 26, Color.Black.WithAlpha(0.25f));
        Round(canvas, area, 26, Palette.Wood.Darker(0.35f));
        Round(canvas, Inside(area, 3), 23, Color.Hex("#E6CC9A"), Color.Hex("#CFAE74"));
        Round(canvas, Inside(area, 9), 18, Palette.Parchment.Lighter(0.4f), Color.Hex("#F1DFB8"));
    }, bleed: 6);

    /// <summary>A gold rim to lay over a picture.</summary>
    public static readonly Skin Frame = new((canvas, area) =>
    {
        // Strokes only, so the picture below stays in sight. The gold line of 5 runs along the
        // middle of the dark one of 12, which leaves 3.5 of dark on either side.
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke };
        (paint.Color, paint.StrokeWidth) = (Palette.PanelEdge, 12);
        canvas.DrawRoundRect(Inside(area, 2), 26, 26, paint);
        (paint.Color, paint.StrokeWidth) = (Palette.Trim, 5);
        canvas.DrawRoundRect(Inside(area, 2), 26, 26, paint);
    }, bleed: 6);

    /// <summary>A translucent dark pill under a short text.</summary>
    public static readonly Skin Pill =
        new((canvas, area) => Round(canvas, area, area.Height, Palette.PanelEdge.WithAlpha(0.85f)));

    /// <summary>A flat white rounded square, to be tinted.</summary>
    public static readonly Skin Tile =
        new((canvas, area) => Round(canvas, area, area.Height * 0.13f, Color.White, new Color(0.8f, 0.78f, 0.84f)));

    public static Skin Button(Color color, bool pressed = false) => Cached(Buttons, (color, pressed), () => new((canvas, area) =>
    {
        const float Radius = 32;
        Round(canvas, Moved(area, 5), Radius, Color.Black.WithAlpha(0.25f));
        // The shadow is already drawn, so it stays put while the top of a pressed button sinks by
        // 6. The area is a struct, so this changes only the callback's copy.
        area.Top += pressed ? ButtonDepth / 2 : 0;
        Round(canvas, area, Radius, Palette.Ink.Darker(0.3f));
        var face = Inside(area, Line);
        Round(canvas, face, Radius - Line, color.Darker(0.42f));
        // Uncovers the darker layer as the lower edge: 12 units at rest, 4 when pressed. On a
        // button 100 high the face runs from 4.5 to 83.5 at rest and from 10.5 to 91.5 when
        // pressed.
        face.Bottom -= pressed ? ButtonDepth / 3 : ButtonDepth;
        Round(canvas, face, Radius - Line, color.Lighter(0.5f), color);
        Round(canvas, Inside(face, 3.5f), Radius - 8, color.Lighter(pressed ? 0 : 0.16f), color.Darker(pressed ? 0.18f : 0.08f));
        // The gloss covers 38% of the face's height, up to 44: a face 79 high gets about 30.
        var gloss = SKRect.Create(face.Left + 12, face.Top + 8, face.Width - 24, Math.Min(44, face.Height * 0.38f));
        Round(canvas, gloss, 18, Color.White.WithAlpha(0.24f), Color.White.WithAlpha(0.03f));
    }, bleed: 6));

    /// <summary>A plate in colours of its own.</summary>
    public static Skin Framed(Color rim, Color face) => new((canvas, area) =>
    {
        Round(canvas, Moved(area, 8), 40, Color.Black.WithAlpha(0.3f));
        Round(canvas, area, 40, Palette.Ink);
        Round(canvas, Inside(area, Line), 36, rim, rim.Darker(0.3f));
        Round(canvas, Inside(area, 10), 31, face.Lighter(0.08f), face.Darker(0.2f));
    }, bleed: 10);

    /// <summary>A gold ring around a coloured disc, for a head.</summary>
    public static Skin Medal(Color color) => Cached(Medals, color, () => new Skin((canvas, area) =>
    {
        // Round cuts a radius of the full height to half the shorter side, so a square area gives
        // a disc and a wider one gets half-round ends.
        Round(canvas, Moved(area, 5), area.Height, Color.Black.WithAlpha(0.25f));
        Round(canvas, area, area.Height, Palette.Ink);
        Round(canvas, Inside(area, 3), area.Height, Palette.Trim.Lighter(0.3f), Palette.Trim.Darker(0.2f));
        Round(canvas, Inside(area, 9), area.Height, color.Lighter(0.55f), color);
    }, bleed: 6));

    /// <summary>The coloured part of a bar.</summary>
    public static Skin Fill(Color color) => Cached(Fills, color, () => new Skin((canvas, area) =>
    {
        Round(canvas, area, 20, color.Lighter(0.2f), color.Darker(0.15f));
        // The highlight scales with the bar: at a height of 50 it starts 7 down and 14 in, and is
        // 12 high.
        var inset = area.Height * 0.14f;
        Round(canvas, SKRect.Create(area.Left + inset * 2, area.Top + inset, area.Width - inset * 4, area.Height * 0.24f), 20,
            Color.White.WithAlpha(0.35f));
    }));

    /// <summary>A banner with folded, forked ends; its text needs about its height as padding on both sides.</summary>
    public static Skin Ribbon(Color color) => Cached(Ribbons, color, () => new Skin((canvas, area) =>
    {
        // At a height of 100 the tail is 55 and the drop 16, so the band ends 16 above the bottom
        // and the tails hang below it.
        var (tail, drop) = (area.Height * 0.55f, area.Height * 0.16f);
        foreach (var (edge, inward) in new[] { (area.Left, 1), (area.Right, -1) })
        {
            // The sign of inward mirrors the same shapes for the right end.
            var inner = edge + inward * tail * 1.5f;
            // The last corner is the notch of the fork, halfway up the tail: at a height of 100
            // the tail spans 24 to 100 and the notch lies at 62.
            Shape(canvas, color.Darker(0.3f), new(edge, area.Top + drop * 1.5f), new(inner, area.Top + drop * 1.5f),
                new(inner, area.Bottom),
                new(edge, area.Bottom), new(edge + inward * tail * 0.45f, area.MidY + drop * 0.75f));
            // The fold, a darker triangle that seems to join the band to the tail behind it. It
            // starts 8 above the band's lower edge, so that the band drawn next hides its top
            // outline.
            Shape(canvas, color.Darker(0.6f), new(edge + inward * tail, area.Bottom - drop - 8),
                new(inner, area.Bottom - drop - 8), new(inner, area.Bottom));
        }
        var band = new SKRect(area.Left + tail * 0.9f, area.Top, area.Right - tail * 0.9f, area.Bottom - drop);
        Round(canvas, band, 18, Palette.Ink);
        Round(canvas, Inside(band, Line), 14, Palette.Trim.Lighter(0.3f), Palette.Trim.Darker(0.15f));
        Round(canvas, Inside(band, 9), 10, color.Lighter(0.14f), color.Darker(0.18f));
    }, bleed: 4));

    /// <summary>Fills a rounded rectangle, shaded from top to bottom if there are two colours.</summary>
    public static void Round(SKCanvas canvas, SKRect area, float radius, Color top, Color? bottom = null)
    {
        // The gradient spans this rectangle alone, so each nested layer shades over its own
        // height. Without a second colour both ends are equal and the fill is flat.
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(0, area.Top), new SKPoint(0, area.Bottom), [(SKColor)top, bottom ?? top], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        // Lets callers pass a radius that is too large, such as the height, to get fully round
        // ends.
        radius = Math.Min(radius, Math.Min(area.Width, area.Height) / 2);
        canvas.DrawRoundRect(area, radius, radius, paint);
    }

    /// <summary>Fills a polygon and outlines it in ink.</summary>
    public static void Shape(SKCanvas canvas, Color color, params SKPoint[] corners)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(corners, close: true);
        using var path = builder.Detach();
        // The paint starts in the fill style; the stroke settings take effect only in the second
        // pass, which draws the outline over the fill.
        using var paint = new SKPaint { IsAntialias = true, Color = color, StrokeWidth = Line, StrokeJoin = SKStrokeJoin.Round };
        canvas.DrawPath(path, paint);
        (paint.Color, paint.Style) = (Palette.Ink, SKPaintStyle.Stroke);
        canvas.DrawPath(path, paint);
    }

    /// <summary>
    /// Takes the distance off all four sides, so width and height each shrink by twice as much.
    /// </summary>
    private static SKRect Inside(SKRect area, float distance) => SKRect.Inflate(area, -distance, -distance);

    /// <summary>
    /// Moves both edges, so the height stays the same; y grows downwards.
    /// </summary>
    private static SKRect Moved(SKRect area, float down) => area with { Top = area.Top + down, Bottom = area.Bottom + down };

    /// <summary>
    /// The two colours are fixed when the skin is made; the edge shows as a rim 4 wide.
    /// </summary>
    private static Skin RaisedCard(Color face, Color edge) => new((canvas, area) =>
    {
        Round(canvas, Moved(area, 5), 26, Color.Black.WithAlpha(0.3f));
        Round(canvas, area, 26, edge, edge.Darker(0.35f));
        Round(canvas, Inside(area, 4), 22, face, face.Darker(0.18f));
    }, bleed: 6);

    private static void Stud(SKCanvas canvas, float x, float y)
    {
        Shape(canvas, Palette.Trim, new(x, y - 21), new(x + 21, y), new(x, y + 21), new(x - 21, y));
        // The glint is centred 1.5 up and left of the stud's middle, and its radius is cut to 5.5,
        // which makes it a circle.
        Round(canvas, SKRect.Create(x - 7, y - 7, 11, 11), 6, Palette.Trim.Lighter(0.8f));
    }

    /// <summary>
    /// Runs create only for a key not seen before, and entries stay. What create draws must depend
    /// on nothing that varies outside the key, or a later caller would get the first one's look.
    /// </summary>
    private static Skin Cached<TKey>(Dictionary<TKey, Skin> cache, TKey key, Func<Skin> create) where TKey : notnull =>
        cache.TryGetValue(key, out var skin) ? skin : cache[key] = create();
}
