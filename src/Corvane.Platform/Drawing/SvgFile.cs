/*
 * Reads the XML, checks it, and replays it on a recording canvas in two passes. The constructor
 * refuses unknown attributes and indexes ids; Compile then turns the elements into a tree of
 * Element records, following references; Draw walks that tree with the inherited style and opacity
 * and hands shapes to Paint. Native objects made on the way go through Own and are disposed by
 * Read once the recording has ended. An instance serves one file and one Read.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;

namespace Corvane.Platform.Drawing;

/// <summary>
/// Records an SVG file as a Skia picture. It knows only what our pictures use (docs/art.md) and refuses the rest, which
/// makes it many times faster than a full reader: fast enough to read a figure in the frame that first shows it.
/// </summary>
public sealed partial class SvgFile
{
    /// <summary>
    /// Names are compared without their namespace. viewBox and the data- names are accepted but not
    /// read by this class, so they leave the recording unchanged.
    /// </summary>
    private static readonly HashSet<string> KnownAttributes =
    [
        .. """
        id href d x y width height rx ry cx cy r x1 y1 x2 y2 points transform opacity fill fill-opacity fill-rule stroke
        stroke-width stroke-opacity stroke-linecap stroke-linejoin stroke-dasharray clip-path clip-rule offset stop-color
        stop-opacity gradientUnits gradientTransform xmlns viewBox data-pivot data-grid data-world
        """.Split([' ', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries),
    ];

    /// <summary>
    /// Filled before anything is compiled, so a reference may point forward in the file. If an id
    /// occurs twice, the later element wins.
    /// </summary>
    private readonly Dictionary<string, XElement> byId = [];
    /// <summary>
    /// Keeps each compiled element, so that a shape shown by many uses is built once.
    /// </summary>
    private readonly Dictionary<XElement, Element> elements = [];
    private readonly Dictionary<XElement, SKShader> gradients = [];
    private readonly Stack<IDisposable> natives = new();
    private readonly SKCanvas canvas;
    private readonly SKPaint paint;

    private SvgFile(XElement root, SKCanvas canvas)
    {
        this.canvas = canvas;
        paint = Own(new SKPaint { IsAntialias = true });
        // The whole file is checked before drawing starts, including definitions that nothing
        // refers to.
        foreach (var element in root.DescendantsAndSelf())
        {
            for (var attribute = element.FirstAttribute; attribute is not null; attribute = attribute.NextAttribute)
            {
                if (!KnownAttributes.Contains(attribute.Name.LocalName))
                {
                    throw new InvalidDataException($"The attribute {attribute.Name} is not supported.");
                }
            }
            if (element.Attribute("id") is { } id)
            {
                byId[id.Value] = element;
            }
        }
    }

    /// <exception cref="InvalidDataException">The file uses something that this reader does not know.</exception>
    public static SKPicture Read(Stream file)
    {
        var root = XElement.Load(file);
        using var recorder = new SKPictureRecorder();
        // The tree lets one cell of a sheet be drawn without the others.
        var canvas = recorder.BeginRecording(SKRect.Create(Number(root, "width"), Number(root, "height")), useRTree: true);
        var svg = new SvgFile(root, canvas);
        // Compiling finishes for the whole tree before the first shape is drawn.
        svg.Draw(svg.Compile(root), Style.Initial, 1);
        var picture = recorder.EndRecording();
        // This must wait until the recording has ended, as drawing uses these objects. The picture
        // holds its own references to what it needs.
        while (svg.natives.TryPop(out var native))
        {
            native.Dispose();
        }
        return picture;
    }

    private static string? Text(XElement element, string attribute) => element.Attribute(attribute)?.Value;

    /// <summary>
    /// Null stands for an absent attribute, which lets styles inherit. "50%" gives 0.5 and "50"
    /// gives 50; a unit such as "px" makes the parse throw.
    /// </summary>
    private static float? Optional(XElement element, string attribute) => Text(element, attribute) is not { } text ? null
        : text.EndsWith('%') ? float.Parse(text[..^1], CultureInfo.InvariantCulture) / 100
        : float.Parse(text, CultureInfo.InvariantCulture);

    private static float Number(XElement element, string attribute, float fallback = 0) =>
        Optional(element, attribute) ?? fallback;

    /// <summary>
    /// Spaces and commas separate alike, and a run of them counts as one: "1, 2" gives two numbers.
    /// </summary>
    private static float[] Numbers(string list) =>
        Array.ConvertAll(list.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries),
            part => float.Parse(part, CultureInfo.InvariantCulture));

    /// <summary>
    /// Each step is put before the matrix so far, so the last one listed acts on a point first:
    /// "translate(10) scale(2)" takes x 3 to 16. No text gives the identity.
    /// </summary>
    private static SKMatrix Transform(string? text)
    {
        var matrix = SKMatrix.Identity;
        for (var step = TransformStep().Match(text ?? ""); step.Success; step = step.NextMatch())
        {
            // Missing arguments get their defaults here: translate's y and rotate's centre become
            // 0, and a lone scale factor is both first and last, so it serves both axes. The
            // matrix case reorders its numbers because SVG lists them by column and SKMatrix by
            // row.
            matrix = matrix.PreConcat((step.Groups[1].Value, Numbers(step.Groups[2].Value)) switch
            {
                ("translate", var by) => SKMatrix.CreateTranslation(by[0], by.ElementAtOrDefault(1)),
                ("scale", var by) => SKMatrix.CreateScale(by[0], by[^1]),
                ("rotate", var by) => SKMatrix.CreateRotationDegrees(by[0], by.ElementAtOrDefault(1), by.ElementAtOrDefault(2)),
                ("skewX", [var angle]) => SKMatrix.CreateSkew(MathF.Tan(float.DegreesToRadians(angle)), 0),
                ("skewY", [var angle]) => SKMatrix.CreateSkew(0, MathF.Tan(float.DegreesToRadians(angle))),
                ("matrix", [var a, var b, var c, var d, var e, var f]) => new SKMatrix(a, c, e, b, d, f, 0, 0, 1),
                _ => throw new InvalidDataException($"The transform {step.Value} is not supported."),
            });
        }
        return matrix;
    }

    [GeneratedRegex(@"(\w+)\(([^)]*)\)")]
    private static partial Regex TransformStep();

    /// <summary>
    /// Whatever is passed in stays usable until Read ends and must not be disposed elsewhere.
    /// </summary>
    private T Own<T>(T native) where T : IDisposable
    {
        natives.Push(native);
        return native;
    }

    /// <summary>The element that "#id" or "url(#id)" points at.</summary>
    private XElement Referenced(string reference) =>
        byId.GetValueOrDefault(reference[(reference.IndexOf('#') + 1)..].TrimEnd(')'))
        ?? throw new InvalidDataException($"Nothing is called {reference}.");

    /// <summary>
    /// The result holds only the element's own style and opacity, nothing inherited, so one
    /// compiled element can be drawn under different parents.
    /// </summary>
    private Element Compile(XElement source)
    {
        if (elements.TryGetValue(source, out var known))
        {
            return known;
        }
        var matrix = Transform(Text(source, "transform"));
        // Definitions compile to nothing where they stand; their contents are reached only through
        // references.
        var (shape, children) = source.Name.LocalName switch
        {
            "svg" or "g" => (null, source.Elements().Select(Compile).ToArray()),
            "use" => (null, [Compile(Referenced(Text(source, "href")!))]),
            "defs" or "clipPath" or "linearGradient" or "radialGradient" => (null, []),
            _ => (Own(Shape(source)), Array.Empty<Element>()),
        };
        if (source.Name.LocalName == "use")
        {
            // The shift acts inside the use's own transform: x 5 under "scale(2)" moves the
            // content by 10.
            matrix = matrix.PreConcat(SKMatrix.CreateTranslation(Number(source, "x"), Number(source, "y")));
        }
        var clip = Text(source, "clip-path") is { } reference ? Clip(Referenced(reference)) : null;
        return elements[source] = new Element(shape, children, matrix, clip, Number(source, "opacity", 1), ReadStyle(source));
    }

    /// <summary>
    /// Opacity multiplies on the way down, so 0.5 inside 0.5 paints at 0.25, while a style value
    /// replaces the inherited one.
    /// </summary>
    private void Draw(Element element, in Style inherited, float opacity)
    {
        var style = inherited.With(element.Style);
        opacity *= element.Opacity;
        // Things that overlap must fade as one; a lone fill or stroke can simply be painted fainter.
        var filledAndStroked = element.Shape is not null && style is { Fill.Paints: true, Stroke.Paints: true };
        var asOne = opacity < 1 && (element.Children.Length > 1 || filledAndStroked);
        var moved = element.Clip is not null || element.Matrix != SKMatrix.Identity;
        // Save returns the depth before it, which is never negative, so -1 marks that there is
        // nothing to restore.
        var depth = moved || asOne ? canvas.Save() : -1;
        if (moved)
        {
            canvas.Concat(element.Matrix);
        }
        // The clip comes after the matrix because its coordinates are those of the element's
        // transformed space.
        if (element.Clip is not null)
        {
            canvas.ClipPath(element.Clip, antialias: true);
        }
        if (asOne)
        {
            using var fade = new SKPaint { Color = Color.White.WithAlpha(opacity) };
            canvas.SaveLayer(fade);
            // The layer applies the fade when it is restored; passing it on to the contents as
            // well would count it twice.
            opacity = 1;
        }
        if (element.Shape is not null)
        {
            Paint(element.Shape, style, opacity);
        }
        foreach (var child in element.Children)
        {
            Draw(child, style, opacity);
        }
        if (depth >= 0)
        {
            // Goes back past both the layer and the save in one call.
            canvas.RestoreToCount(depth);
        }
    }

    /// <summary>
    /// Shape is null for groups, uses and definitions. Matrix includes the x and y of a use.
    /// </summary>
    private sealed record Element(SKPath? Shape, Element[] Children, SKMatrix Matrix, SKPath? Clip, float Opacity, Style Style);
}
