/*
 * Numbers the choices in the shot table's status column.
 */
namespace Corvane.Game.Data;

/// <summary>What a hit leaves on its victim.</summary>
public static class ShotStatus
{
    public const int None = 0;
    public const int Freeze = 1;
    public const int Burn = 2;
    public const int Homing = 3;
    /// <summary>
    /// Not interchangeable with the shot kinds: this is 5, while ShotKind.AttackChange is 6.
    /// </summary>
    public const int AttackChange = 5;
    public const int DefenceChange = 6;
    public const int SpeedChange = 7;
    public const int AttackSpeedChange = 8;
    public const int Barrier = 10;
    public const int Chain = 14;
}
