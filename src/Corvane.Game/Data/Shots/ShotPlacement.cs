/*
 * Numbers the choices in the shot table's placement column; 6 has no name here, so the values are
 * not a gapless range.
 */
namespace Corvane.Game.Data;

/// <summary>Where a shot starts and what carries it.</summary>
public static class ShotPlacement
{
    public const int FromUser = 0;
    public const int AtTarget = 1;
    public const int TowardOrigin = 2;
    public const int ConstantVelocity = 3;
    public const int AtRandomOpponent = 4;
    public const int AtUser = 5;
    public const int CirclingUser = 7;
    public const int AttachedToUser = 8;
    public const int AttachedToTarget = 9;
}
