namespace Corvane.Game.Data;

/// <summary>The columns of <see cref="GameData.DungeonData"/>.</summary>
public static class DungeonCol
{
    public const int EnemyLevel = 0;
    public const int DropBase = 18;

    /// <summary>Out of 10,000.</summary>
    public const int BoxChance = 19;

    public const int ItemScore = 20;
    public const int Waves = 21;
    public const int EnemiesPerWave = 22;

    public const int EnemyCount = 8;

    /// <summary>Holds -1 where the entry is empty.</summary>
    public static int EnemyUnit(int entry) => 1 + 2 * entry;

    public static int EnemyWeight(int entry) => EnemyUnit(entry) + 1;
}
