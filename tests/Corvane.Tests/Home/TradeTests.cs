/*
 * Plays trades with the visiting merchant and checks stock, exchange rates and the merchant's
 * comings and goings. EkkenEventFlg tells whether the merchant is here: a trade clears it, and a
 * call or an hour away sets it again. The rates are kept in the store and drawn anew once the day
 * clock has passed midnight.
 */
namespace Corvane.Tests.Home;

public sealed class TradeTests
{
    private static readonly Save Visiting = Saves.AfterTutorial.With(Keys.EkkenEventFlg, 1).With(Item.Food, 100);

    private static bool IsHere => Store.GetFlag(Keys.EkkenEventFlg);

    [Theory]
    [InlineData(0, 60)]
    [InlineData(190, 200)]
    public void ATradeSwapsAShareOfTheStockUpToTheCap(int materialsBefore, int materialsAfter)
    {
        // With the renewal flag at 0 the rate given here stays. Half of 100 food at 1.21 makes
        // 60.5, paid as 60; added to 190 it stops at the cap of 200.
        using var game = Driver.Start(Visiting.With(Item.Materials, materialsBefore)
            .With(Keys.RateChangeFlg, 0).With(Keys.TradeRate(Item.Food, Item.Materials), 1.21f));

        // No share is chosen yet, so this must trade nothing and leave the merchant here.
        game.Tap("Trade").Tap("Offer 1/Execute");
        Assert.True(IsHere);
        game.TapAt(game.Locate("Offer 1/Share") + Vector2.UnitX).Tap("Offer 1/Execute");

        Assert.Equal((50, materialsAfter), (GetState.GetHaveItemNum(Item.Food), GetState.GetHaveItemNum(Item.Materials)));
        Assert.False(IsHere || game.Has("ToreadWindow"));
    }

    [Fact]
    public void TheMerchantReturnsWhenCalledOrAfterAnHour()
    {
        using var game = Driver.Start(Visiting);
        void Trade() => game.Tap("Trade").Tap("Offer 3/Share").Tap("Offer 3/Execute");

        Trade();
        // The first tap after a trade calls the merchant back. After the second trade the same tap
        // finds no one, so the call cannot be repeated at once.
        game.Tap("Trade");
        Assert.True(IsHere && game.Shows("The merchant has arrived!"));
        Trade();
        Assert.True(game.Tap("Trade").Shows("The merchant is not here right now."));

        game.Away(TimeSpan.FromMinutes(59));
        Assert.False(IsHere);
        // The two absences add up to 61 minutes, so the hour runs on across them.
        game.Away(TimeSpan.FromMinutes(2));
        Assert.True(IsHere);
    }

    [Fact]
    public void TheTutorialsTradeSendsTheMerchantAwayToo()
    {
        using var game = Driver.Start(Visiting.WithStage(2).Without(Keys.EkkenEventFlg)
            .Without(Keys.EndTyutorealMission(Mission.Trade)).Without(Keys.TrainingTyutorealFlg(Mission.Trade)));

        game.Do(() => setting.tyutorealControoler.ShowTyutorealPlate(Mission.Trade))
            .Tap("Trade").Tap("Offer 1/Share").Tap("Offer 1/Execute");

        Assert.True(Progress.IsCounted(Mission.Trade));
        Assert.False(IsHere);
    }

    [Fact]
    public void TheRatesHoldUntilMidnight()
    {
        using var game = Driver.Start(Visiting.With(Keys.SavedTime, 23.5f));
        float RateOnOpening()
        {
            game.Tap("Trade").Tap("ToreadWindow/Gold");
            var rate = Store.GetFloat(Keys.TradeRate(Item.Gold, Item.Technology));
            Assert.True(game.Shows($"{rate:F2}"));
            game.Tap("Close");
            return rate;
        }

        var first = RateOnOpening();
        // The bounds are about 0.21 and 0.72.
        Assert.InRange(first, 0.25 * 0.85, 0.625 * 1.15);
        Assert.Equal(first, RateOnOpening());
        // Half an hour of the day clock is left, and twelve seconds carry it past midnight.
        game.Wait(12);
        Assert.NotEqual(first, RateOnOpening());
    }
}
