/*
 * Gives the battle screens their wording, looked up afresh in the "battle" phrase table at each
 * read rather than kept. The lookups pass no key of their own, so the calling property's name has
 * to tell them apart and should change together with the table.
 */
namespace Corvane.Game.Battle;

/// <summary>The battle screen's own texts.</summary>
public static class BattleText
{
    private static readonly Phrases Table = new("battle");

    public static string Victory => Table.Get();
    public static string Defeat => Table.Get();
    public static string GateFell => Table.Get();
    public static string WavesBeaten => Table.Get();
    public static string TimeRanOut => Table.Get();
    public static string PartyFell => Table.Get();
    public static string Retreated => Table.Get();
    public static string BreakTheGate => Table.Get();
    public static string BeatTheWaves => Table.Get();
    /// <summary>
    /// A format string: {0} is the current wave, {1} the number of waves.
    /// </summary>
    public static string Wave => Table.Get();
    public static string Link => Table.Get();
    public static string LinkDone => Table.Get();
    public static string LinkPickFollower => Table.Get();
    public static string LinkPickLeader => Table.Get();
    public static string SwapPickSecond => Table.Get();
    public static string NextStage => Table.Get();
    public static string Next => Table.Get();
    public static string Skip => Table.Get();
    public static string BoxesLeft => Table.Get();
    public static string NoLoot => Table.Get();
}
