namespace Corvane.Dev;

/// <summary>The home's windows, each held open on the fullest home: a player reads them for as long as the scenes.</summary>
internal sealed partial record Workload
{
    /// <summary>Every kind of goods and every artifact in store: the treasury's shelves and the offers are full.</summary>
    private static Save Stocked
    {
        get
        {
            var save = Fullest;
            for (var item = 0; item < ItemData.BuildItemDatas.GetLength(0); item++)
            {
                save = save.With(item, 12_000 / (item + 1));
            }
            for (var artifact = 0; artifact < ItemData.ArtifactData.GetLength(0); artifact++)
            {
                save = save.With(Keys.HaveArtifact(artifact), 1);
            }
            return save;
        }
    }

    private static Workload[] Windows =>
    [
        Endless("research window", Fullest, game => game.Tap("Research"), Scroll),
        Endless("castle window", Fullest, game => game.Tap("Castle").Wait(1), (game, _) => game.Frame()),
        Endless("facility window", Fullest, game => game.Tap("Plot 1").Wait(1), (game, _) => game.Frame()),
        Endless("help window", Fullest, game => game.Tap("Help"), Scroll),
        Endless("settings window", Fullest, game => game.Tap("Settings"), (game, _) => game.Frame()),
        Endless("treasury window", Stocked, game => game.Tap("Treasury").Tap("Stock"), Scroll),
        // The merchant is in, so that the window shows his rates and not his absence.
        Endless("trade window", Stocked.With(Keys.EkkenEventFlg, 1), game => game.Tap("Trade"), (game, _) => game.Frame()),
        Endless("exploration window", Fullest, game => game.Tap("Map").Tap("Exploration tab"), Scroll),
    ];
}
