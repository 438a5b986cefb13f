namespace Corvane.Game.Units;

/// <summary>Put on a <see cref="Button"/>, it turns each press into a short tap, a long press or, after a drag, neither.</summary>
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

    public void CancelTap()
    {
        press?.Stop();
        isPressDown = false;
    }

    protected override void Awake()
    {
        var button = (Button)Node;
        (button.Pressed, button.Cancelled, button.Tapped) = (PointerDown, CancelTap, PointerUp);

        // The release comes before the tap, so it may stop only the timer.
        button.Released = () => press?.Stop();
    }

    private IEnumerator<Wait> AwaitLongPress()
    {
        isPressDown = true;
        yield return Wait.Seconds(PressTime);
        isPressDown = false;
        held();
    }
}
