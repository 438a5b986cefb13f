/*
 * Turns an element's paint attributes into a Style and paints shapes with it. Compile has
 * ReadStyle take down only what the element itself states; Draw fills the gaps through With on its
 * way down the tree, then calls Paint. Fill and stroke share one paint object, so each must set
 * the fields it depends on. Gradient shaders are made on first use and live until Read disposes
 * the natives.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Corvane.Platform.Drawing;

public sealed partial class SvgFile
{
    /// <summary>
    /// The dash list is given twice because Skia wants an even count: "3" becomes 3 3, while "4 2"
    /// becomes 4 2 4 2, which is the same pattern.
    /// </summary>
    private Style ReadStyle(XElement source) => new(
        ReadInk(Text(source, "fill")),
        ReadInk(Text(source, "stroke")),
        Optional(source, "fill-opacity"),
        Optional(source, "stroke-opacity"),
        Optional(source, "stroke-width"),
        Text(source, "fill-rule") is { } rule
            ? Enum.Parse<SKPathFillType>(rule == "nonzero" ? "winding" : rule, ignoreCase: true)
            : null,
        Text(source, "stroke-linecap") is { } cap ? Enum.Parse<SKStrokeCap>(cap, ignoreCase: true) : null,
        Text(source, "stroke-linejoin") is { } join ? Enum.Parse<SKStrokeJoin>(join, ignoreCase: true) : null,
        Text(source, "stroke-dasharray") is { } dashes
            ? Own(SKPathEffect.CreateDash([.. Numbers(dashes), .. Numbers(dashes)], 0))
            : null);

    /// <summary>
    /// Null means not stated, so With takes the parent's ink. "none" has to be an ink of its own,
    /// with alpha 0, to override that parent.
    /// </summary>
    private Ink? ReadInk(string? text)
    {
        if (text is null or "none" || text.StartsWith('#'))
        {
            return text is null ? null : new Ink(text == "none" ? SKColors.Empty : SKColor.Parse(text));
        }
        var source = Referenced(text);
        if (!gradients.TryGetValue(source, out var shader))
        {
            gradients[source] = shader = Own(Gradient(source));
        }
        // With a shader, Skia uses only the alpha of the colour, so opaque black leaves the
        // gradient as it is and makes Paints true.
        return new Ink(SKColors.Black, shader, FitsTheShape: Text(source, "gradientUnits") != "userSpaceOnUse");
    }

    private static SKShader Gradient(XElement source)
    {
        // Adding 0.5 rounds instead of cutting off: an opacity of 0.5 gives 128.
        SKColor[] colors = [.. source.Elements().Select(stop =>
            SKColor.Parse(Text(stop, "stop-color")).WithAlpha((byte)(Number(stop, "stop-opacity", 1) * 255 + 0.5f)))];
        float[] offsets = [.. source.Elements().Select(stop => Number(stop, "offset"))];
        var matrix = Transform(Text(source, "gradientTransform"));
        return source.Name.LocalName == "linearGradient"
            ? SKShader.CreateLinearGradient(new SKPoint(Number(source, "x1"), Number(source, "y1")),
                new SKPoint(Number(source, "x2", 1), Number(source, "y2")), colors, offsets, SKShaderTileMode.Clamp, matrix)
            : SKShader.CreateRadialGradient(new SKPoint(Number(source, "cx", 0.5f), Number(source, "cy", 0.5f)),
                Number(source, "r", 0.5f), colors, offsets, SKShaderTileMode.Clamp, matrix);
    }

    private void Paint(SKPath shape, in Style style, float opacity)
    {
        // The fill rule is set at each painting because one path can be drawn through several uses
        // that inherit different rules. Clearing the path effect keeps the dashes of an earlier
        // stroke out of this fill.
        if (style.Fill is { Paints: true } fill)
        {
            (shape.FillType, paint.Style, paint.PathEffect) = (style.FillRule ?? SKPathFillType.Winding, SKPaintStyle.Fill, null);
            Paint(shape, fill, opacity * (style.FillOpacity ?? 1));
        }
        // An absent width passes this test and becomes 1. A width of 0 is left out, as Skia would
        // draw it as a hairline.
        if (style is { Stroke: { Paints: true } stroke, StrokeWidth: not <= 0 })
        {
            (paint.Style, paint.StrokeWidth, paint.PathEffect) = (SKPaintStyle.Stroke, style.StrokeWidth ?? 1, style.Dashes);
            (paint.StrokeCap, paint.StrokeJoin) = (style.Cap ?? SKStrokeCap.Butt, style.Join ?? SKStrokeJoin.Miter);
            Paint(shape, stroke, opacity * (style.StrokeOpacity ?? 1));
        }
    }

    private void Paint(SKPath shape, Ink ink, float opacity)
    {
        // Stretches the unit square over the shape's bounds: in a box at 10,20 that is 40 wide and
        // 30 high, the gradient's point 0.5,0.5 lands on 30,35.
        using var fitted = ink.FitsTheShape && shape.TightBounds is var box
            ? ink.Gradient!.WithLocalMatrix(SKMatrix.CreateScaleTranslation(box.Width, box.Height, box.Left, box.Top))
            : null;
        (paint.Color, paint.Shader) = (ink.Color.WithAlpha((byte)(ink.Color.Alpha * opacity + 0.5f)), fitted ?? ink.Gradient);
        canvas.DrawPath(shape, paint);
    }

    /// <param name="FitsTheShape">The gradient's coordinates are shares of the shape's bounds.</param>
    private sealed record Ink(SKColor Color, SKShader? Gradient = null, bool FitsTheShape = false)
    {
        public bool Paints => Color.Alpha > 0;
    }

    /// <summary>How an element is painted; what it leaves null it inherits.</summary>
    private readonly record struct Style(Ink? Fill, Ink? Stroke = null, float? FillOpacity = null, float? StrokeOpacity = null,
        float? StrokeWidth = null, SKPathFillType? FillRule = null, SKStrokeCap? Cap = null,
        SKStrokeJoin? Join = null, SKPathEffect? Dashes = null)
    {
        public static Style Initial => new(new Ink(SKColors.Black));

        public Style With(in Style own) => new(own.Fill ?? Fill, own.Stroke ?? Stroke, own.FillOpacity ?? FillOpacity,
            own.StrokeOpacity ?? StrokeOpacity, own.StrokeWidth ?? StrokeWidth, own.FillRule ?? FillRule, own.Cap ?? Cap,
            own.Join ?? Join, own.Dashes ?? Dashes);
    }
}
