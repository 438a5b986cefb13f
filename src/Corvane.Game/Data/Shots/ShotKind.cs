namespace Corvane.Game.Data;

/// <summary>What using a row of the shot table does.</summary>
public static class ShotKind
{
    public const int Attack = 0;
    public const int SelfHeal = 4;
    public const int Heal = 5;
    public const int AttackChange = 6;
    public const int AttackRaise = 7;
    public const int DefenceRaise = 8;
    public const int DefenceChange = 9;
    public const int SpeedRaise = 10;
    public const int SpeedChange = 11;
    public const int KnockBackChange = 13;
    public const int KnockBackResistanceChange = 14;
    public const int SoundOnly = 16;

    /// <summary>Does nothing itself, but holds its chain back until the player's side has lost HP.</summary>
    public const int WhenSideIsHurt = 18;

    public const int Revive = 19;
    public const int Barrier = 20;
    public const int AttackSpeedChange = 22;
    public const int Orbiters = 27;

    /// <summary>Attack, defence and speed have two kinds each, which behave alike: the amount carries the sign.</summary>
    public static bool IsTimedChange(int kind) =>
        kind is (>= AttackChange and <= SpeedChange) or KnockBackChange or KnockBackResistanceChange or AttackSpeedChange;

    public static bool NeedsTarget(int kind) => kind < SelfHeal;
}
