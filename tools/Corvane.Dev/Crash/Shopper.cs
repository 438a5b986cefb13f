using Corvane.Dev.Monkey;

namespace Corvane.Dev.Crash;

/// <summary>Buys, draws and sells by taps, one action at a time, each from the bare map and back to it.</summary>
public sealed class Shopper(SaveStore store, int seed) : IDisposable
{
    private const int CastleLevel = 3, FacilityLevelNeeded = 11, UpgradedPlot = 6, TopStorage = 7;

    private static readonly (string Name, string[] Taps)[] Actions =
    [
        ("draw one", ["Tavern", "Recruit 1"]),
        ("draw ten", ["Tavern", "Recruit 10"]),
        ("draw for tickets", ["Tavern", "Designated", "Designate"]),
        ("claim tickets", ["Tavern", "Claim"]),
        ("sell one", ["Treasury", "All", "Sell"]),
        ("sell a class", ["Treasury", "General", "Sell All", "Yes"]),
        ("strengthen", ["Treasury", "Enhance List", "Enhance", "Do Enhance"]),
        ("level up", ["Unit", "Unit 37", "Level Up"]),
        ("upgrade the tavern", ["Tavern", "Upgrade", "Yes"]),
        ("upgrade the training ground", ["TrainingGround", "Upgrade"]),
        ("upgrade a facility", [$"Plot {UpgradedPlot}", "Upgrade"]),
        ("upgrade the castle", ["Castle", "Level up"]),
    ];

    private readonly Driver game = Driver.Start(store, new DriverOptions { Seed = seed });
    private readonly Random dice = new(seed);

    /// <summary>Rich, ready for the next castle, and with nobody at work, so that nothing changes but by an action.</summary>
    public static Save Start
    {
        get
        {
            int[] plotByProduct = [2, 3, 7];
            var save = Saves.AfterTutorial.With(Keys.CassleLevel, CastleLevel).WithStocks(20_000_000).WithLoot(150)
                .WithFacility(UpgradedPlot, Item.Technology, 0).With(Keys.UnitLevelUpItemNum(37), 1_000_000);
            return plotByProduct.Index().Aggregate(save,
                (built, plot) => built.WithFacility(plot.Item, plot.Index, FacilityLevelNeeded)
                    .With(Keys.TecnologyKouka(Effect.FoodStorage + plot.Index), TopStorage));
        }
    }

    /// <summary>
    /// Plays undisturbed, in memory. Returns the action that follows so many others, with the saves before and after it:
    /// the only two that a kill during that action may leave.
    /// </summary>
    public static (string Action, Save Before, Save After) Rehearse(Save start, int seed, int actionsDone)
    {
        using var shopper = new Shopper(start.ToStore(), seed);
        for (var done = 0; done < actionsDone; done++)
        {
            shopper.Act();
        }
        var before = shopper.game.Save;
        return (shopper.Act(), before, shopper.game.Save);
    }

    /// <summary>Does the next action, as far as its controls allow, until all that it shows is over. Returns its name.</summary>
    public string Act()
    {
        var (name, taps) = Actions[dice.Next(Actions.Length)];
        foreach (var target in taps.TakeWhile(game.CanTap))
        {
            game.Tap(target).Wait(0.5);
        }
        game.Wait(dice.Next(3)).FindWayHome();
        return name;
    }

    public void Dispose() => game.Dispose();
}
