namespace Corvane.Platform.Widgets;

public abstract partial class Widget
{
    private bool needsArranging = true;
    private float measuredFor = float.NaN;
    private Vector2 measured;

    /// <summary>A fixed width; without one the widget is as wide as its content, or as its alignment makes it.</summary>
    public float? Width { get; set => Change(ref field, value); }

    public float? Height { get; set => Change(ref field, value); }

    /// <summary>Its share of the room that is left over in a row or column.</summary>
    public float Grow { get; set => Change(ref field, value); }

    public Insets Padding { get; set => Change(ref field, value); }

    public Insets Margin { get; set => Change(ref field, value); }

    /// <summary>Without one of its own, the widget is aligned as its parent prefers.</summary>
    public Align? AlignX { get; set => Change(ref field, value); }

    public Align? AlignY { get; set => Change(ref field, value); }

    /// <summary>Takes no room, and is aligned to its parent's outer edges: a badge, a pointer, a backdrop.</summary>
    public bool Floats { get; set => Change(ref field, value); }

    /// <summary>Keeps its room while it is hidden, so that its neighbours do not move.</summary>
    public bool KeepsRoom { get; set => Change(ref field, value); }

    /// <summary>As of the last layout; see <see cref="UpdateLayout"/>.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>Whether the content needs more room than the last layout gave it.</summary>
    public bool Overflows { get; protected set; }

    /// <summary>Lays out the whole tree that this widget is in. Drawing and hit testing do so by themselves.</summary>
    public void UpdateLayout()
    {
        if (Parent is Widget parent)
        {
            parent.UpdateLayout();
        }
        else if (needsArranging)
        {
            Arrange(Vector2.Zero, Measure(float.PositiveInfinity) - Margin.Total);
        }
    }

    /// <summary>The room it wants, margins included, when it may be at most this wide.</summary>
    protected internal Vector2 Measure(float maxWidth)
    {
        if (measuredFor != maxWidth)
        {
            var content = Width is null || Height is null
                ? MeasureContent((Width ?? maxWidth - Margin.Total.X) - Padding.Total.X) + Padding.Total
                : default;
            (measured, measuredFor) = (new Vector2(Width ?? content.X, Height ?? content.Y) + Margin.Total, maxWidth);
        }
        return measured;
    }

    /// <summary>Puts the widget into a room, given by its centre and size in the parent's space.</summary>
    protected internal void Place(Vector2 centre, Vector2 room, Align usualX = Align.Centre, Align usualY = Align.Centre)
    {
        var (alignX, alignY) = (AlignX ?? usualX, AlignY ?? usualY);
        var wanted = Measure(Floats && alignX != Align.Fill ? float.PositiveInfinity : room.X) - Margin.Total;
        room = Vector2.Max(room - Margin.Total, Vector2.Zero);
        var size = new Vector2(Width ?? Extent(alignX, wanted.X, room.X), Height ?? Extent(alignY, wanted.Y, room.Y));
        Arrange(centre + Margin.Shift + (room - size) / 2 * new Vector2(Side(alignX), -Side(alignY)), size);
    }

    /// <summary>The child at an index, if it is a widget that takes room.</summary>
    protected Widget? InFlow(int index) =>
        Children[index] is Widget { Floats: false, IsDestroyed: false } child && (child.ActiveSelf || child.KeepsRoom)
            ? child
            : null;

    /// <summary>By default the children lie on top of each other.</summary>
    protected virtual Vector2 MeasureContent(float maxWidth)
    {
        var size = Vector2.Zero;
        for (var i = 0; i < Children.Count; i++)
        {
            size = Vector2.Max(size, InFlow(i)?.Measure(maxWidth) ?? default);
        }
        return size;
    }

    protected virtual void ArrangeContent(Vector2 centre, Vector2 room)
    {
        for (var i = 0; i < Children.Count; i++)
        {
            InFlow(i)?.Place(centre, room);
        }
    }

    /// <summary>Sets a field on which the layout depends.</summary>
    protected bool Change<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
        {
            return false;
        }
        field = value;
        Invalidate();
        return true;
    }

    protected void Invalidate()
    {
        for (var widget = this; widget is not null; widget = widget.Parent as Widget)
        {
            (widget.needsArranging, widget.measuredFor) = (true, float.NaN);
        }
    }

    private protected static float Side(Align align) => align switch { Align.Start => -1, Align.End => 1, _ => 0 };

    private protected override void OnChildrenChanged() => Invalidate();

    private float Extent(Align align, float wanted, float room) =>
        align == Align.Fill ? room : Floats ? wanted : Math.Min(wanted, room);

    private void UpdateLayoutIfRoot()
    {
        if (Parent is not Widget)
        {
            UpdateLayout();
        }
    }

    private void Arrange(Vector2 centre, Vector2 size)
    {
        Origin = centre;
        if (!needsArranging && Size == size)
        {
            return;
        }
        (Size, needsArranging) = (size, false);
        ArrangeContent(Padding.Shift, Vector2.Max(size - Padding.Total, Vector2.Zero));
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is Widget { Floats: true, ActiveSelf: true } child)
            {
                child.Place(Vector2.Zero, size);
            }
        }
    }
}
