namespace Corvane.Game.Data;

/// <summary>How a general and the general's soldiers fight.</summary>
public static class AttackType
{
    public const int Melee = 0;
    public const int Ranged = 1;
}
