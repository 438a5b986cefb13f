/*
 * Runs work written as an iterator: each Wait it yields tells when the next step may come, and
 * Routine moves the iterator on once that wait is over. The scheduler calls Step once at the
 * start, then Resume twice a frame, after the updates and at the frame's end. A routine is over
 * when its iterator runs out, Stop is called, or the owner's RoutineGeneration leaves the value
 * taken at construction.
 */
namespace Corvane.Platform.Timing;

/// <summary>What a routine waits for before its next step.</summary>
public readonly struct Wait
{
    private readonly Kind kind;
    private readonly double due;
    private readonly Func<bool>? condition;

    private Wait(Kind kind, double due = 0, Func<bool>? condition = null) =>
        (this.kind, this.due, this.condition) = (kind, due, condition);

    /// <summary>
    /// NextFrame has to stay first, because the NextFrame property returns default, whose kind is
    /// 0.
    /// </summary>
    private enum Kind { NextFrame, EndOfFrame, GameTime, RealTime, Condition }

    public static Wait NextFrame => default;

    public static Wait EndOfFrame => new(Kind.EndOfFrame);

    internal bool IsForEndOfFrame => kind == Kind.EndOfFrame;

    internal bool IsOver => kind switch
    {
        Kind.GameTime => Time.Reached(Time.Game, due),
        Kind.RealTime => Time.Reached(Time.Real, due),
        Kind.Condition => condition!(),
        _ => true,
    };

    /// <summary>
    /// The due time is fixed when the wait is made: at game time 10, Seconds(2) is due at 12.
    /// </summary>
    public static Wait Seconds(float seconds) => new(Kind.GameTime, Time.Game + seconds);

    public static Wait RealSeconds(float seconds) => new(Kind.RealTime, Time.Real + seconds);

    public static Wait Until(Func<bool> condition) => new(Kind.Condition, condition: condition);

    public static Wait For(Task task) => Until(() => task.IsCompleted);
}

/// <summary>Work done in steps over several frames, written as an iterator that yields its waits.</summary>
public sealed class Routine
{
    private readonly Component owner;
    private readonly IEnumerator<Wait> steps;
    private readonly int generation;
    private long steppedInFrame;
    private bool stopped;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps;
        generation = owner.RoutineGeneration;
        stopped = !owner.Node.IsActive;
    }

    public bool IsRunning => !stopped && generation == owner.RoutineGeneration;

    public void Stop() => stopped = true;

    internal void Step()
    {
        steppedInFrame = Time.Frame;
        if (IsRunning && !steps.MoveNext())
        {
            stopped = true;
        }
    }

    internal void Resume(bool endOfFrame)
    {
        // A routine stepped in frame 7 resumes after the updates of frame 8 at the earliest, but
        // an end-of-frame wait may end in frame 7 itself.
        if (IsRunning && steps.Current.IsForEndOfFrame == endOfFrame
            && (endOfFrame || steppedInFrame < Time.Frame) && steps.Current.IsOver)
        {
            Step();
        }
    }
}
