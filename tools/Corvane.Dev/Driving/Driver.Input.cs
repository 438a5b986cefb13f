namespace Corvane.Dev;

// A target is the name of a control or of a map's hit area, or the text on a button; "Parent/Name" tells equal names apart.
public sealed partial class Driver
{
    public const double LongPress = 0.7;

    /// <summary>
    /// Long enough for a closed window to give the map back, and for a button to end its rest. After a tap that closed a
    /// window, the driver waits on until taps are taken again.
    /// </summary>
    private const double PauseAfterTap = 0.3;
    private const int DragFrames = 8;

    /// <summary>
    /// Taps and lets a moment pass. A covered or off-screen target is an error. Like a player, it waits for taps to be
    /// taken again after a window closed.
    /// </summary>
    public Driver Tap(string target) => WaitForPresses().TapAt(Locate(target));

    public Driver Tap(Node target) =>
        WaitForPresses().TapAt(PointOn(target) ?? throw new DriverException($"{target} cannot be tapped."));

    /// <summary>Taps and lets a moment pass, as a player does before the next tap.</summary>
    /// <param name="point">In canvas units, from the centre, y up.</param>
    public Driver TapAt(Vector2 point) => TapAt(point, PauseAfterTap).WaitForPresses();

    /// <param name="pause">Exactly so long, though taps may not be taken yet.</param>
    public Driver TapAt(Vector2 point, double pause) => Press(point).Release(point).Wait(pause);

    public Driver Hold(string target, double seconds = LongPress) => WaitForPresses().HoldAt(Locate(target), seconds);

    public Driver HoldAt(Vector2 point, double seconds) =>
        Press(point).Wait(seconds).Release(point).Wait(PauseAfterTap).WaitForPresses();

    public Driver Drag(string target, Vector2 by) => WaitForPresses().DragFrom(Locate(target), by);

    /// <summary>
    /// Clicks as a mouse does in the window: each press comes with its release, in one frame's events, and the clicks
    /// are so many seconds apart.
    /// </summary>
    public Driver Click(Vector2 point, int times = 1, double spacing = PauseAfterTap)
    {
        var pixel = App.Viewport.ToPixels(point);
        for (var click = 0; click < times; click++)
        {
            (Presses, LastPressed) = (Presses + 1, Time.Real);
            App.PointerDown(pixel);
            App.PointerUp(pixel);
            Wait(Math.Max(spacing, options.FrameSeconds));
        }
        return this;
    }

    /// <summary>Drags, and comes to rest before letting go, so that nothing glides on.</summary>
    public Driver DragFrom(Vector2 point, Vector2 by)
    {
        Press(point);
        for (var i = 1; i <= DragFrames; i++)
        {
            App.PointerMove(App.Viewport.ToPixels(point + by * i / DragFrames));
            Frame();
        }
        return Wait(PauseAfterTap).Release(point + by).Frame();
    }

    public Driver Wheel(Vector2 point, float notches)
    {
        App.Wheel(App.Viewport.ToPixels(point), notches);
        return Frame();
    }

    /// <summary>Drags the frontmost list or map until the target can be tapped.</summary>
    public Driver ScrollTo(string target) =>
        TryScrollTo(target) ? this
        : throw new DriverException($"No scrolling brings \"{target}\" into reach. The screen:\n{Tree()}");

    public bool TryScrollTo(string target)
    {
        const int MostDrags = 80;
        var view = Widgets<ScrollView>().LastOrDefault(view => PointOn(view) is not null);
        var direction = 1;
        for (var drags = 0; view is not null && drags < MostDrags && !CanTap(target); drags++)
        {
            var reach = view.Size * 0.45f;
            var before = view.Offset;
            // A recycled cell does not exist until it comes round, so without a node the list is swept down and then up.
            var known = Matches(target).FirstOrDefault(node => node is Widget);
            var by = known is null ? new Vector2(0, reach.Y * direction) : view.WorldPosition - known.WorldPosition;
            // A drag that begins in the moment after a window closed begins late, and would look like the list's end.
            WaitForPresses().DragFrom(PointOn(view)!.Value, Vector2.Clamp(by, -reach, reach));
            if (view.Offset == before && (known is not null || (direction -= 2) < -1))
            {
                break;
            }
        }
        return CanTap(target);
    }

    /// <summary>How many times the pointer has gone down.</summary>
    public int Presses { get; private set; }

    /// <summary>The real time of the game when the pointer last went down.</summary>
    public double LastPressed { get; private set; }

    private Driver WaitForPresses() => WaitUntil(() => !App.DropsPresses, what: "presses to be taken again");

    public Driver Press(Vector2 point)
    {
        (Presses, LastPressed) = (Presses + 1, Time.Real);
        App.PointerDown(App.Viewport.ToPixels(point));
        return Frame();
    }

    public Driver Release(Vector2 point)
    {
        App.PointerUp(App.Viewport.ToPixels(point));
        return Frame();
    }
}
