namespace Corvane.Game.Battle;

/// <summary>The handle by which a party unit is moved and linked before the fight. It is a child of the unit, at its feet.</summary>
public sealed class DragUnit(UnitScript us) : Component
{
    /// <summary>The party slot whose place this handle saves.</summary>
    public int dataPos;

    public UnitScript Unit => us;

    public void ShowRing(bool on) { }
}
