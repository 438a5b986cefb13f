namespace Corvane.Dev;

/// <summary>
/// Where a picture is drawn on the canvas: the box around its inked pixels, not around its sheet, whose margins are
/// transparent. A figure whose ink leaves the screen looks cut off; one whose margin does is fine.
/// </summary>
public static class OnCanvas
{
    /// <summary>The inked box of an image's picture on the canvas (y up), or null when it draws nothing.</summary>
    public static (Vector2 Min, Vector2 Max)? Inked(Image image)
    {
        if (image.Sprite is not { } sprite || image.Fit != Fit.Pivot || sprite.Inked is not var (min, max))
        {
            return null;
        }
        // A picture at its pivot: a point of the sheet (y down from its corner) lies at (p - pivot) flipped, in the image.
        var corners = new[] { min, max, new Vector2(min.X, max.Y), new Vector2(max.X, min.Y) }
            .Select(point => Vector2.Transform((point - sprite.Pivot) * new Vector2(1, -1), image.WorldMatrix)).ToArray();
        return (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    /// <summary>A widget's rectangle on the canvas.</summary>
    public static (Vector2 Min, Vector2 Max) Box(Widget widget) => ClearBand.Extent(widget);

    /// <summary>The box that the clipping widgets around a node leave visible, on the canvas.</summary>
    public static (Vector2 Min, Vector2 Max) Window(Node node)
    {
        var (min, max) = (new Vector2(float.MinValue), new Vector2(float.MaxValue));
        foreach (var clip in Driver.Lineage(node.Parent).OfType<Widget>().Where(widget => widget.Clips))
        {
            var (a, b) = Box(clip);
            (min, max) = (Vector2.Max(min, a), Vector2.Min(max, b));
        }
        return (min, max);
    }
}
