using SkiaSharp;

namespace Corvane.Platform.Drawing;

/// <summary>
/// The look of a panel or button, drawn to suit whatever size it is given. Keep skins in static fields: they cache.
/// </summary>
/// <param name="paint">Draws it into the rectangle, y down. Called on other threads, and on several at once.</param>
/// <param name="bleed">How far it may draw outside, as for a shadow.</param>
public sealed class Skin(Action<SKCanvas, SKRect> paint, float bleed = 0)
{
    private readonly Dictionary<Vector2, RasterSet> bySize = [];

    internal float Bleed => bleed;

    internal RasterSet RastersFor(Vector2 size)
    {
        var rounded = Vector2.Max(Vector2.Round(size), Vector2.One);
        if (bySize.TryGetValue(rounded, out var set))
        {
            return set;
        }
        // A bar that grows passes through many sizes. Those whose bitmaps have been dropped are forgotten.
        foreach (var (old, rasters) in bySize)
        {
            if (rasters.IsEmpty)
            {
                bySize.Remove(old);
            }
        }
        return bySize[rounded] = Create(rounded);
    }

    private RasterSet Create(Vector2 size) =>
        new(size + new Vector2(2 * bleed), canvas => paint(canvas, SKRect.Create(bleed, bleed, size.X, size.Y)));
}
