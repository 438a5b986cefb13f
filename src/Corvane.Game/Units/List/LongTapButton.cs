namespace Corvane.Game.Units;

/// <summary>Turns each press of its <see cref="Button"/> into a short tap, a long press or, after a drag, neither.</summary>
public sealed class LongTapButton(Action tapped, Action held) : Component
{
    private Routine? press;

    /// <summary>Seconds after which a press is a long one.</summary>
    public float PressTime { get; init; } = 0.5f;

    /// <summary>The press has been neither answered nor cancelled.</summary>
    public bool isPressDown { get; private set; }

    public void PointerDown() => RestartRoutine(ref press, AwaitLongPress());

    public void PointerUp()
    {
        if (isPressDown)
        {
            CancelTap();
            tapped();
        }
    }

    public void StopTimer() => press?.Stop();

    public void CancelTap()
    {
        StopTimer();
        isPressDown = false;
    }

    protected override void Awake() => Node.Attach(new ContentClickListener(this));

    private IEnumerator<Wait> AwaitLongPress()
    {
        isPressDown = true;
        yield return Wait.Seconds(PressTime);
        isPressDown = false;
        held();
    }
}
