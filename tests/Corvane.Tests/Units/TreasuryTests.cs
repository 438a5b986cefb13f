/*
 * Checks the treasury's stock and artifact tabs and the exchange of materials, from the page as
 * well as through the exchange rules themselves. Screen tests start a Driver on a prepared save,
 * tap controls by name and compare the remaining ore.
 */
using Corvane.Game.Units;

namespace Corvane.Tests.Units;

public sealed class TreasuryTests
{
    /// <summary>
    /// Internal because the equipment tests compare the same pair.
    /// </summary>
    internal static (int Iron, int Mithril) Ore =>
        (GetState.GetHaveItemNum(Item.IronOre), GetState.GetHaveItemNum(Item.MithrilOre));

    [Fact]
    public void TheTabsListOnlyWhatIsOwnedAndTheStockKeepsUp()
    {
        using var game = Driver.Start(Saves.AfterTutorial.With(Item.IronOre, 7).With(8, 3).With(Keys.HaveArtifact(5), 1));

        game.Tap("Treasury").Tap("Stock");
        Assert.True(game.Has("Stock 4") && game.Shows("Ember Crystal") && !game.Has("Stock 5"));
        // The store is changed behind the open page, so the entry must vanish without a tap.
        Assert.False(game.Do(() => Store.SetInt(Keys.HaveBuildItem(Item.IronOre), 0)).Wait(1).Has("Stock 4"));

        game.Tap("Artifacts");
        Assert.Equal(5, Assert.Single(game.Components<ItemIconPlate>()).ID);
        Assert.False(game.Has("Stock 8"));
    }

    [Fact]
    public void ExchangesStayWithinAFamily()
    {
        var items = Enumerable.Range(0, 16).ToList();
        Assert.Equal([4, 5, 6, 7, 8, 10, 11, 12, 13, 14], items.Where(item => Exchange.Convert.TargetOf(item) == item + 1));
        // Items 4 to 9 and 10 to 15 form two chains with no step between 9 and 10. Item 0 is
        // skipped because item - 1 would be -1, which is no item.
        Assert.Equal([5, 6, 7, 8, 9, 11, 12, 13, 14, 15], items.Skip(1).Where(item => Exchange.Split.TargetOf(item) == item - 1));
    }

    /// <summary>
    /// Each step turns 5 iron into 1 mithril, so 12 iron give 2 and leave 2. Gains stop at 200, yet
    /// a stock of 350 stays at 350.
    /// </summary>
    [Theory]
    [InlineData(0.2, 100, 0, 95, 1)]
    [InlineData(1.25, 100, 0, 80, 4)]
    [InlineData(3, 12, 0, 2, 2)]
    [InlineData(1.05, 10, 199, 0, 200)]
    [InlineData(0.2, 5, 350, 0, 350)]
    public void HoldingConvertsWhileItCanAndNeverLowersTheTarget(
        double seconds, int iron, int mithril, int ironAfter, int mithrilAfter)
    {
        using var game = OpenIron(Saves.AfterTutorial.With(Item.IronOre, iron).With(Item.MithrilOre, mithril));

        // Waiting after the release would reveal a conversion that goes on by itself.
        game.Hold("Convert", seconds).Wait(2);

        Assert.Equal((ironAfter, mithrilAfter), Ore);
    }

    [Fact]
    public void TheTargetOpensItsOwnPageWhereABonusDoublesASplit()
    {
        // With the bonus of 100 one mithril splits into 4 iron, twice the plain amount.
        using var game = OpenIron(Saves.AfterTutorial.With(Item.MithrilOre, 1).With(Keys.SeiryokuKouka(13), 100));
        Assert.False(game.CanTap("Convert") || game.CanTap("Split") || game.Has("Produce More"));

        game.Tap("Convert Target").Tap("Split");

        Assert.Equal((4, 0), Ore);
        // Iron is now owned and mithril used up, so the list behind the page must have changed
        // places too.
        Assert.True(game.Tap("Close").Wait(1).Has("Stock 4") && !game.Has("Stock 5") && game.CanTap("Exchange Ore"));
    }

    [Fact]
    public void AFacilitysProductCountsItsWorkersCannotBeExchangedAndLeadsBackToTheFacility()
    {
        using var game = Driver.Start(Saves.AfterTutorial.WithUnits(0, 0, 1).WithGroup(2, 0, 1).With(Item.Food, 100));

        game.Tap("Plot 2").Wait(1).Tap("Product");
        // Takes the text right after the caption, which is the worker count.
        Assert.Equal("2", game.Texts().SkipWhile(text => text != "Workers making it").ElementAt(1));
        Assert.False(game.CanTap("Convert") || game.CanTap("Split"));

        Assert.True(game.Tap("Close").CanTap("Change workers"));
    }

    private static Driver OpenIron(Save save) => Driver.Start(save).Tap("Treasury").Tap("Stock").Tap("Exchange Ore");
}
