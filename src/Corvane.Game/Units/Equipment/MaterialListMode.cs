namespace Corvane.Game.Units;

/// <summary>What the equipment list is open for: the values of <see cref="MaterialWindow.type"/>.</summary>
public static class MaterialListMode
{
    /// <summary>For a unit's slot, with what it wears there shown above the list.</summary>
    public const int Equip = 0;

    /// <summary>As <see cref="Equip"/>, but the worn piece is left as it was shown.</summary>
    public const int Browse = 1;
    public const int Sell = 2;

    /// <summary>A battle's loot, only to be looked at.</summary>
    public const int View = 3;
    public const int Strengthen = 9;
}
