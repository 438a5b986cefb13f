namespace Corvane.Platform.Input;

internal enum PointerAction { Down, Move, Up, Wheel }

/// <summary>Hands the host's pointer events to the widget under the pointer, or else to the map.</summary>
internal sealed class PointerRouter
{
    /// <summary>How far, in canvas units, a press may wander and still be a tap.</summary>
    private const float DragThreshold = 24;

    /// <summary>How long presses go nowhere after a window that takes every press has closed.</summary>
    private const double QuietSeconds = 0.2;

    private readonly Queue<(PointerAction Action, Vector2 Point, float Notches, double At)> events = new();
    private Button? button;

    /// <summary>The disabled button under the press, which may say why it refuses.</summary>
    private Button? refusing;
    private Widget? draggable;
    private Vector2 pressedAt;
    private bool dragging;

    /// <summary>Presses made before this moment of real time are dropped.</summary>
    private double quietUntil;

    public PointerRouter() => Forget();

    public bool IsQuiet => Time.Real < quietUntil;

    // Stamped on arrival, so that a quick second tap still counts as quick when it waits behind a slow frame.
    public void Queue(PointerAction action, Vector2 point, float notches = 0) =>
        events.Enqueue((action, point, notches, Time.Real));

    /// <summary>
    /// Keeps the presses of the next moment from what a closing window uncovers: the tap that closed it was meant for
    /// the window, and so is a quick second one.
    /// </summary>
    public void Quieten() => quietUntil = Math.Max(quietUntil, Time.Real + QuietSeconds);

    /// <summary>Drops the press in progress, as its scene is ending.</summary>
    public void Forget()
    {
        (button, refusing, draggable, dragging, quietUntil) = (null, null, null, false, double.NegativeInfinity);
        Pointer.IsDown = Pointer.Held = Pointer.Began = Pointer.Ended = false;
    }

    public void Dispatch(Scene scene)
    {
        (Pointer.Began, Pointer.Ended, Pointer.Wheel) = (false, false, 0);
        if (button is { IsActive: false })
        {
            Release();
        }
        while (events.TryDequeue(out var next))
        {
            Move(next.Point);
            // One press or release a frame, so that the game sees both halves of even the quickest click.
            switch (next.Action)
            {
                case PointerAction.Down when !Pointer.IsDown && next.At < quietUntil:
                    // Dropped whole: its release then finds no press to end. A player still hammering at the closed
                    // window's button keeps the moment going, so no tap of the same burst reaches what lay beneath.
                    quietUntil = Math.Max(quietUntil, next.At + QuietSeconds);
                    break;
                case PointerAction.Down when !Pointer.IsDown:
                    Press(scene.Interface.HitTest(next.Point));
                    return;
                case PointerAction.Up when Pointer.IsDown:
                    Lift(scene.Interface.HitTest(next.Point));
                    return;
                case PointerAction.Wheel:
                    Turn(scene.Interface.HitTest(next.Point), next.Notches);
                    break;
            }
        }
    }

    private static Widget? Nearest(Widget? widget, Func<Widget, bool> test) =>
        widget is null || test(widget) ? widget : Nearest(widget.Parent as Widget, test);

    private static Button? ButtonOf(Widget? hit) => Nearest(hit, static widget => widget is Button) as Button;

    private static void Turn(Widget? hit, float notches)
    {
        Pointer.Wheel += hit is null ? notches : 0;
        Nearest(hit, static widget => widget.Wheeled is not null)?.Wheeled!(notches);
    }

    private void Press(Widget? hit)
    {
        var onCanvas = Vector2.LessThanOrEqualAll(Vector2.Abs(Pointer.Position), new Vector2(Screen.Width, Screen.Height) / 2);
        if (!onCanvas)
        {
            return;
        }
        (Pointer.IsDown, pressedAt) = (true, Pointer.Position);
        Pointer.Began = Pointer.Held = hit is null;
        draggable = Nearest(hit, static widget => widget.Dragged is not null);
        if (ButtonOf(hit) is { Enabled: true } pressed)
        {
            (button, pressed.IsHeld) = (pressed, true);
            pressed.Pressed?.Invoke();
        }
        else
        {
            refusing = ButtonOf(hit);
        }
    }

    private void Move(Vector2 point)
    {
        var from = dragging ? Pointer.Position : pressedAt;
        Pointer.Position = point;
        if (draggable is not { IsActive: true } || point == from || (!dragging && Vector2.Distance(point, from) < DragThreshold))
        {
            return;
        }
        (dragging, refusing) = (true, null);
        button?.Cancelled?.Invoke();
        Release();
        draggable.Dragged?.Invoke(point - from);
    }

    private void Lift(Widget? hit)
    {
        var tapped = button is { Enabled: true } && ButtonOf(hit) == button ? button : null;
        var refused = refusing is { Enabled: false } && ButtonOf(hit) == refusing ? refusing : null;
        refusing = null;
        (Pointer.IsDown, Pointer.Ended, Pointer.Held) = (false, Pointer.Held, false);
        if (dragging)
        {
            draggable?.DragEnded?.Invoke();
        }
        (draggable, dragging) = (null, false);
        Release();
        tapped?.Tapped?.Invoke();
        refused?.Refused?.Invoke();
    }

    private void Release()
    {
        if (button is { } released)
        {
            (button, released.IsHeld) = (null, false);
            released.Released?.Invoke();
        }
    }
}
