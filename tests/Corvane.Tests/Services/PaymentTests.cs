/*
 * Pays and refuses prices in a running game, checking the result, the stock left in GetState and
 * the toast that gives the reason.
 */
namespace Corvane.Tests.Services;

public sealed class PaymentTests
{
    [Fact]
    public void APriceIsPaidWholeOrNotAtAllAndARefusalNamesTheStockThatIsShort()
    {
        using var game = Driver.Start(Saves.AfterTutorial.With(Item.Food, 100).With(Item.Gold, 5)).Wait(1);
        // Starts as true, so the false below can only come from TryPay.
        var paid = true;

        // Food covers its line but gold is one short, so the food must stay at 100 and not drop to
        // 50.
        game.Do(() => paid = Payment.TryPay([(Item.Food, 50), (Item.Gold, 6)]));

        Assert.False(paid);
        Assert.Equal((100, 5), (GetState.GetHaveItemNum(Item.Food), GetState.GetHaveItemNum(Item.Gold)));
        Assert.True(game.Shows("Not enough gold!"));

        // A line of no item, as the tables write an unused cost, costs nothing.
        game.Do(() => paid = Payment.TryPay([(Item.Food, 50), (Item.Gold, 5), (-1, 99)]));

        Assert.True(paid);
        Assert.Equal((50, 0), (GetState.GetHaveItemNum(Item.Food), GetState.GetHaveItemNum(Item.Gold)));
    }

    [Fact]
    public void AnUpgradeTheCastleHoldsBackIsRefusedBeforeItsPrice()
    {
        using var game = Driver.Start(Saves.AfterTutorial.With(Item.Materials, 0)).Wait(1);
        var refused = false;

        // With no materials the price of 10 would fail too, so the toast's wording shows which
        // check came first.
        game.Do(() => refused = Payment.RefusesUpgrade(GetState.GetMaxUpGreadCount(0), cost: 10));

        Assert.True(refused);
        Assert.True(game.Shows("Cannot upgrade further!"));
        Assert.False(game.Shows("Not enough resources!"));
    }
}
