using Corvane.Game.Units;

namespace Corvane.Game.Services;

/// <summary>Relays the presses of the button that it is on, so that scrolling a list never counts as a tap.</summary>
public sealed class ContentClickListener(LongTapButton longTapButton) : Component
{
    protected override void Awake()
    {
        var button = (Button)Node;
        (button.Pressed, button.Cancelled, button.Tapped) =
            (longTapButton.PointerDown, longTapButton.CancelTap, longTapButton.PointerUp);

        // The release comes before the tap, so it may stop only the timer.
        button.Released = longTapButton.StopTimer;
    }
}
