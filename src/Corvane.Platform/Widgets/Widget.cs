namespace Corvane.Platform.Widgets;

/// <summary>Where a widget lies in the room it is given. Start is left, or top.</summary>
public enum Align { Start, Centre, End, Fill }

/// <summary>
/// How a widget eases in when shown and out when hidden. Only the picture eases: input and layout change at once.
/// </summary>
public enum Transition { None, Fade, Pop, Rise, Drop }

/// <summary>Distances from four edges.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Vector2 Total => new(Left + Right, Top + Bottom);

    /// <summary>How far the centre of what is inside lies from the centre of the whole.</summary>
    public Vector2 Shift => new Vector2(Left - Right, Bottom - Top) / 2;
}

/// <summary>
/// A rectangle of the interface, with its origin in its centre. Its parent lays it out; its position, scale and alpha
/// come on top of that and are free for animation. A hidden widget takes no room.
/// </summary>
public abstract partial class Widget : Visual
{
    private const float TransitionSeconds = 0.2f;
    private const float TransitionTravel = 160;

    private (double At, float Shown) lastSwitch = (double.NegativeInfinity, 1);

    /// <summary>The frame in which it was last made active itself, or made.</summary>
    private long activeSince = Time.Frame;

    public Skin? Skin { get; set; }

    /// <summary>Whether what lies outside its rectangle is cut off, for the eye and for the pointer.</summary>
    public bool Clips { get; set; }

    /// <summary>Rounds the corners of the clip.</summary>
    public float ClipRadius { get; set; }

    public Transition Transition { get; set; }

    /// <summary>Whether a press on it ends here instead of reaching what lies behind.</summary>
    public bool Blocks { get; set; }

    /// <summary>
    /// Whether, once it is gone, the quick taps of the next moment go nowhere. For windows over other windows, whose
    /// controls would otherwise take a quick second tap meant for the one that just closed.
    /// </summary>
    public bool QuietensOnClose { get; set; }

    /// <summary>
    /// If set, drags that begin on this widget or below it come here, as moves in canvas units, and are no taps.
    /// </summary>
    public Action<Vector2>? Dragged { get; set; }

    public Action? DragEnded { get; set; }

    /// <summary>If set, turns of the wheel over this widget come here, in notches.</summary>
    public Action<float>? Wheeled { get; set; }

    /// <summary>Moves the children in the picture only, as when a button sinks.</summary>
    private protected virtual Vector2 ContentShift => default;

    private float Shown => Transition == Transition.None ? (ActiveSelf ? 1 : 0) : ShownWhile(ActiveSelf);

    /// <summary>The frontmost widget that takes a press at a point of its parent's space.</summary>
    public Widget? HitTest(Vector2 point)
    {
        if (!IsActive || !Matrix3x2.Invert(LocalMatrix, out var inverse))
        {
            return null;
        }
        UpdateLayoutIfRoot();
        var local = Vector2.Transform(point, inverse);
        var inside = Vector2.LessThanOrEqualAll(Vector2.Abs(local), Size / 2);
        for (var i = Children.Count - 1; i >= 0 && (inside || !Clips); i--)
        {
            if (Children[i] is Widget child && child.HitTest(local) is { } hit)
            {
                return hit;
            }
        }
        return inside && Blocks ? this : null;
    }

    internal override void Render(Painter painter, Matrix3x2 parentMatrix, float parentAlpha)
    {
        var shown = Shown;
        if (shown <= 0 || Alpha <= 0 || IsDestroyed)
        {
            return;
        }
        UpdateLayoutIfRoot();
        var matrix = (shown < 1 ? TransitionMatrix(shown) : Matrix3x2.Identity) * LocalMatrix * parentMatrix;
        (painter.Matrix, painter.Alpha) = (matrix, parentAlpha * Alpha * shown);
        if (Parent is GridBox or Flex && Children.Count > 2 && painter.IsClippedAway(Size * 1.5f))
        {
            return;
        }
        var alpha = painter.Alpha;
        Draw(painter);
        if (Clips)
        {
            painter.PushClip(Vector2.Zero, Size, ClipRadius);
        }
        RenderChildren(this, painter, Matrix3x2.CreateTranslation(ContentShift) * matrix, alpha);
        if (Clips)
        {
            painter.PopClip();
        }
        (painter.Matrix, painter.Alpha) = (matrix, alpha);
        DrawOver(painter);
    }

    protected override void Draw(Painter painter)
    {
        if (Skin is not null)
        {
            painter.Draw(Skin, Vector2.Zero, Size, Color);
        }
    }

    /// <summary>Draws in front of the children.</summary>
    protected virtual void DrawOver(Painter painter)
    {
    }

    private protected override void OnActiveSelfChanged()
    {
        // A switch that nobody can have seen needs no easing.
        lastSwitch = Parent is { IsActive: true } ? (Time.Real, ShownWhile(!ActiveSelf)) : (double.NegativeInfinity, 1);
        activeSince = ActiveSelf ? Time.Frame : activeSince;
        (Parent as Widget)?.Invalidate();
    }

    private protected override void OnDeactivated()
    {
        // One shown and hidden within a frame, as a scene is built, was never seen to close.
        if (QuietensOnClose && activeSince < Time.Frame)
        {
            App.Current.Pointer.Quieten(this);
        }
    }

    private static void RenderChildren(Node parent, Painter painter, Matrix3x2 matrix, float alpha)
    {
        for (var i = 0; i < parent.Children.Count; i++)
        {
            var child = parent.Children[i];
            if (child is Widget widget)
            {
                widget.Render(painter, matrix, alpha);
            }
            else if (child.ActiveSelf && !child.IsDestroyed)
            {
                (child as Visual)?.Render(painter, matrix, alpha);
                RenderChildren(child, painter, child.LocalMatrix * matrix, alpha * child.Alpha);
            }
        }
    }

    private float ShownWhile(bool active) =>
        (float)Math.Clamp(lastSwitch.Shown + (Time.Real - lastSwitch.At) / TransitionSeconds * (active ? 1 : -1), 0, 1);

    private Matrix3x2 TransitionMatrix(float shown) => Transition switch
    {
        Transition.Pop => Matrix3x2.CreateScale(0.85f + 0.15f * Ease.OutBack(shown)),
        Transition.Rise => Matrix3x2.CreateTranslation(0, (Ease.OutCubic(shown) - 1) * TransitionTravel),
        Transition.Drop => Matrix3x2.CreateTranslation(0, (1 - Ease.OutCubic(shown)) * TransitionTravel),
        _ => Matrix3x2.Identity,
    };
}
