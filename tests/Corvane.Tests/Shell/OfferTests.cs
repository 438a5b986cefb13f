/*
 * Takes the home scene's offers and checks what they give and when they return. The tests move
 * time with Wait for short spells and Away for long ones, and look for the offer's button or ask
 * aDController directly.
 */
namespace Corvane.Tests.Shell;

public sealed class OfferTests
{
    /// <summary>
    /// Seconds allowed for an offer to appear or go before it is looked for.
    /// </summary>
    private const double Tick = 5;

    [Fact]
    public void TheTicketOfferGivesFiveAndRestsHalfAnHour()
    {
        using var game = Driver.Start(Saves.AfterTutorial.With(Item.Ticket, 2));
        Assert.False(game.Has("Ticket offer"));
        Assert.False(game.Wait(Tick).Has("Production offer"));

        game.Tap("Ticket offer");

        Assert.Equal(7, GetState.GetHaveItemNum(Item.Ticket));
        Assert.True(setting.homeControoler.gatyaControoler.IsActive);
        Assert.False(game.Tap("Close").Wait(Tick).Has("Ticket offer") || GlobalParam.dontMapEnableFlg);
        // The 29 minutes and the short waits together stay under the half hour; the further minute
        // passes it.
        Assert.False(game.Away(TimeSpan.FromMinutes(29)).Wait(Tick).Has("Ticket offer"));
        Assert.True(game.Away(TimeSpan.FromMinutes(1)).Wait(Tick).Has("Ticket offer"));
    }

    [Fact]
    public void TheProductionOfferGivesSevenMinutesOfWhatThePlacedWorkersMake()
    {
        int[] workers = [.. Saves.OwnableOfClass(Item.Food).Take(2)];
        var save = Saves.AfterTutorial.WithStage(2).With(Keys.GroundObj(1), 1).WithUnits(0, workers).WithGroup(1, workers);
        using var game = Driver.Start(save).WaitFor("Production offer");
        // Worked out before the tap from the rates of the two placed workers, with the fraction
        // cut off.
        var expected = (int)(7 * workers.Sum(unit => setting.groundControoler.tmpBuildUnitControoler[unit]!.GetBuildDPS()));
        // From an empty stock, the amount held after the tap is the gift itself.
        Store.SetInt(Keys.HaveBuildItem(Item.Food), 0);

        // No pause follows, which leaves no time for ordinary production to add to the stock.
        game.TapAt(game.Locate("Production offer"), pause: 0);

        // Guards the check below: a gift of zero would prove nothing, and one above the cap could
        // not be held in full.
        Assert.InRange(expected, 1, GetState.GetMaxHaveItemNum(Item.Food, 0, -1));
        Assert.Equal(expected, GetState.GetHaveItemNum(Item.Food));
        Assert.True(game.Shows($"+{expected}"));
        Assert.False(game.Wait(Tick).Has("Production offer"));
    }

    /// <summary>
    /// The first two times are 30 seconds apart, on either side of the limit. Text that is no date
    /// counts as available, so a damaged value cannot block the offer for good.
    /// </summary>
    [Theory]
    [InlineData("04/01/2030 08:50:30", false)]
    [InlineData("04/01/2030 08:50:00", true)]
    [InlineData("04/01/2030 10:00:00", false)]
    [InlineData("the day before yesterday", true)]
    public void AnOfferWaitsByTheDevicesClockUnlessItsTimeCannotBeRead(string granted, bool available)
    {
        using var game = Driver.Start(Saves.AfterTutorial.With(Keys.AdButtonTime3, granted));

        Assert.Equal(available, setting.aDController.CheckShowAdButtonEnable3());
        // Only the third offer's time was saved, so the fourth stays available in all rows.
        Assert.True(setting.aDController.CheckShowAdButtonEnable4());
    }
}
