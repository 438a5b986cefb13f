using Corvane.Game.Home;
using Corvane.Game.Story;
using Corvane.Game.Units;
using SkiaSharp;

namespace Corvane.Dev;

/// <summary>One of the heaviest things that the game does, one for each kind of scene that a player spends time in.</summary>
/// <param name="Begin">Brings a game from the home to where the work starts.</param>
/// <param name="Step">Plays the frame of this number, with whatever input a player would give in it.</param>
/// <param name="IsOver">Whether the work is over and has to be begun again. It is not timed.</param>
internal sealed partial record Workload(
    string Name, Save Save, Action<Driver> Begin, Action<Driver, int> Step, Func<Driver, bool> IsOver)
{
    public const int LastStage = 38;

    private const int TopCastleLevel = 7, TopUnitLevel = 24, MostWorkers = Plot.LastBuildable * SlotGroup.PlotSlots;
    private const int TopStorageLevel = 7;

    /// <summary>The strength at which the last stage is a long fight, with both armies on the field.</summary>
    private const int EvenMatch = 8000;

    /// <summary>A recruit of three stars, whose reveal is the longest and the brightest.</summary>
    private const int ThreeStarRecruit = 16;

    /// <summary>A player reads a line of a story event in about this many frames before tapping on.</summary>
    private const int FramesToReadALine = 90;

    /// <summary>Every plot built, every worker on the road, the whole party, a full treasury, and battles at double speed.</summary>
    public static Save Fullest { get; } = Staffed(Saves.Kingdom(TopCastleLevel).WithStage(LastStage))
        .WithParty(GlobalParam.maxLevel, Battles.FullParty).WithStrength(EvenMatch)
        .WithLoot(GlobalParam.haveMaxItemNum).With(Keys.GameSpeed, 1)
        .With(Keys.TecnologyKouka(Effect.FoodStorage), TopStorageLevel)
        .With(Keys.TecnologyKouka(Effect.MaterialStorage), TopStorageLevel)
        .With(Keys.TecnologyKouka(Effect.GoldStorage), TopStorageLevel);

    /// <summary>The median frame may take this many times the floor's.</summary>
    public double MedianTarget { get; init; } = 1.5;

    /// <summary>The 99th percentile may take this many times the floor's.</summary>
    public double SlowTarget { get; init; } = 3;

    public static Workload HomeByDay { get; } = Home("home by day", hour: 8);

    public static Workload HomeByNight { get; } = Home("home by night", hour: 23);

    public static Workload Battle { get; } = new("battle", Fullest,
        game => game.EnterBattle(LastStage).WaitFor("Start").Tap("Start"),
        (game, _) => game.Frame(), _ => setting.dungeonBattleControoler.IsDecided);

    public static Workload WorldMap { get; } = Endless("world map", Fullest, game => game.Tap("Map"), Scroll);

    /// <summary>
    /// A designated draw, from the tap until the recruit stands revealed. Its spinning lights and its growing ring are each
    /// nearly as large as the screen, and in software they cost more than anything else: this flourish of two seconds is
    /// held only to thirty frames a second, even on a busy machine.
    /// </summary>
    public static Workload TavernReveal { get; } = new("tavern reveal",
        Fullest.With(Item.Gold, 14_000).With(Item.Ticket, 24).With(Keys.PremiamCount, "450"),
        game =>
        {
            var designate = game.Tap("Tavern").Wait(1).Tap("Designated").Do(FillPickUpSlots).Locate("Designate");
            // The release starts the reveal, whose first frame is the only one that goes untimed.
            game.Press(designate).Release(designate);
        },
        (game, _) => game.Frame(), game => game.CanTap("Back"))
    { MedianTarget = 5, SlowTarget = 10 };

    /// <summary>The first story event at home, read line by line.</summary>
    public static Workload StoryEvent { get; } = new("story event",
        StoryEvents.SaveBefore(FirstStoryAtHome), game => game.ReachEvent(FirstStoryAtHome), Read,
        game => !game.CanTap("Story"));

    public static Workload UnitList { get; } = Endless("unit list", Fullest, game => game.Tap("Unit"), Scroll);

    public static Workload EquipmentList { get; } = Endless("equipment list", Fullest, game => game.Tap("Treasury"), Scroll);

    /// <summary>The staff roll over the island, after the last victory.</summary>
    public static Workload StaffRoll { get; } = Endless("staff roll", Fullest.With(Keys.RTAMode, 1), game =>
    {
        GlobalParam.endingFlg = true;
        game.Do(() => Scene.Load(SceneName.Home)).WaitFor("Skip");
    }, (game, _) => game.Frame());

    public static Workload[] All =>
        [HomeByDay, HomeByNight, Battle, WorldMap, TavernReveal, StoryEvent, UnitList, EquipmentList, StaffRoll, .. Windows];

    private static int FirstStoryAtHome =>
        StoryEvents.All.First(id => TextData.EventDatas[id, EventCol.Kind] == EventTrigger.HomeStart);

    public Driver Start(SKCanvas? canvas)
    {
        var game = Driver.Start(Save, new DriverOptions { FrameSeconds = Bench.FrameSeconds });
        game.Canvas = canvas;
        Begin(game);
        return game;
    }

    private static Workload Endless(string name, Save save, Action<Driver> begin, Action<Driver, int> step) =>
        new(name, save, begin, step, _ => false);

    private static Workload Home(string name, float hour) =>
        Endless(name, Fullest.With(Keys.SavedTime, hour), CountWorkers, (game, _) => game.Frame());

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

    private static void FillPickUpSlots()
    {
        for (var slot = 0; slot < GatyaControoler.PickUpSlots; slot++)
        {
            Store.SetInt(Keys.PremiamUnit(slot), ThreeStarRecruit);
        }
    }

    /// <summary>Turns the wheel one way and then the other, through the whole of a list or a map.</summary>
    private static void Scroll(Driver game, int frame)
    {
        const int FramesEachWay = 300;
        const float NotchesPerFrame = 0.4f;
        game.Wheel(Vector2.Zero, frame / FramesEachWay % 2 == 0 ? -NotchesPerFrame : NotchesPerFrame);
    }

    /// <summary>Taps on to the next line now and then, with a press in one frame and its release in the next.</summary>
    private static void Read(Driver game, int frame)
    {
        var anywhere = new Vector2(0, 300);
        _ = (frame % FramesToReadALine) switch
        {
            0 => game.Press(anywhere),
            1 => game.Release(anywhere),
            _ => game.Frame(),
        };
    }
}
