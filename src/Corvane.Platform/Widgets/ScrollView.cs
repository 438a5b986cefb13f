namespace Corvane.Platform.Widgets;

/// <summary>A window onto larger content, moved by dragging and by the wheel. Give it a height or let it grow.</summary>
public class ScrollView : Widget
{
    private const float WheelStep = 180;
    private const float Friction = 4;
    private const float ThumbWidth = 8;

    private readonly bool bothWays;
    private Vector2 offset;
    private Vector2 velocity;
    private Vector2 dragged;
    private bool dragging;

    /// <param name="bothWays">Scrolls sideways too; otherwise the content is as wide as the view.</param>
    public ScrollView(Widget content, bool bothWays = false)
    {
        this.bothWays = bothWays;
        (Content, Clips, Blocks) = (Add(content), true, true);
        Dragged = Drag;
        DragEnded = () => dragging = false;
        Wheeled = notches => Offset -= new Vector2(0, notches * WheelStep);
        Attach(new Glide(this));
    }

    public Widget Content { get; }

    public Color ThumbColor { get; set; }

    /// <summary>
    /// How far the view has moved right and down from the content's upper left corner. Setting it ends a glide.
    /// </summary>
    public Vector2 Offset
    {
        get => offset;
        set
        {
            velocity = default;
            MoveTo(value);
        }
    }

    public Vector2 MaxOffset => Vector2.Max(Content.Size + Padding.Total - Size, Vector2.Zero);

    protected override Vector2 MeasureContent(float maxWidth) => bothWays ? default : Content.Measure(maxWidth) with { Y = 0 };

    protected override void ArrangeContent(Vector2 centre, Vector2 room)
    {
        var size = bothWays ? Content.Measure(float.PositiveInfinity) : Content.Measure(room.X) with { X = room.X };
        Content.Place(centre + (size - room) / 2 * new Vector2(1, -1), size, Align.Fill, Align.Fill);
        Apply(offset);
    }

    protected override void DrawOver(Painter painter)
    {
        if (ThumbColor.A > 0 && MaxOffset.Y > 1)
        {
            var track = Size.Y - 4 * ThumbWidth;
            var length = Math.Max(80, track * Size.Y / (Size.Y + MaxOffset.Y));
            var centre = new Vector2(Size.X / 2 - ThumbWidth, (track - length) * (0.5f - offset.Y / MaxOffset.Y));
            painter.FillRect(centre, new Vector2(ThumbWidth, length), ThumbColor, ThumbWidth / 2);
        }
    }

    private void Drag(Vector2 move)
    {
        var step = new Vector2(-move.X, move.Y);
        (dragging, dragged) = (true, dragged + step);
        MoveTo(offset + step);
    }

    private void MoveTo(Vector2 wanted)
    {
        UpdateLayout();
        // A hidden view has no layout to clamp against; it clamps when it is next laid out.
        if (IsActive)
        {
            Apply(wanted);
        }
        else
        {
            offset = wanted;
            Invalidate();
        }
    }

    private void Apply(Vector2 wanted)
    {
        offset = Vector2.Clamp(wanted, Vector2.Zero, MaxOffset);
        Content.Position = offset with { X = -offset.X };
    }

    /// <summary>Carries a released drag on, slowing down.</summary>
    private sealed class Glide(ScrollView view) : Component
    {
        protected override void Update()
        {
            if (view.dragging && Time.RealDelta > 0)
            {
                view.velocity = Vector2.Lerp(view.velocity, view.dragged / Time.RealDelta, 0.5f);
            }
            else if (view.velocity.Length() > 20 && !Pointer.IsDown)
            {
                view.MoveTo(view.offset + view.velocity * Time.RealDelta);
                view.velocity *= MathF.Exp(-Friction * Time.RealDelta);
            }
            else
            {
                view.velocity = default;
            }
            view.dragged = default;
        }

        protected override void OnDisable() => (view.velocity, view.dragging) = (default, false);
    }
}
