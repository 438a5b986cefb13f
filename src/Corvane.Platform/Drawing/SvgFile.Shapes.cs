/*
 * Builds the Skia paths for shape elements and for clip paths. Compile calls Shape for the
 * geometry alone, without the transform, and Clip for the area that an element is cut to. Clip
 * joins the outlines of its children, and Outline goes back through Compile, so shapes are shared
 * with drawing.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Corvane.Platform.Drawing;

public sealed partial class SvgFile
{
    private readonly Dictionary<XElement, SKPath> clips = [];

    private static SKPath Shape(XElement source)
    {
        if (source.Name.LocalName == "path")
        {
            return SKPath.ParseSvgPathData(Text(source, "d") ?? "") ?? throw new InvalidDataException($"Bad path data: {source}");
        }
        using var builder = new SKPathBuilder();
        switch (source.Name.LocalName)
        {
            case "rect":
                // A missing radius takes the value of the other, and both are 0 if neither is
                // given. Each is then held to half its side: rx 8 on a width of 10 becomes 5.
                var radius = new SKPoint(Number(source, "rx", At("ry")), Number(source, "ry", At("rx")));
                builder.AddRoundRect(SKRect.Create(At("x"), At("y"), At("width"), At("height")),
                    Math.Min(radius.X, At("width") / 2), Math.Min(radius.Y, At("height") / 2));
                break;
            case "circle" or "ellipse":
                var (rx, ry) = (Number(source, "rx", At("r")), Number(source, "ry", At("r")));
                builder.AddOval(SKRect.Create(At("cx") - rx, At("cy") - ry, 2 * rx, 2 * ry));
                break;
            case "line":
                builder.AddPoly([new SKPoint(At("x1"), At("y1")), new SKPoint(At("x2"), At("y2"))], close: false);
                break;
            case "polyline" or "polygon":
                builder.AddPoly([.. Numbers(Text(source, "points")!).Chunk(2).Select(xy => new SKPoint(xy[0], xy[1]))],
                    close: source.Name.LocalName == "polygon");
                break;
            default:
                throw new InvalidDataException($"The element {source.Name.LocalName} is not supported.");
        }
        return builder.Detach();

        float At(string attribute) => Number(source, attribute);
    }

    /// <summary>The union of a clip path's shapes.</summary>
    private SKPath Clip(XElement clipPath)
    {
        if (!clips.TryGetValue(clipPath, out var union))
        {
            foreach (var source in clipPath.Elements())
            {
                var outline = Outline(source, null);
                union = union is null ? outline : Own(union.Op(outline, SKPathOp.Union));
            }
            // A clip path without children becomes an empty path, which hides everything; null
            // would mean no clipping at all.
            clips[clipPath] = union ??= Own(new SKPath());
        }
        return union;
    }

    /// <summary>
    /// Gives the outline with the element's transform applied. A use has no shape of its own, so
    /// the call follows its href and hands down its clip-rule, which the target's own rule
    /// overrides.
    /// </summary>
    private SKPath Outline(XElement source, string? rule)
    {
        var element = Compile(source);
        rule = Text(source, "clip-rule") ?? rule;
        var shape = element.Shape ?? Outline(Referenced(Text(source, "href")!), rule);
        // A new path takes the result, since the compiled shape is shared with Draw and with other
        // clips.
        var outline = Own(new SKPath());
        shape.Transform(element.Matrix, outline);
        // For a use, the fill type set by the inner call has already come along with Transform.
        if (element.Shape is not null)
        {
            outline.FillType = rule == "evenodd" ? SKPathFillType.EvenOdd : SKPathFillType.Winding;
        }
        return outline;
    }
}
