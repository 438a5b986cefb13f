namespace Corvane.Platform.Timing;

/// <summary>
/// Moves a value from 0 to 1 over some seconds and hands it, eased, to a function. It can be kept and played again in
/// either direction. It ends with its node; an endless one also rests while the node is hidden.
/// </summary>
public sealed class Tween(Node owner, float seconds, Action<float> apply)
{
    private Func<float, float> ease = Ease.Linear;
    private Action? completed;
    private float delay;
    private float elapsed;
    private bool backward;
    private bool endless;
    private bool yoyo;
    private bool realTime;
    private bool scheduled;

    public bool IsPlaying { get; private set; }

    public Tween Eased(Func<float, float> curve) => With(ease = curve);

    public Tween Delayed(float wait) => With(delay = wait);

    /// <summary>Goes on while the game is paused.</summary>
    public Tween InRealTime() => With(realTime = true);

    /// <summary>Repeats without end: from the start each time, or there and back.</summary>
    public Tween Looping(bool thereAndBack = false) => With((endless, yoyo) = (true, thereAndBack));

    /// <summary>Called whenever the tween reaches its end going forward.</summary>
    public Tween Then(Action action) => With(completed += action);

    /// <summary>Plays forward from where it stands.</summary>
    public Tween Play() => Run(backwards: false);

    public Tween PlayBackward() => Run(backwards: true);

    public Tween Restart()
    {
        Rewind();
        return Play();
    }

    /// <summary>Stops at the start.</summary>
    public void Rewind()
    {
        Stop();
        elapsed = 0;
        apply(ease(0));
    }

    public void Stop() => IsPlaying = false;

    /// <summary>Jumps to the end, if it is playing.</summary>
    public void Complete()
    {
        if (IsPlaying)
        {
            Stop();
            elapsed = delay + seconds;
            apply(ease(1));
            completed?.Invoke();
        }
    }

    internal void Advance()
    {
        IsPlaying &= !owner.IsDestroyed;
        if (!IsPlaying || (endless && !owner.IsActive))
        {
            return;
        }
        elapsed += (realTime ? Time.RealDelta : Time.Delta) * (backward ? -1 : 1);
        var t = (elapsed - delay) / Math.Max(seconds, 1e-6f);
        if (backward && t <= 0)
        {
            Rewind();
        }
        else if (endless && t >= 0)
        {
            elapsed = delay + t % 2 * seconds;
            apply(ease(yoyo ? 1 - Math.Abs(t % 2 - 1) : t % 1));
        }
        else if (!backward && Time.Reached(t, 1))
        {
            Complete();
        }
        else if (t >= 0)
        {
            apply(ease(Math.Min(t, 1)));
        }
    }

    internal bool LeaveScheduleIfIdle() => !(scheduled = IsPlaying);

    private Tween With<T>(T _) => this;

    private Tween Run(bool backwards)
    {
        (backward, IsPlaying) = (backwards, true);
        if (!scheduled)
        {
            scheduled = true;
            App.Current.Scheduler.Run(this);
        }
        return this;
    }
}

/// <summary>Easing curves from 0 to 1.</summary>
public static class Ease
{
    public static float Linear(float t) => t;

    public static float InQuad(float t) => t * t;

    public static float OutQuad(float t) => t * (2 - t);

    public static float InOutQuad(float t) => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t);

    public static float OutCubic(float t) => 1 - (1 - t) * (1 - t) * (1 - t);

    public static float InOutSine(float t) => (1 - MathF.Cos(t * MathF.PI)) / 2;

    public static float InBack(float t) => t * t * (2.70158f * t - 1.70158f);

    public static float OutBack(float t) => 1 - InBack(1 - t);

    public static float InCirc(float t) => 1 - MathF.Sqrt(1 - t * t);

    public static float OutCirc(float t) => 1 - InCirc(1 - t);

    /// <summary>A fall and three ever smaller rebounds.</summary>
    public static float OutBounce(float t)
    {
        var time = t * 2.75f;
        var (peakAt, peak) =
            time switch { < 1 => (0, 0), < 2 => (1.5f, 0.75f), < 2.5f => (2.25f, 0.9375f), _ => (2.625f, 0.984375f) };
        return (time - peakAt) * (time - peakAt) + peak;
    }
}

/// <summary>The common tweens of a node. Each starts from the present value and plays at once.</summary>
public static class Tweens
{
    public static Tween MoveTo(this Node node, Vector2 position, float seconds)
    {
        var from = node.Position;
        return Start(node, seconds, t => node.Position = Vector2.Lerp(from, position, t));
    }

    public static Tween ScaleTo(this Node node, float scale, float seconds)
    {
        var from = node.Scale;
        return Start(node, seconds, t => node.Scale = Vector2.Lerp(from, new Vector2(scale), t));
    }

    public static Tween FadeTo(this Node node, float alpha, float seconds)
    {
        var from = node.Alpha;
        return Start(node, seconds, t => node.Alpha = float.Lerp(from, alpha, t));
    }

    /// <summary>Swells a node of scale 1 and lets it settle again.</summary>
    public static Tween Punch(this Node node, float amount = 0.2f, float seconds = 0.3f) =>
        Start(node, seconds, t => node.Scale = new Vector2(1 + amount * MathF.Sin(t * MathF.PI)));

    private static Tween Start(Node node, float seconds, Action<float> apply) =>
        new Tween(node, seconds, apply).Eased(Ease.OutQuad).Play();
}
