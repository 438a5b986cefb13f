using SkiaSharp;

namespace Corvane.Platform.Drawing;

/// <summary>The look of a panel or button, drawn to suit whatever size it is given. Keep skins in static fields: they cache.</summary>
/// <param name="paint">Draws it into the rectangle, y down.</param>
/// <param name="bleed">How far it may draw outside, as for a shadow.</param>
public sealed class Skin(Action<SKCanvas, SKRect> paint, float bleed = 0)
{
    private readonly Dictionary<Vector2, RasterSet> bySize = [];

    internal float Bleed => bleed;

    internal RasterSet RastersFor(Vector2 size)
    {
        var rounded = Vector2.Max(Vector2.Round(size), Vector2.One);
        return bySize.TryGetValue(rounded, out var set) ? set : bySize[rounded] = Create(rounded);
    }

    private RasterSet Create(Vector2 size) =>
        new(size + new Vector2(2 * bleed), canvas => paint(canvas, SKRect.Create(bleed, bleed, size.X, size.Y)));
}
