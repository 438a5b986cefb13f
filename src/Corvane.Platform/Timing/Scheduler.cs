/*
 * Drives a frame's work. New components wait in a queue until StartNewComponents sorts them into
 * the update lists by the methods they override; delayed calls, routines and tweens have lists of
 * their own. Passes walk a list by index up to a count taken beforehand, and entries are removed
 * only after the walk, so a callback may add to a list while it is being walked. For the same
 * reason RemoveDestroyed must not be called from within a pass, as it shortens the component
 * lists.
 */
using System.Reflection;

namespace Corvane.Platform.Timing;

/// <summary>
/// Keeps all that is to be called in a frame, and calls it in order. What is added meanwhile waits for the next pass.
/// </summary>
internal sealed class Scheduler
{
    /// <summary>
    /// Filled by reflection once per component type and shared by all schedulers.
    /// </summary>
    private static readonly Dictionary<Type, (bool Fixed, bool Update, bool Late)> Overrides = [];

    private readonly Queue<Component> unstarted = new();
    private readonly List<Component> fixedUpdaters = [];
    private readonly List<Component> updaters = [];
    private readonly List<Component> lateUpdaters = [];
    private readonly List<DelayedCall> calls = [];
    private readonly List<Routine> routines = [];
    private readonly List<Tween> tweens = [];
    private readonly Queue<Node> destroyed = new();

    public void StartLater(Component component) => unstarted.Enqueue(component);

    public void RemoveLater(Node node) => destroyed.Enqueue(node);

    public void Run(Tween tween) => tweens.Add(tween);

    public Routine Start(Routine routine)
    {
        // The first step runs at once, before the caller has the routine in hand; one that ends
        // there is never listed.
        routine.Step();
        if (routine.IsRunning)
        {
            routines.Add(routine);
        }
        return routine;
    }

    public void Call(object owner, Node node, Action action, float delay, float interval = 0) =>
        calls.Add(new DelayedCall(owner, node, action, Time.Game + delay, interval));

    public void Cancel(object owner, Action? action)
    {
        for (var i = 0; i < calls.Count; i++)
        {
            // Owners are compared by reference but actions by Equals, so a new delegate for the
            // same method and target still matches. A null action cancels all the owner's calls.
            if (calls[i].Owner == owner && (action is null || action.Equals(calls[i].Action)))
            {
                // Blanked rather than removed, since Cancel may come from an action that RunCalls
                // is running; its closing sweep drops the entry.
                calls[i] = calls[i] with { Action = null };
            }
        }
    }

    public void StartNewComponents()
    {
        while (unstarted.TryDequeue(out var component))
        {
            // An inactive component leaves the queue unstarted and needs another StartLater. One
            // already started is skipped, or it would be listed twice.
            if (component.IsActive && !component.Started)
            {
                Enlist(component);
                component.RunStart();
            }
        }
    }

    public void FixedUpdate() => RunEach(fixedUpdaters, static component => component.RunFixedUpdate());

    public void Update()
    {
        RunEach(updaters, static component => component.RunUpdate());
        RunCalls();
        ResumeRoutines(endOfFrame: false);
        // Tweens come after calls and routines, so one started by either already moves in this
        // frame.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            tweens[i].Advance();
        }
        tweens.RemoveAll(static tween => tween.LeaveScheduleIfIdle());
        RunEach(lateUpdaters, static component => component.RunLateUpdate());
    }

    public void EndFrame()
    {
        ResumeRoutines(endOfFrame: true);
        routines.RemoveAll(static routine => !routine.IsRunning);
        RemoveDestroyed();
    }

    public void RemoveDestroyed()
    {
        if (destroyed.Count == 0)
        {
            return;
        }
        // Nodes queued while others finish are drained too, before the lists are swept.
        while (destroyed.TryDequeue(out var node))
        {
            node.FinishDestruction();
        }
        Predicate<Component> isGone = static component => component.Node.IsDestroyed;
        fixedUpdaters.RemoveAll(isGone);
        updaters.RemoveAll(isGone);
        lateUpdaters.RemoveAll(isGone);
    }

    /// <summary>
    /// GetMethod finds the most derived version, which Component declares only if no subclass
    /// overrides it.
    /// </summary>
    private static bool IsOverridden(Type type, string method) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!
            .DeclaringType != typeof(Component);

    // Most components do nothing per frame; only those that override a method are called for it.
    private void Enlist(Component component)
    {
        var type = component.GetType();
        if (!Overrides.TryGetValue(type, out var has))
        {
            Overrides[type] = has =
                (IsOverridden(type, "FixedUpdate"), IsOverridden(type, "Update"), IsOverridden(type, "LateUpdate"));
        }
        if (has.Fixed)
        {
            fixedUpdaters.Add(component);
        }
        if (has.Update)
        {
            updaters.Add(component);
        }
        if (has.Late)
        {
            lateUpdaters.Add(component);
        }
    }

    private void RunEach(List<Component> components, Action<Component> run)
    {
        // A component added during Update starts before the late pass, so its first LateUpdate can
        // precede its first Update.
        StartNewComponents();
        for (int i = 0, count = components.Count; i < count; i++)
        {
            if (components[i].IsActive)
            {
                run(components[i]);
            }
        }
    }

    private void RunCalls()
    {
        for (int i = 0, count = calls.Count; i < count; i++)
        {
            var call = calls[i];
            if (call.Action is not null && !call.Node.IsDestroyed && Time.Reached(Time.Game, call.Due))
            {
                // Rescheduled before the action runs, so that a Cancel from inside it lasts. The
                // next time counts from the old due time, not from now: due at 10 with interval
                // 0.5 and run at 10.01, it is next due at 10.5. After a long frame it catches up
                // by one run per pass.
                calls[i] = call.Interval > 0 ? call with { Due = call.Due + call.Interval } : call with { Action = null };
                call.Action();
            }
        }
        calls.RemoveAll(static call => call.Action is null || call.Node.IsDestroyed);
    }

    private void ResumeRoutines(bool endOfFrame)
    {
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            routines[i].Resume(endOfFrame);
        }
    }

    /// <summary>A call that waits for its time; without an action it is done or cancelled.</summary>
    private readonly record struct DelayedCall(object Owner, Node Node, Action? Action, double Due, float Interval);
}
