/*
 * Checks the economy of the building plots: what time away earns, how waiting goods are collected,
 * and what demolishing and building change. Each test starts a game from a save with chosen stock,
 * goods or workers, acts by taps or by calling the ground controller inside the game, and compares
 * the stored numbers. Time away counts from the time saved under MapObjTimes, which moves on when
 * a payment is made.
 */
using Corvane.Game.Home;

namespace Corvane.Tests.Home;

public sealed class PlotTests
{
    private const int Farmer = 0;

    /// <summary>
    /// Looked up on each use, so after a restart it yields the controller that setting holds then.
    /// </summary>
    private static GroundControoler Ground => setting.groundControoler;

    /// <summary>
    /// Seconds are raised to the power 0.784, so 32 become 15.1. Up to 31, or with a clock that
    /// went back, nothing counts, and beyond 100,000 the result stays at 8317.6.
    /// </summary>
    [Theory]
    [InlineData(-500, 0)]
    [InlineData(31, 0)]
    [InlineData(32, 15.1)]
    [InlineData(100_000, 8317.6)]
    [InlineData(9_000_000, 8317.6)]
    public void TimeAwayIsWeightedAndCapped(int seconds, double weighted)
    {
        using var game = Driver.Start(Saves.AfterTutorial);
        var last = Store.GetTrustedTime(Keys.MapObjTimes)!.Value;

        Assert.Equal(weighted, HomeControoler.GetMapWaitTime(last.AddSeconds(seconds)), 0.1);
    }

    [Theory]
    [InlineData(0, 30)]
    [InlineData(45, 90)]
    public void EightHoursAwayPayWhatTheFormulaGives(int stage, int percent)
    {
        using var game = Driver.Start(Saves.AfterTutorial.WithGroup(StartPlot.Food, Farmer).With(Keys.StageNum, stage));
        Assert.False(game.Has("Goods 2"));
        var left = Store.GetTrustedTime(Keys.MapObjTimes)!.Value;

        game.Away(TimeSpan.FromHours(8));
        var away = (Store.GetTrustedTime(Keys.MapObjTimes)!.Value - left).TotalSeconds;
        var worker = Ground.WorkersOn(StartPlot.Food).Single();
        // Fractions are dropped twice, by the cast and by the whole division. For 28,800 seconds
        // the weight is about 3134; at 30 percent and a rate of 1 that makes 940, and then 15
        // goods.
        var expected = (long)(worker.GetBuildDPS() * Math.Pow(away, 0.784) * percent / 100) / 60;
        Assert.InRange(away, 8 * 3600, 8 * 3600 + 2);
        Assert.False(game.Has("Goods 3"));

        game.Restart().Tap("Goods 2");
        // Staying under the stock's cap of 200 ensures that the match above zero comes from the
        // formula and not from the cap.
        Assert.InRange(expected, 1, 199);
        Assert.Equal(expected, GetState.GetHaveItemNum(Item.Food));
        Assert.False(game.Has("Goods 2"));
    }

    [Fact]
    public void TheCastleFirstCollectsEverythingUpToTheCaps()
    {
        // The waiting amount is larger than an int can hold, so it has to be read as a long.
        using var game = Driver.Start(Saves.AfterTutorial.With(Item.Food, 150)
            .With(Keys.KeepItemNum(StartPlot.Food), "9000000000").With(Keys.KeepItemNum(StartPlot.Materials), "7"));

        game.Tap("Castle");
        Assert.Equal((200, 7), (GetState.GetHaveItemNum(Item.Food), GetState.GetHaveItemNum(Item.Materials)));
        // Just 50 of the goods fitted beside the 150 in stock; the rest is dropped, not left on
        // the plot.
        Assert.Equal(0, Store.GetLong(Keys.KeepItemNum(StartPlot.Food)));
        Assert.False(GlobalParam.dontMapEnableFlg);

        game.Tap("Castle");
        Assert.True(GlobalParam.dontMapEnableFlg);
    }

    [Theory]
    [InlineData(0, 10)]
    [InlineData(2, 55)]
    public void DemolishingRefundsAllThatThePlotCost(int level, int refund)
    {
        using var game = Driver.Start(Saves.AfterTutorial.With(Keys.MapKyoukaLevel(StartPlot.Food), level));

        game.Do(() => Ground.BreakBuildObj(StartPlot.Food));

        Assert.Equal((refund, Plot.Empty), (GetState.GetHaveItemNum(Item.Materials), GetState.GetFacility(StartPlot.Food)));
    }

    [Fact]
    public void BuildingMarksThePlotForIdleUnitsAndDoublesNoWorker()
    {
        const int Free = 6, Library = 73;
        using var game = Driver.Start(Saves.AfterTutorial.WithGroup(StartPlot.Food, Farmer));
        Assert.Equal([3, 7], Ground.Plots.Where(plot => Ground.setUnitMark[plot].IsActive));

        game.Do(() => Ground.BuildGroundObj(Library, Free));

        Assert.Equal([3, Free, 7], Ground.Plots.Where(plot => Ground.setUnitMark[plot].IsActive));
        // Building renews the plots while the farmer is at work, and must not leave a second
        // controller for the same unit.
        Assert.Single(game.Components<UnitControoler>());
    }
}
