namespace Corvane.Game.Services;

/// <summary>A pooled object that can hand itself back after a while, and play a closing tween first.</summary>
public class PoolAtache : PoolableObject
{
    private const float ClosingSeconds = 0.2f;

    /// <summary>Seconds from being handed out to going back; with 0, its owner calls <see cref="CallReturn"/>.</summary>
    public float dellTime;

    /// <summary>The closing animation.</summary>
    public Tween? tw;

    /// <summary>The opening animation of a copy that has a life time.</summary>
    public Tween? frontTw;

    public override void Init()
    {
        if (dellTime > 0)
        {
            After(dellTime, CallReturn);
            frontTw?.Restart();
        }
    }

    public void CallReturn()
    {
        if (tw is null || IsWaiting)
        {
            ReturnToPool();
            return;
        }
        tw.Restart();
        After(ClosingSeconds, Off);
    }

    public void Off() => ReturnToPool();
}
