namespace Corvane.Game.Frame;

/// <summary>What tells a short tap from a long one.</summary>
public interface ILongTap
{
    void PointerDown();

    void PointerUp();

    void CancelTap();
}

/// <summary>Relays the presses of the button that it is on, so that scrolling a list never counts as a tap.</summary>
public sealed class ContentClickListener(ILongTap longTapButton) : Component
{
    protected override void Awake()
    {
        var button = (Button)Node;
        button.Pressed += longTapButton.PointerDown;
        button.Cancelled += longTapButton.CancelTap;
        // In this order, so that a short tap is seen before its press is forgotten.
        button.Released += longTapButton.PointerUp;
        button.Released += longTapButton.CancelTap;
    }
}
