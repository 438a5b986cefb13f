namespace Corvane.Platform.Widgets;

/// <summary>
/// A row or a column. A column's children fill its width; a row's are centred in its height, and when the row is too
/// narrow its widest children without a fixed width give way.
/// </summary>
public class Flex(bool isRow, params ReadOnlySpan<Node> children) : Box(children)
{
    /// <summary>A row given just the width it asked for can come out short by this much, through rounding alone.</summary>
    private const float RoundingError = 0.01f;

    private readonly List<(Widget Child, float Length)> slots = [];

    public float Gap { get; set => Change(ref field, value); }

    /// <summary>Where the children gather when none of them grows.</summary>
    public Align Justify { get; set => Change(ref field, value); } = isRow ? Align.Centre : Align.Start;

    private float Gaps => Gap * Math.Max(0, slots.Count - 1);

    protected override Vector2 MeasureContent(float maxWidth)
    {
        var length = Distribute(maxWidth, isRow ? maxWidth : float.PositiveInfinity, grow: false);
        if (isRow && float.IsFinite(maxWidth) && slots.Exists(slot => slot.Child.Grow > 0))
        {
            // Growing children are arranged with their shares of the width, so their heights are measured at those
            // shares too: a label that wraps there makes the row taller.
            Distribute(maxWidth, maxWidth, grow: true);
        }
        var across = 0f;
        foreach (var (child, childLength) in slots)
        {
            across = Math.Max(across, isRow ? child.Measure(childLength).Y : child.Measure(maxWidth).X);
        }
        return isRow ? new Vector2(length, across) : new Vector2(across, length);
    }

    protected override void ArrangeContent(Vector2 centre, Vector2 room)
    {
        var available = isRow ? room.X : room.Y;
        var used = Distribute(room.X, available, grow: true);
        Overflows = used > available + 1;
        var at = -used / 2 + Side(Justify) * (available - used) / 2;
        foreach (var (child, length) in slots)
        {
            var middle = at + length / 2;
            if (isRow)
            {
                child.Place(centre + new Vector2(middle, 0), room with { X = length }, Align.Fill, Align.Centre);
            }
            else
            {
                child.Place(centre - new Vector2(0, middle), room with { Y = length }, Align.Fill, Align.Fill);
            }
            at += length + Gap;
        }
    }

    /// <summary>Works out each child's length along the axis, and returns the total.</summary>
    private float Distribute(float width, float available, bool grow)
    {
        slots.Clear();
        float used = 0, shares = 0;
        for (var i = 0; i < Children.Count; i++)
        {
            if (InFlow(i) is { } child)
            {
                var length = grow && child.Grow > 0 ? 0 : isRow ? child.Measure(width).X : child.Measure(width).Y;
                slots.Add((child, length));
                (used, shares) = (used + length, shares + child.Grow);
            }
        }
        var spare = available - Gaps - used;
        if (spare < -RoundingError && isRow)
        {
            return used + Gaps - Squeeze(-spare, onlyGrowing: !grow && shares > 0);
        }
        if (!grow || shares == 0 || spare < 0)
        {
            return used + Gaps;
        }
        for (var i = 0; i < slots.Count; i++)
        {
            slots[i] = (slots[i].Child, slots[i].Length + spare * slots[i].Child.Grow / shares);
        }
        return available;
    }

    /// <summary>Takes up to <paramref name="excess"/> from the widest flexible children, and returns how much it took.</summary>
    private float Squeeze(float excess, bool onlyGrowing)
    {
        const float Bite = 4;
        var taken = 0f;
        while (taken < excess)
        {
            var widest = -1;
            for (var i = 0; i < slots.Count; i++)
            {
                var (child, length) = slots[i];
                if (child.Width is null && length > Bite && (!onlyGrowing || child.Grow > 0)
                    && (widest < 0 || length > slots[widest].Length))
                {
                    widest = i;
                }
            }
            if (widest < 0)
            {
                break;
            }
            slots[widest] = (slots[widest].Child, slots[widest].Length - Bite);
            taken += Bite;
        }
        return taken;
    }
}
