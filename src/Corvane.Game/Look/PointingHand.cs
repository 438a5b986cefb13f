namespace Corvane.Game.Look;

/// <summary>Which of two tutorial hands that want to show at once wins: the higher, or of equals the one already shown.</summary>
public enum HandRank
{
    /// <summary>The way out of a window, once nothing else is asked for in it.</summary>
    WayOut,
    Hint,

    /// <summary>A reward that waits to be claimed.</summary>
    Claim,
}

/// <summary>
/// Shows the tutorial's hand beside its widget while a condition holds and the widget can be seen and pressed. The hand lies
/// in the hint layer, so that nothing clips it, and takes no taps. Only one hand shows at a time.
/// </summary>
public sealed partial class PointingHand(Func<bool> wanted, HandRank rank = HandRank.Hint) : Component
{
    private const float Size = 150;

    /// <summary>How far the hand bobs away from its widget and back.</summary>
    private const float BobTravel = 28;

    /// <summary>How far the fingertip stays over the edge of its widget when it has bobbed farthest away, at most.</summary>
    private const float Reach = 24;

    /// <summary>The hand on the screen. A hand of a scene that has ended is destroyed, and counts as none.</summary>
    private static PointingHand? shown;

    private Widget? hand;

    private HandRank Rank { get; } = rank;

    public bool IsShown => hand is { IsActive: true };

    /// <summary>Where on the canvas the fingertip lies when it has bobbed farthest from its widget, while the hand shows.</summary>
    public Vector2? Fingertip => IsShown ? Vector2.Transform(new Vector2(0, -BobTravel), hand!.WorldMatrix) : null;

    /// <summary>Whether any hand of the interface is on the screen.</summary>
    public static bool AnyIsShown => shown is { IsShown: true, Node.IsDestroyed: false };

    protected override void LateUpdate()
    {
        if (!wanted() || !IsUncovered() || (AnyIsShown && shown != this && shown!.Rank >= Rank))
        {
            Hide();
            return;
        }
        if (shown != this)
        {
            shown?.Hide();
            shown = this;
        }
        hand ??= setting.layers.Hints.Add(Stack(Icon("hand", Size).At(0, -Size / 2).Doing(new Bob(-BobTravel, 0.4f)))
            .Floating().Named("Hand"));
        Place();
        hand.SetActive(true);
    }

    protected override void OnDisable() => Hide();

    protected override void OnDestroy() => hand?.Destroy();

    private void Hide()
    {
        // What lies around the target may have changed by the next time, as when its window shows another facility.
        placed = null;
        hand?.SetActive(false);
        if (shown == this)
        {
            shown = null;
        }
    }

    private bool IsUncovered()
    {
        Scene.Current.Interface.UpdateLayout();
        for (Node? hit = Scene.Current.Interface.HitTest(Node.WorldPosition); hit is not null; hit = hit.Parent)
        {
            if (hit == Node)
            {
                return true;
            }
        }
        return false;
    }
}

/// <summary>Puts the tutorial's hand on controls.</summary>
public static class Pointing
{
    /// <summary>The hand shows here while the tutorial's pointer of this index is on, and the condition holds.</summary>
    public static T Hinted<T>(this T control, int pointer, Func<bool>? when = null) where T : Widget =>
        control.PointedAt(() => setting.tyutorealControoler.tyutorealHand[pointer].ActiveSelf && when?.Invoke() != false);

    /// <summary>The hand shows on this control while the condition holds.</summary>
    public static T PointedAt<T>(this T control, Func<bool> when, HandRank rank = HandRank.Hint) where T : Widget =>
        control.Doing(new PointingHand(when, rank));
}
