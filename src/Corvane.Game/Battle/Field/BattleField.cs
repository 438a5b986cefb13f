using Corvane.Platform.Physics;

namespace Corvane.Game.Battle;

/// <summary>The geometry of one stage's field. The party comes from below and the enemy's gate is at the top.</summary>
public sealed class BattleField
{
    public const int StageCount = 39;

    /// <summary>How far a walker's centre keeps from obstacles and from the edge.</summary>
    public const float WalkerRadius = 0.5f;

    /// <summary>What a party unit must touch to strike the gate. <see cref="EnemySpawn"/> lies inside it.</summary>
    public static readonly Zone EnemyGate = new(new Vector2(0, 12.6f), new Vector2(5, 2));

    /// <summary>What an enemy must touch to plunder the kingdom. <see cref="ReturnPoint"/> lies inside it.</summary>
    public static readonly Zone PlayerGate = new(new Vector2(0, -20), new Vector2(5, 2));

    public static readonly Vector2 EnemySpawn = new(0, 11.8f);
    public static readonly Vector2 ReturnPoint = new(0, -19.6f);

    /// <summary>Free of obstacles on every field, since the places chosen in it are kept from stage to stage.</summary>
    public static readonly Zone PlacementArea = new(new Vector2(0, -11), new Vector2(17.6f, 8.4f));

    /// <summary>Where each party slot stands until the player moves it.</summary>
    public static readonly Vector2[] Markers = Points("field-markers");

    /// <summary>Round these the later waves of a replay appear.</summary>
    public static readonly Vector2[] WavePoints = [new(-6, 7), new(-2.5f, 8.5f), new(2.5f, 8.5f), new(6, 7)];

    private static readonly Vector2[] Outline =
    [
        new(-10, -20.6f), new(10, -20.6f), new(10, 11.4f), new(2.6f, 11.4f),
        new(2.6f, 13), new(-2.6f, 13), new(-2.6f, 11.4f), new(-10, 11.4f),
    ];

    // One formation for each of a kingdom's three stages.
    private static readonly Vector2[][] Formations = [.. Points("field-posts").Chunk(AreaCol.DefenderCount)];

    public BattleField(int areaID)
    {
        // The invasion table has one row more than there are stages; it is fought on the last field.
        Stage = Math.Min(areaID, StageCount - 1);
        Obstacles = [.. Obstacle.All.Where(obstacle => obstacle.Stage == Stage)];
        Walls = [.. Obstacles.Where(obstacle => obstacle.IsSolid).Select(obstacle => obstacle.Footprint)];
        Walk = new WalkArea(Outline, Obstacles.Select(obstacle => obstacle.Footprint.Corners()), WalkerRadius);
    }

    /// <summary>The field of the running battle.</summary>
    public static BattleField Current => setting.dungeonBattleControoler.Field;

    public int Stage { get; }

    public int Kingdom => Stage / GameData.StagesPerKingdom;

    public string Name => GameData.MapName[Stage, GlobalParam.langage];

    public string KingdomName => GameData.KingdomName[Kingdom, GlobalParam.langage];

    public WalkArea Walk { get; }

    public Obstacle[] Obstacles { get; }

    /// <summary>The obstacles that stop sight and shots.</summary>
    public Zone[] Walls { get; }

    public Vector2[] Posts => Formations[Stage % GameData.StagesPerKingdom];

    /// <summary>Lower things are drawn in front.</summary>
    public static float DepthAt(float y) => y / 100;

    private static Vector2[] Points(string table)
    {
        var rows = Tables.Floats(table);
        return [.. Enumerable.Range(0, rows.GetLength(0)).Select(row => new Vector2(rows[row, 0], rows[row, 1]))];
    }
}
