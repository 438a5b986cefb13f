namespace Corvane.Game.Battle;

/// <summary>Something on a field that must be walked round.</summary>
/// <param name="Prop">Its picture below field/prop, or one of the two words for what is painted into the ground.</param>
public sealed record Obstacle(int Stage, Zone Footprint, string Prop)
{
    private const string Table = "field-obstacles";

    public static IReadOnlyList<Obstacle> All { get; } = Load();

    /// <summary>Whether it stands up and so stops sight and shots, which pass over water and chasms.</summary>
    public bool IsSolid => Prop is not ("water" or "chasm");

    private static Obstacle[] Load()
    {
        var (stage, prop) = (Tables.IntColumn(Table, "stage"), Tables.WordColumn(Table, "prop"));
        var (centre, size) = (Pairs("x", "y"), Pairs("width", "depth"));
        return [.. stage.Select((_, row) => new Obstacle(stage[row], new Zone(centre[row], size[row]), prop[row]))];
    }

    private static Vector2[] Pairs(string first, string second) =>
        [.. Tables.FloatColumn(Table, first).Zip(Tables.FloatColumn(Table, second), (x, y) => new Vector2(x, y))];
}
