namespace Corvane.Game.Look;

/// <summary>
/// Shows the tutorial's hand over its widget while a condition holds and the widget can be seen and pressed. The hand lies
/// in the hint layer, so that nothing clips it, and takes no taps.
/// </summary>
/// <param name="yields">Shows only while no other hand does.</param>
public sealed class PointingHand(Func<bool> wanted, bool yields = false) : Component
{
    private const float Size = 150;

    private Widget? hand;

    public bool IsShown => hand is { IsActive: true };

    protected override void LateUpdate()
    {
        if (!wanted() || (yields && AnotherIsShown()) || !IsUncovered())
        {
            hand?.SetActive(false);
            return;
        }
        hand ??= setting.layers.Hints.Add(Stack(Icon("hand", Size).At(0, -Size / 2).Doing(new Bob(-28, 0.4f)))
            .Floating().Named("Hand"));
        hand.Position = Node.WorldPosition;
        // Near the bottom edge there is no room below the target, so the hand comes from above.
        hand.Scale = new Vector2(1, hand.Position.Y - Size * 1.2f < -Screen.Height / 2 ? -1 : 1);
        hand.SetActive(true);
    }

    protected override void OnDisable() => hand?.SetActive(false);

    protected override void OnDestroy() => hand?.Destroy();

    private bool AnotherIsShown()
    {
        var hands = setting.layers.Hints.Children;
        for (var i = 0; i < hands.Count; i++)
        {
            if (hands[i] != hand && hands[i].ActiveSelf)
            {
                return true;
            }
        }
        return false;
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
    public static T PointedAt<T>(this T control, Func<bool> when) where T : Widget => control.Doing(new PointingHand(when));
}
