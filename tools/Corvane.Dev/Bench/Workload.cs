using Corvane.Game.Home;
using SkiaSharp;

namespace Corvane.Dev;

/// <summary>One of the heaviest things that the game does.</summary>
/// <param name="Begin">Brings a game from the home to where the work starts.</param>
/// <param name="Step">Plays the frame of this number. False once the work is over and has to be begun again.</param>
internal sealed record Workload(string Name, Save Save, Action<Driver> Begin, Func<Driver, int, bool> Step)
{
    public const int LastStage = 38;

    private const int TopCastleLevel = 7, TopUnitLevel = 24, MostWorkers = Plot.LastBuildable * SlotGroup.PlotSlots;
    private const int TopStorageLevel = 7;

    /// <summary>The strength at which the last stage is a long fight, with both armies on the field.</summary>
    private const int EvenMatch = 8000;

    /// <summary>
    /// Every plot built, every worker on the road, the whole party, a full treasury, and battles at double speed.
    /// </summary>
    public static Save Fullest { get; } = Staffed(Saves.Kingdom(TopCastleLevel).WithStage(LastStage))
        .WithParty(GlobalParam.maxLevel, Battles.FullParty).WithStrength(EvenMatch)
        .WithLoot(GlobalParam.haveMaxItemNum).With(Keys.GameSpeed, 1)
        .With(Keys.TecnologyKouka(Effect.FoodStorage), TopStorageLevel)
        .With(Keys.TecnologyKouka(Effect.MaterialStorage), TopStorageLevel)
        .With(Keys.TecnologyKouka(Effect.GoldStorage), TopStorageLevel);

    public static Workload HomeByDay { get; } = Home("home by day", hour: 8);

    public static Workload HomeByNight { get; } = Home("home by night", hour: 23);

    public static Workload Battle { get; } = new("battle", Fullest,
        game => game.EnterBattle(LastStage).WaitFor("Start").Tap("Start"),
        (game, _) => game.Frame() is not null && !setting.dungeonBattleControoler.IsDecided);

    public static Workload ItemList { get; } = new("item list", Fullest, game => game.Tap("Treasury"), Scroll);

    public static Workload[] All => [HomeByDay, HomeByNight, Battle, ItemList];

    public Driver Start(SKCanvas? canvas)
    {
        var game = Driver.Start(Save, new DriverOptions { FrameSeconds = Bench.FrameSeconds });
        game.Canvas = canvas;
        Begin(game);
        return game;
    }

    private static Workload Home(string name, float hour) =>
        new(name, Fullest.With(Keys.SavedTime, hour), CountWorkers, (game, _) => game.Frame() is not null);

    private static void CountWorkers(Driver game)
    {
        if (game.Components<MoveUnitControoler>().Count() is var workers and not MostWorkers)
        {
            throw new DriverException($"The fullest home has {workers} workers on its roads instead of {MostWorkers}.");
        }
    }

    /// <summary>The first facilities have the shortest cycles, and so keep their workers on the roads the most.</summary>
    private static Save Staffed(Save save)
    {
        var crews = Saves.OwnableUnits.Except(Battles.FullParty).GroupBy(unit => UnitData.UnitDatas[unit, UnitCol.Class])
            .Where(trade => trade.Key is UnitClass.Food or UnitClass.Materials or UnitClass.Gold or UnitClass.Technology)
            .SelectMany(trade => trade.Chunk(SlotGroup.PlotSlots));
        var plots = Enumerable.Range(1, Plot.LastBuildable);
        save = plots.Aggregate(save, (before, plot) => before.WithGroup(plot));
        foreach (var (plot, crew) in plots.Zip(crews))
        {
            var facility = Enumerable.Range(0, GameData.GroundOnjData.GetLength(0))
                .First(row => GameData.GroundOnjData[row, FacilityCol.WorkerClass] == UnitData.UnitDatas[crew[0], UnitCol.Class]);
            save = save.With(Keys.GroundObj(plot), facility).With(Keys.MapKyoukaLevel(plot), 0)
                .WithUnits(TopUnitLevel, crew).WithGroup(plot, crew);
            save = crew.Aggregate(save, (before, unit) => before.With(Keys.NowStep(unit), WorkerStep.Carrying));
        }
        return save;
    }

    private static bool Scroll(Driver game, int frame)
    {
        const int FramesEachWay = 300;
        const float NotchesPerFrame = 0.4f;
        game.Wheel(Vector2.Zero, frame / FramesEachWay % 2 == 0 ? -NotchesPerFrame : NotchesPerFrame);
        return true;
    }
}
