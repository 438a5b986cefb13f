namespace Corvane.Game.Data;

/// <summary>The columns of <see cref="GameData.AreaData"/>.</summary>
public static class AreaCol
{
    public const int EnemyLevel = 0;

    /// <summary>In seconds, as is the attack delay.</summary>
    public const int RespawnDelay = 1;

    public const int AttackDelay = 2;
    public const int CommonAttacker = 3;
    public const int UncommonAttacker = 4;
    public const int RareAttacker = 5;

    /// <summary>The first of <see cref="DefenderCount"/> unit ids; -1 leaves a post empty.</summary>
    public const int FirstDefender = 6;

    /// <summary>The first of the six soldier ranks' chances, in percent.</summary>
    public const int FirstRankChance = 16;

    public const int MaxAttackers = 22;
    public const int GateHp = 23;
    public const int ItemScore = 24;
    public const int DropBase = 25;
    public const int Ruler = 26;

    /// <summary>Out of 10,000.</summary>
    public const int BoxChance = 27;

    public const int EndsKingdom = 28;
    public const int ExtraSoldiers = 29;

    /// <summary>Read by the count of cleared stages, hence the row after the last stage.</summary>
    public const int OfflinePercent = 30;

    public const int DefenderCount = 10;
}
