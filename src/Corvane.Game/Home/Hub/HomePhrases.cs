namespace Corvane.Game.Home;

/// <summary>The home screen's texts that have no numbered row.</summary>
internal static class HomePhrases
{
    private static readonly Phrases Table = new("home");

    public static string NoConnection => Table.Get();
}
