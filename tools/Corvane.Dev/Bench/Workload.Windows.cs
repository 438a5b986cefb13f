namespace Corvane.Dev;

/// <summary>The home's windows, each held open on the fullest home: a player reads them for as long as the scenes.</summary>
internal sealed partial record Workload
{
    /// <summary>The merchant is in, so that the trade window shows its rates and not its absence.</summary>
    private static readonly Save MerchantIn = Fullest.With(Keys.EkkenEventFlg, 1);

    private static Workload[] Windows =>
    [
        Endless("research window", Fullest, game => game.Tap("Research"), Scroll),
        Endless("castle window", Fullest, game => game.Tap("Castle").Wait(1), (game, _) => game.Frame()),
        Endless("facility window", Fullest, game => game.Tap("Plot 1").Wait(1), (game, _) => game.Frame()),
        Endless("help window", Fullest, game => game.Tap("Help"), Scroll),
        Endless("settings window", Fullest, game => game.Tap("Settings"), (game, _) => game.Frame()),
        Endless("treasury window", Fullest, game => game.Tap("Treasury").Tap("Stock"), Scroll),
        Endless("trade window", MerchantIn, game => game.Tap("Trade"), (game, _) => game.Frame()),
        Endless("exploration window", Fullest, game => game.Tap("Map").Tap("Exploration tab"), Scroll),
    ];
}
