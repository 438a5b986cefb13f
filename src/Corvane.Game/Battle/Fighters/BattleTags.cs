namespace Corvane.Game.Battle;

/// <summary>The tags by which things that touch on the field tell what the other is.</summary>
public static class BattleTags
{
    public const string Untagged = "Untagged";
    public const string Player = "Player";
    public const string Enemy = "Enemy";

    /// <summary>An obstacle that carries a unit and can be struck.</summary>
    public const string Block = "Block";

    public const string Wall = "Wall";
    public const string ShotObj = "ShotObj";
    public const string EnemyGate = "EnemyGate";
    public const string PlayerGate = "PlayerGate";
}
