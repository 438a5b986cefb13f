namespace Corvane.Platform.Input;

internal enum PointerAction { Down, Move, Up, Wheel }

/// <summary>Hands the host's pointer events to the widget under the pointer, or else to the map.</summary>
internal sealed class PointerRouter
{
    /// <summary>How far, in canvas units, a press may wander and still be a tap.</summary>
    private const float DragThreshold = 24;

    /// <summary>What a traced press that no widget takes fell on.</summary>
    public const string MapName = "the map";

    /// <summary>
    /// How long quick taps go nowhere after a window that takes every press has closed, and after each one so dropped.
    /// Longer than the gap between the taps of a player who hammers at a button, so that no tap of a burst gets through.
    /// </summary>
    private const double QuietSeconds = 0.4;

    /// <summary>A press begun in the quiet moment that lasts this long is a hold, not a stray tap, and is let through.</summary>
    private const double HoldSeconds = 0.15;

    private readonly Queue<(PointerAction Action, Vector2 Point, float Notches, double At)> events = new();

    /// <summary>Windows that closed since the last frame's input, and when.</summary>
    private readonly List<(Widget Window, double At)> closings = [];
    private Button? button;
    private Widget? draggable;
    private Vector2 pressedAt;
    private bool dragging;

    /// <summary>Presses made before this moment of real time are held back, and dropped if they are taps.</summary>
    private double quietUntil;

    /// <summary>A press made in the quiet moment, which is not yet known to be a tap, a hold or a drag.</summary>
    private (Vector2 Point, double At)? early;

    /// <summary>The press in progress was held back at first, so its release is no tap.</summary>
    private bool pressedLate;

    public PointerRouter() => Forget();

    public bool IsQuiet => Time.Real < QuietUntil();

    // Stamped on arrival, so that a quick second tap still counts as quick when it waits behind a slow frame.
    public void Queue(PointerAction action, Vector2 point, float notches = 0) =>
        events.Enqueue((action, point, notches, Time.Real));

    /// <summary>
    /// Keeps the quick taps of the next moment from what a closing window uncovers: the tap that closed it was meant for
    /// the window, and so is a quick second one. A window hidden only to be shown again in the same frame counts for nothing.
    /// </summary>
    public void Quieten(Widget closing) => closings.Add((closing, Time.Real));

    /// <summary>Drops the press in progress, as its scene is ending.</summary>
    public void Forget()
    {
        (button, draggable, dragging, quietUntil) = (null, null, false, double.NegativeInfinity);
        (early, pressedLate) = (null, false);
        closings.Clear();
        Pointer.IsDown = Pointer.Held = Pointer.Began = Pointer.Ended = false;
    }

    public void Dispatch(Scene scene)
    {
        (Pointer.Began, Pointer.Ended, Pointer.Wheel) = (false, false, 0);
        quietUntil = QuietUntil();
        closings.Clear();
        if (button is { IsActive: false })
        {
            Release();
        }
        while (events.TryPeek(out var next))
        {
            if (early is { } held && next.Action == PointerAction.Move && Vector2.Distance(next.Point, held.Point) >= DragThreshold)
            {
                // A drag: it begins where the finger went down, and the move that showed it comes in the next frame.
                PressLate(scene, held.Point);
                return;
            }
            events.Dequeue();
            Move(next.Point);
            // One press or release a frame, so that the game sees both halves of even the quickest click.
            switch (next.Action)
            {
                case PointerAction.Down when !Pointer.IsDown && early is null && next.At < quietUntil:
                    early = (next.Point, next.At);
                    break;
                case PointerAction.Up when early is { } tap:
                    // A stray tap, dropped whole. A player still hammering at the closed window's button keeps the
                    // moment going, so that no tap of the same burst reaches what lay beneath.
                    (early, quietUntil) = (null, Math.Max(quietUntil, tap.At + QuietSeconds));
                    break;
                case PointerAction.Down when !Pointer.IsDown && early is null:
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
        if (early is { } hold && Time.Real - hold.At >= HoldSeconds)
        {
            PressLate(scene, hold.Point);
        }
    }

    private double QuietUntil()
    {
        var until = quietUntil;
        foreach (var (window, at) in closings)
        {
            until = window.IsActive ? until : Math.Max(until, at + QuietSeconds);
        }
        return until;
    }

    /// <summary>Lets through a press that was held back, now that it is a hold or a drag.</summary>
    private void PressLate(Scene scene, Vector2 point)
    {
        (early, Pointer.Position) = (null, point);
        Press(scene.Interface.HitTest(point));
        // Off the canvas a press begins nothing, and must leave the next one as it is.
        pressedLate = Pointer.IsDown;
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
        if (Pointer.Traced)
        {
            Log.Write($"Pressed: {(ButtonOf(hit) ?? hit)?.Name ?? MapName}");
        }
        Pointer.Began = Pointer.Held = hit is null;
        draggable = Nearest(hit, static widget => widget.Dragged is not null);
        if (ButtonOf(hit) is { Enabled: true } pressed)
        {
            (button, pressed.IsHeld) = (pressed, true);
            pressed.Pressed?.Invoke();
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
        dragging = true;
        button?.Cancelled?.Invoke();
        Release();
        draggable.Dragged?.Invoke(point - from);
    }

    private void Lift(Widget? hit)
    {
        // A press held back in the quiet moment may hold or drag, but its release taps nothing: the player who held
        // a button there meant the window that had just closed as likely as the one beneath.
        var tapped = button is { Enabled: true } && ButtonOf(hit) == button && !pressedLate ? button : null;
        var cancelled = pressedLate ? button : null;
        pressedLate = false;
        (Pointer.IsDown, Pointer.Ended, Pointer.Held) = (false, Pointer.Held, false);
        if (dragging)
        {
            draggable?.DragEnded?.Invoke();
        }
        (draggable, dragging) = (null, false);
        cancelled?.Cancelled?.Invoke();
        Release();
        tapped?.Tapped?.Invoke();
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
