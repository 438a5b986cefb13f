using Corvane.Game.Home;
using static Corvane.Dev.Campaign.Realm;

namespace Corvane.Dev.Campaign;

/// <summary>Gathers the goods, trades, and spends on the castle, research and buildings, the cheapest first.</summary>
internal sealed class Economy(Hands hands)
{
    /// <summary>By the item that each makes: its workers, and its tab at the merchant's.</summary>
    private static readonly (int Class, string Tab)[] Trades =
    [
        (UnitClass.Food, "Food"), (UnitClass.Materials, "Materials"),
        (UnitClass.Gold, "Gold"), (UnitClass.Technology, "Technology"),
    ];

    private static HomeControoler Home => setting.homeControoler;

    private static int LevelLimit => GetState.GetMaxUpGreadCount(0);

    public void Collect()
    {
        hands.TapUntil("Castle", () => !BuiltPlots.Any(setting.groundControoler.ShowsGoods));
        hands.WaitForMap();
    }

    /// <summary>Takes the few minutes of production that are on offer now and then, and tells whether they were.</summary>
    public bool TakeOffer()
    {
        if (!setting.aDController.CheckShowAdButtonEnable())
        {
            return false;
        }
        hands.Tap("Production offer");
        return true;
    }

    /// <summary>Gives the merchant an overflowing stock for the shortest one, and tells whether there was a deal.</summary>
    public bool Trade()
    {
        const double Plenty = 0.7, Shortage = 0.3;
        int[] goods = [.. Enumerable.Range(0, Item.ProducedCount).OrderBy(Fullness)];
        var (wanted, spare) = (goods[0], goods.LastOrDefault(item => Reserved(item) == 0));
        var merchantIsHere = HomeControoler.CanOpenTrade && Store.GetFlag(Keys.EkkenEventFlg);
        if (!merchantIsHere || Fullness(spare) < Plenty || Fullness(wanted) > Shortage)
        {
            return false;
        }
        var offer = $"Offer {Array.IndexOf(ToreadWindow.Offers[spare], wanted) + 1}";
        hands.Tap("Trade", Trades[spare].Tab);
        hands.SlideToEnd($"{offer}/Share");
        hands.Tap($"{offer}/Execute");
        hands.WaitForMap();
        return true;

        static double Fullness(int item) => (double)Stock(item) / Cap(item);
    }

    public void Invest()
    {
        RaiseCastle();
        Research();
        Build();
        Upgrade();
    }

    private void RaiseCastle()
    {
        if (!IsCastleDue || CastleCosts.Any(cost => Stock(cost.Item) < cost.Amount))
        {
            return;
        }
        var home = Home;
        hands.Enter("Castle", setting.chasseleDetealWindow);
        hands.Tap("Level up");
        hands.TapUntil("Continue", () => Home != home);
        hands.WaitForMap();
    }

    private void Research()
    {
        if (!HomeControoler.CanOpenResearch || Cheapest() is null)
        {
            return;
        }
        hands.Tap("Research");
        while (Cheapest() is { } row)
        {
            hands.Pick($"Technology {row}");
            hands.Tap("Unlock");
        }
        hands.Leave();

        static int? Cheapest() => Enumerable.Range(0, GameData.TecnologyDatas.GetLength(0))
            .Where(row => new Technology(row).CanResearch).Cast<int?>().MinBy(row => new Technology(row!.Value).Cost);
    }

    /// <summary>An empty plot goes to the trade that has the most workers without a place.</summary>
    private void Build()
    {
        foreach (var plot in setting.groundControoler.Plots.Where(plot => GetState.GetFacility(plot) == Plot.Empty))
        {
            var trade = Trades.Select(trade => trade.Class).MaxBy(Placeless);
            if (Placeless(trade) <= 0)
            {
                return;
            }
            var facility = Chain(trade).First();
            hands.Enter($"Plot {plot}", Home.groundObjWindow);
            hands.Tap($"Build {facility}", "Yes");
            hands.Leave();
        }

        static int Placeless(int trade) => Units(trade).Count()
            - SlotGroup.PlotSlots * BuiltPlots.Count(plot => Facility(plot, FacilityCol.WorkerClass) == trade);
    }

    private void Upgrade()
    {
        foreach (var steps in PlanUpgrades().GroupBy(building => building))
        {
            var building = steps.Key;
            hands.Enter(building.Name, building.Window);
            foreach (var _ in steps)
            {
                hands.Tap("Upgrade");
                if (building.Window == Home.gatyaControoler)
                {
                    hands.Tap("Yes");
                    hands.TapUntil("Upgraded/Continue", () => !hands.Sees("Upgraded"));
                }
            }
            hands.Leave();
        }
    }

    /// <summary>One entry for each step that the materials pay for, so that every window is opened only once.</summary>
    private static List<Building> PlanUpgrades()
    {
        var steps = Buildings()
            .SelectMany(building => building.Prices.Take(building.Level..LevelLimit).Select(price => (building, price)))
            .OrderBy(step => step.price);
        long materials = Spendable(Item.Materials);
        return [.. steps.TakeWhile(step => (materials -= step.price) >= 0).Select(step => step.building)];
    }

    private static IEnumerable<Building> Buildings()
    {
        if (Progress.IsCounted(Mission.UpgradeTraining))
        {
            yield return new Building("TrainingGround", Home.battleLessunWindow, Store.GetInt(Keys.BattleLessunLevel),
                Prices(GameData.BattleLessunUpGreadItemNum, TrainingCol.Cost));
        }
        if (Progress.IsCounted(Mission.UpgradeTavern))
        {
            yield return new Building("Tavern", Home.gatyaControoler, Store.GetInt(Keys.SakabaLevel),
                Prices(GameData.SakabaUpGreadItemNum, TavernCol.UpgradeCost));
        }
        foreach (var plot in BuiltPlots)
        {
            var chain = Chain(Facility(plot, FacilityCol.WorkerClass));
            yield return new Building($"Plot {plot}", Home.groundMapUnitActionWindow, Store.GetInt(Keys.MapKyoukaLevel(plot)),
                [.. chain.SkipLast(1).Select(row => (long)GameData.GroundOnjData[row, FacilityCol.UpgradeCost])]);
        }

        static long[] Prices(long[,] levels, int column) =>
            [.. Enumerable.Range(0, levels.GetLength(0) - 1).Select(level => levels[level, column])];
    }

    /// <summary>The rows of a trade's facility, from its first level to its last.</summary>
    private static IEnumerable<int> Chain(int trade) => Enumerable.Range(0, GameData.GroundOnjData.GetLength(0))
        .Where(row => GameData.GroundOnjData[row, FacilityCol.WorkerClass] == trade);

    /// <param name="Prices">The materials that leaving each level costs; the top level has no entry.</param>
    private sealed record Building(string Name, Component Window, int Level, long[] Prices);
}
