namespace Corvane.Game.Home;

/// <summary>What stands on a spot of the island. The values are those of the table's kind column.</summary>
public enum SpotKind { Plot, Castle, Tavern, TrainingGround, Fort, Stall, Wave, Boat, Flag, Smoke, Lamp }

/// <summary>Where a picture's pivot goes, and how wide the picture is there, in world units.</summary>
public readonly record struct Spot(Vector2 Position, float Width)
{
    /// <summary>A picture standing here, in front of whatever stands higher up the map.</summary>
    public SpriteNode Place(Sprite? sprite, int order = MapOrder.Standing) =>
        new(sprite, Width) { Position = Position, Z = MapOrder.Depth(Position), Order = order };
}

/// <summary>The island of a castle level: its ground, its spots and its workers' paths. Two levels share one.</summary>
public sealed class Island(int castleLevel)
{
    private const int LevelsPerIsland = 2;
    private const int IslandCol = 0, KindCol = 1, XCol = 3, YCol = 4, WidthCol = 5;

    private static readonly float[,] Table = Tables.Floats("home-spots");

    public int Number { get; } = castleLevel / LevelsPerIsland;

    public Sprite Ground => Art.Get($"home/island-{Number}");

    public float[,] WalkPaths => Number switch
    {
        0 => GameData.MovePosDatas_0,
        1 => GameData.MovePosDatas_1,
        2 => GameData.MovePosDatas_2,
        _ => GameData.MovePosDatas_3,
    };

    /// <summary>The kinds of spot that hold plots and buildings, which stand on land.</summary>
    public static readonly SpotKind[] Built =
        [SpotKind.Plot, SpotKind.Castle, SpotKind.Tavern, SpotKind.TrainingGround, SpotKind.Fort, SpotKind.Stall];

    /// <summary>The corners of the box around the plots and buildings.</summary>
    public (Vector2 Low, Vector2 High)? Land =>
        Built.SelectMany(All).Select(spot => spot.Position).ToList() is { Count: > 0 } built
            ? (built.Aggregate(Vector2.Min), built.Aggregate(Vector2.Max))
            : null;

    /// <summary>The first spot of a kind; of most kinds there is only one.</summary>
    public Spot this[SpotKind kind] => All(kind).First();

    /// <summary>The spots of a kind in order, plots from position 1.</summary>
    public IEnumerable<Spot> All(SpotKind kind) => Enumerable.Range(0, Table.GetLength(0))
        .Where(row => (int)Table[row, IslandCol] == Number && (SpotKind)Table[row, KindCol] == kind)
        .Select(row => new Spot(new Vector2(Table[row, XCol], Table[row, YCol]), Table[row, WidthCol]));
}
