using Corvane.Dev.Monkey;
using Corvane.Game.Home;
using Corvane.Game.Units;

namespace Corvane.Dev.Crash;

/// <summary>One thing a player does that writes to the save: played by taps from a save of its own, back to the map.</summary>
/// <param name="Proof">The start of a key that it must change, lest it pass without doing what it is for.</param>
public sealed record Deed(string Kind, string Name, string Proof, Func<Save> Start, Action<Driver> Play)
{
    private const int CollectedPlot = 1, Goods = 500, Site = 0;

    /// <summary>The hours that the workers of <see cref="Away"/> have had to themselves.</summary>
    private const int HoursAway = 3;

    private const int Unit = 37, General = 38;

    /// <summary>Above every price, if not every storage.</summary>
    private const int Rich = 20_000_000;

    /// <summary>Within every storage, for a trade that must not lose its goods to a full one.</summary>
    private const int Modest = 50_000;

    /// <summary>When every driven game starts, as its simulated world has it.</summary>
    private static readonly DateTime Now = new SimulatedWorld().Now.UtcDateTime;

    public static IReadOnlyList<Deed> All { get; } =
    [
        new("opening", "a new game", Keys.GameDataInstance, () => Saves.Empty, game => game.Wait(Moment)),
        new("production", "workers at work, after hours away", "KeepItemNum_", () => Away, game => game.Wait(Working)),
        new("production", "goods collected", Keys.HaveBuildItem(Item.Food),
            () => Kingdom.With(Keys.KeepItemNum(CollectedPlot), $"{Goods}"), game => game.Tap($"Goods {CollectedPlot}")),
        new("building", "a facility built", Keys.GroundObj(StartPlot.Empty), () => Kingdom,
            game => game.Tap($"Plot {StartPlot.Empty}").Tap("Facility 1").WaitFor("Yes").Tap("Yes")),
        new("building", "a facility demolished", "GroundObj_", () => Kingdom,
            game => game.Tap($"Plot {LowestPlot}").Tap("Demolish").WaitFor("Yes").Tap("Yes")),
        new("upgrading", "a facility upgraded", "MapKyoukaLevel_", () => Kingdom,
            game => game.Tap($"Plot {LowestPlot}").Tap("Upgrade")),
        new("upgrading", "the castle upgraded", Keys.CassleLevel, () => Kingdom, game => game.Tap("Castle").Tap("Level up")),
        new("upgrading", "the training ground upgraded", Keys.BattleLessunLevel, () => Kingdom,
            game => game.Tap("TrainingGround").Tap("Upgrade")),
        new("upgrading", "the tavern upgraded", Keys.SakabaLevel, () => Kingdom,
            game => game.Tap("Tavern").Tap("Upgrade").Tap("Yes")),
        new("upgrading", "a unit levelled up", Keys.UnitLevel(Unit), () => Kingdom,
            game => game.Tap("Unit").Tap($"Unit {Unit}").Tap("Level Up")),
        new("battle", "a stage won, with its rewards", Keys.StageNum, () => Kingdom,
            game => Invade(game).WaitForOutcome().WaitForResult()),
        new("battle", "a battle given up", Keys.LoseCount, () => Kingdom,
            game => Invade(game).Tap("Retreat").WaitForResult()),
        new("research", "a technology researched", "ClearQuestID_", () => Kingdom,
            game => game.Tap("Research").ScrollTo($"Technology {NextResearch}").Tap($"Technology {NextResearch}").Tap("Unlock")),
        new("trade", "goods traded with the merchant", Keys.EkkennEventTime,
            () => Saves.Middle.WithStocks(Modest).With(Keys.EkkenEventFlg, 1),
            game => game.Tap("Trade").Tap("Offer 1/Share").Tap("Offer 1/Execute")),
        // The merchant's tabs besides the first, each of which gives another resource.
        .. new[] { ("Materials", Item.Materials), ("Gold", Item.Gold), ("Technology", Item.Technology) }.Select(tab =>
            new Deed("trade", $"{tab.Item1.ToLowerInvariant()} traded with the merchant", Keys.HaveBuildItem(tab.Item2),
                () => Saves.Middle.WithStocks(Modest).With(Keys.EkkenEventFlg, 1),
                game => game.Tap("Trade").Tap(tab.Item1).Tap("Offer 1/Share").Tap("Offer 1/Execute"))),
        // The developer menu's switch that leaves only the artifacts still missing among a site's finds; each game starts
        // with it off.
        new("exploration", "an artifact found", "HaveArtifact_", () => Kingdom, game =>
        {
            GlobalParam.debugModeFlg = true;
            game.Tap("Map").Tap("Exploration tab").Tap($"Site {Site}");
        }),
        new("exchange", "iron converted into mithril", Keys.MissonCount(Exchange.Convert.Counter), () => Ores(iron: 100),
            game => OpenIron(game).Tap("Convert")),
        new("exchange", "mithril split into iron", Keys.MissonCount(Exchange.Split.Counter), () => Ores(mithril: 10),
            game => OpenIron(game).Tap("Convert Target").Tap("Split")),
        new("offers", "the ticket offer taken", Keys.AdButtonTime2, () => Kingdom,
            game => game.WaitFor("Ticket offer").Tap("Ticket offer")),
        new("offers", "the production offer taken", Keys.AdButtonTime, () => Kingdom,
            game => game.WaitFor("Production offer").Tap("Production offer")),
        new("offers", "the merchant called by the offer", Keys.AdButtonTime4, () => Kingdom.With(Keys.EkkenEventFlg, 0),
            game => game.Tap("Trade")),
        new("offers", "the exploration offer taken", Keys.AdButtonTime3, () => Kingdom,
            game => game.Tap("Map").Tap("Exploration tab").Tap($"Site {Site}").WaitFor("Again").Tap("Again")),
        new("settings", "volumes, switches and auto-sell changed", Keys.AutoSell, () => Kingdom,
            game => game.Tap("Settings").Tap("Music down").Tap("Effects down").Tap("Night effects").Tap("Auto-sell")),
        new("battle", "a stage won, its pieces sold as they drop", Keys.StageNum, () => Kingdom.With(Keys.AutoSell, AllRarities),
            game => Invade(game).WaitForOutcome().WaitForResult()),
        new("exploration", "finds collected", AnyFindOf(Site), () => Kingdom,
            game => game.Tap("Map").Tap("Exploration tab").Tap($"Site {Site}")),
        new("exploration", "a party sent out", Keys.TansakuStartFlg(Site + 1),
            () => Kingdom.WithExplorers(Site + 1, 0, Saves.OwnableOfClass(UnitClass.Explorer).ElementAt(1)),
            game => game.Tap("Map").Tap("Exploration tab").Tap($"Site {Site + 1}").Tap("Site action")),
        new("reveal", "a conquered kingdom shown", Keys.KingdomDefeatFlg, () => Kingdom.WithConquest(1),
            game => game.Wait(Working)),
        new("tavern", "one recruit", Keys.GetGatyaCount, () => Kingdom, game => game.Tap("Tavern").Tap("Recruit 1")),
        new("tavern", "ten recruits", Keys.GetGatyaCount, () => Kingdom, game => game.Tap("Tavern").Tap("Recruit 10")),
        new("tavern", "a designated recruit", Keys.HaveBuildItem(Item.Ticket), () => Kingdom,
            game => game.Tap("Tavern").Tap("Designated").Tap("Designate")),
        new("tavern", "the premium gauge claimed", Keys.PremiamLevel, () => Kingdom.With(Keys.PremiamCount, "450"),
            game => game.Tap("Tavern").Tap("Claim")),
        new("equipment", "a piece worn", Keys.EpuipeMaterial(0, General), () => Kingdom,
            game => game.Tap("Unit").Tap($"Unit {General}").Tap("Equipment Slot").Tap("Equip")),
        new("equipment", "a piece sold", "ItemData", () => Kingdom, game => game.Tap("Treasury").Tap("All").Tap("Sell")),
        new("equipment", "a class sold", "ItemData", () => Kingdom,
            game => game.Tap("Treasury").Tap("General").Tap("Sell All").Tap("Yes")),
        new("equipment", "a piece strengthened", "ItemData", () => Kingdom,
            game => game.Tap("Treasury").Tap("Enhance List").Tap("Enhance").Tap("Do Enhance")),
        new("tutorial", "the first missions claimed", "EndTyutorealMission", () => Saves.Early,
            game => new TutorialPlayer(game).CatchUp()),
        new("story", "an event on coming home", Keys.EventFlg(HomeEvent), () => StoryEvents.SaveBefore(HomeEvent),
            game => game.WaitFor("Story").Tap("Skip")),
        new("story", "an event after a victory", Keys.EventFlg(VictoryEvent), () => StoryEvents.SaveBefore(VictoryEvent),
            game => Invade(game).WaitForOutcome()),
    ];

    /// <summary>The highest rarity of a piece: auto-sell at it sells every piece that a battle brings.</summary>
    private const int AllRarities = 5;

    /// <summary>Enough for anything that an action may need to show, such as a worker's errand.</summary>
    private static double Working => 20;

    private static double Moment => 5;

    /// <summary>A kingdom of castle level 3, with workers on its plots, explorers back home, stocks, pieces and units.</summary>
    private static Save Kingdom => Saves.Middle.WithStocks(Rich);

    /// <summary>The built plot of the lowest level, which the castle lets grow.</summary>
    private static int LowestPlot => Enumerable.Range(1, Plot.LastBuildable).Where(plot => GetState.GetFacility(plot) >= 0)
        .MinBy(plot => Store.GetInt(Keys.MapKyoukaLevel(plot)));

    private static Save Away => Kingdom.With(Keys.MapObjTimes, Now.AddHours(-HoursAway).ToString("o"));

    private static int HomeEvent => StoryEvents.All.First(id => TextData.EventDatas[id, EventCol.Kind] == EventTrigger.HomeStart);

    /// <summary>The first technology that the castle lets the player research.</summary>
    private static int NextResearch => Enumerable.Range(0, GameData.TecnologyDatas.GetLength(0))
        .First(row => new Technology(row) is { IsNext: true, WaitsForCastle: false });

    private static int VictoryEvent =>
        StoryEvents.All.First(id => TextData.EventDatas[id, EventCol.Kind] == EventTrigger.Victory);

    /// <summary>The start of the key of every find of a site: which of them a party makes is the dice's choice.</summary>
    private static string AnyFindOf(int site) => Keys.GetTansakuItemFlg(site, 0)[..^1];

    /// <summary>A kingdom with so much ore, within the caps, so that an exchange yields what it makes.</summary>
    private static Save Ores(int iron = 0, int mithril = 0) =>
        Kingdom.With(Item.IronOre, iron).With(Item.MithrilOre, mithril);

    private static Driver OpenIron(Driver game) => game.Tap("Treasury").Tap("Stock").Tap("Exchange Ore");

    /// <summary>Leaves for the next stage from the world map, and returns as the fight begins.</summary>
    private static Driver Invade(Driver game)
    {
        game.Tap("Map").Tap($"Stage {Store.GetInt(Keys.StageNum)}").Tap("Deploy");
        // A party with a free place is asked whether it will go as it is.
        if (game.CanTap("Yes"))
        {
            game.Tap("Yes");
        }
        // A story event may come before the fight.
        if (!game.WaitUntil(() => game.CanTap("Start") || game.CanTap("Skip")).CanTap("Start"))
        {
            game.Tap("Skip");
        }
        return game.WaitFor("Start").Tap("Start");
    }

    /// <summary>Plays the deed, and then whatever it leads to until the game is back on the bare map.</summary>
    public void PlayThrough(Driver game)
    {
        Play(game);
        game.FindWayHome().Wait(1);
    }

    public override string ToString() => $"{Kind}: {Name}";
}
