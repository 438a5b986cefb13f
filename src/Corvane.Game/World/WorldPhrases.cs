namespace Corvane.Game.World;

/// <summary>The texts of the world map and of exploration that have no numbered row.</summary>
internal static class WorldPhrases
{
    private static readonly Phrases Table = new("world");

    /// <summary>Takes the finder's name.</summary>
    public static string FoundArtifact => Table.Get();

    /// <summary>Takes the finder's name and the treasure's.</summary>
    public static string FoundTreasure => Table.Get();

    public static string Critical => Table.Get();

    public static string Next => Table.Get();

    public static string Close => Table.Get();

    public static string Ready => Table.Get();

    public static string AllFound => Table.Get();

    public static string Conquered => Table.Get();

    public static string Cancel => Table.Get();

    public static string NoArtifacts => Table.Get();
}
