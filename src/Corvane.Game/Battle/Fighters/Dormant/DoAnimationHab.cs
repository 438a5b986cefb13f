namespace Corvane.Game.Battle;

/// <summary>Relays an attack animation's event to the unit above it. The figures' animations raise no such event.</summary>
public sealed class DoAnimationHab : Component
{
    private UnitScript? us;

    public void DoAttack() => us?.DoAttack();

    protected override void Start() => us = Node.GetInParents<UnitScript>();
}
