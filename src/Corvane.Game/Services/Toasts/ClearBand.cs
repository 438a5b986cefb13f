namespace Corvane.Game.Services;

/// <summary>Finds a height on the canvas where a passing message covers none of the words that are on screen.</summary>
public static class ClearBand
{
    /// <summary>How far apart the heights are that are tried, in canvas units.</summary>
    private const float Step = 24;

    /// <summary>Kept clear of the top and bottom edges of the canvas.</summary>
    private const float EdgeMargin = 32;

    /// <summary>Fainter than this, a text no longer counts as seen.</summary>
    private const float Unseen = 0.05f;

    /// <summary>
    /// The height nearest to <paramref name="wanted"/> at which a box of <paramref name="size"/>, centred there and
    /// stretched <paramref name="rise"/> upwards for the way it floats, lies on no text outside <paramref name="own"/>.
    /// Null where every height is taken.
    /// </summary>
    public static float? Find(Node own, Vector2 size, float wanted, float rise = 0)
    {
        var texts = Texts(Scene.Current.Interface, own);
        var highest = Screen.Height / 2 - EdgeMargin - size.Y / 2 - rise;
        var lowest = -Screen.Height / 2 + EdgeMargin + size.Y / 2;
        for (var reach = 0f; reach < Screen.Height; reach += Step)
        {
            foreach (var y in reach == 0 ? [wanted] : new[] { wanted + reach, wanted - reach })
            {
                var band = (new Vector2(-size.X / 2, y - size.Y / 2), new Vector2(size.X / 2, y + size.Y / 2 + rise));
                if (y <= highest && y >= lowest && !texts.Any(text => Overlap(text, band)))
                {
                    return y;
                }
            }
        }
        return null;
    }

    /// <summary>
    /// Whether a message lies on any text outside <paramref name="own"/>, as it may once a window opens beneath it.
    /// </summary>
    public static bool LiesOnText(Widget message, Node own)
    {
        var box = Extent(message);
        return SeenTexts(Scene.Current.Interface, own).Any(text => Overlap(Extent(text), box));
    }

    /// <summary>
    /// The texts that can be seen below <paramref name="root"/>, leaving out those in <paramref name="own"/>. A text that
    /// a panel drawn after it wholly covers, as a window covers the list it opened from, is not seen.
    /// </summary>
    public static List<Label> SeenTexts(Box root, Node? own = null)
    {
        root.UpdateLayout();
        var drawn = root.ActiveDescendants().Where(node => Seen(node) && !Within(node, own)).ToList();
        var panels = drawn.Index().Where(entry => entry.Item is Widget { Skin: not null } and not Label)
            .Select(entry => (entry.Index, Box: Extent((Widget)entry.Item))).ToList();
        return [.. drawn.Index()
            .Where(entry => entry.Item is Label { Text.Length: > 0 })
            .Select(entry => (entry.Index, Label: (Label)entry.Item, Box: Extent((Label)entry.Item)))
            .Where(text => !panels.Any(panel => panel.Index > text.Index && Holds(panel.Box, text.Box)))
            .Select(text => text.Label)];
    }

    private static bool Holds((Vector2 Min, Vector2 Max) outer, (Vector2 Min, Vector2 Max) inner) =>
        outer.Min.X <= inner.Min.X && outer.Min.Y <= inner.Min.Y && outer.Max.X >= inner.Max.X && outer.Max.Y >= inner.Max.Y;

    private static List<(Vector2 Min, Vector2 Max)> Texts(Box root, Node own) => [.. SeenTexts(root, own).Select(Extent)];

    /// <summary>A widget's box on the canvas, y up.</summary>
    public static (Vector2 Min, Vector2 Max) Extent(Widget widget)
    {
        var matrix = widget.WorldMatrix;
        var (a, b) = (Vector2.Transform(-widget.Size / 2, matrix), Vector2.Transform(widget.Size / 2, matrix));
        return (Vector2.Min(a, b), Vector2.Max(a, b));
    }

    /// <summary>Boxes that only share an edge do not overlap.</summary>
    public static bool Overlap((Vector2 Min, Vector2 Max) a, (Vector2 Min, Vector2 Max) b) =>
        a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;

    /// <summary>Whether a node is drawn strongly enough to be seen, counting the fading of all around it.</summary>
    public static bool Seen(Node node)
    {
        var alpha = 1f;
        for (var at = node; at is not null; at = at.Parent)
        {
            alpha *= at.Alpha;
        }
        return alpha > Unseen;
    }

    private static bool Within(Node node, Node? own)
    {
        for (var at = node; own is not null && at is not null; at = at.Parent)
        {
            if (at == own)
            {
                return true;
            }
        }
        return false;
    }
}
