/*
 * Plays the home scene as a player meets it: each test prepares a save, has Driver start a game
 * from it, lets game time pass or taps, and then checks the outcome. The results are read from the
 * screen through the driver and from the shared static state in Store, GlobalParam and setting, so
 * those reads make sense only while the started game is alive. The tests cover which scene comes
 * first, the regular fetch of the network clock, and the day clock with what hangs on it. The
 * waits are chosen to end just before or just after the moment under test.
 */
using Corvane.Game.Home;

namespace Corvane.Tests.Home;

public sealed class HomeStartTests
{
    /// <summary>
    /// A short settle leaves the start state almost untouched; the clock test below compares hours
    /// to a thousandth and could not afford a longer one.
    /// </summary>
    private static readonly DriverOptions AtOnce = new() { SettleSeconds = 0.02f };

    [Fact]
    public void AFirstStartWritesANewGameAndGoesToTheOpening()
    {
        using var game = Driver.Start(Saves.Empty, AtOnce);

        Assert.Equal(SceneName.Opening, game.SceneName);
        Assert.True(GetState.IsOwned(0));
    }

    [Theory]
    [InlineData("EndingFlg", 1, 19)]
    [InlineData("EventFlg_20", 0, 20)]
    public void ADueEventComesBeforeTheHome(string key, int value, int eventID)
    {
        using var game = Driver.Start(Saves.AfterTutorial.WithStage(1).With(key, value), AtOnce);

        Assert.Equal((SceneName.Event, eventID), (game.SceneName, GlobalParam.eventID));
        // The first row saves this flag as 1, so finding it clear shows that the start used it up
        // and the ending will not come again.
        Assert.False(Store.GetFlag(Keys.EndingFlg));
    }

    [Fact]
    public void WithoutANetworkTheGameWaitsForRetryOrExit()
    {
        using var game = Driver.Start(Saves.AfterTutorial);
        // The network goes down after a good start, so it is the restart that meets the failure.
        game.World.NetworkIsDown = true;

        game.Restart();
        Assert.True(game.Shows("Cannot connect to the internet"));
        Assert.False(game.Has("Castle"));
        Assert.Equal(0, Time.Scale);

        game.World.NetworkIsDown = false;
        game.Tap("Retry").WaitFor("Castle");
        Assert.Equal(1, Time.Scale);

        game.World.NetworkIsDown = true;
        game.Restart().Tap("Exit");
        Assert.True(game.App.QuitRequested);
    }

    [Fact]
    public void EverySeventySecondsTheClockIsFetchedAgainAndCreditsTimeAway()
    {
        using var game = Driver.Start(Saves.AfterTutorial.WithGroup(2, 0));
        game.World.Now += TimeSpan.FromHours(2);

        // The world is two hours ahead by now, but 68 seconds is short of the round at 70, so the
        // old clock still stands. Seven seconds more pass that round, and the two hours are paid
        // as goods.
        game.Wait(68);
        Assert.True(game.World.Now - setting.homeControoler._serverClock > TimeSpan.FromHours(1));
        Assert.False(game.Has("Goods 2"));
        Assert.True(game.Wait(7).Has("Goods 2"));

        game.World.NetworkIsDown = true;
        // The waits now add up to 138 seconds, just short of the second round at 140, which the
        // next two seconds reach.
        Assert.False(game.Wait(63).Has("Retry"));
        Assert.True(game.Wait(2).CanTap("Retry"));
        Assert.Equal(0, Time.Scale);
    }

    [Theory]
    [InlineData(3, 1, false, 0)]
    [InlineData(4, 0, true, 0)]
    [InlineData(4, 1, true, 1)]
    public void TheReviewIsRequestedOnceFromTheFourthStage(int stage, int allowed, bool marked, int requests)
    {
        var log = new List<string>();
        Log.Sink = log.Add;
        var save = Saves.AfterTutorial.WithStage(stage).Without(Keys.ReviewWindowFlg).With(Keys.NotBataFlg, allowed);
        using var game = Driver.Start(save);
        // A second start gives the request another chance to appear, so a count of 1 proves that
        // the saved mark holds it back.
        game.Restart();
        Log.Sink = null;

        Assert.Equal(marked, Store.GetFlag(Keys.ReviewWindowFlg));
        // The request shows itself here by the line it logs on failing. In the row with 0 allowed
        // the stage is marked as handled although nothing was requested.
        Assert.Equal(requests, log.Count(line => line == "レビューリクエスト失敗: StoreNotAvailable"));
    }

    [Fact]
    public void TheEndingLocksTheMapAndStopsTheTickUntilItsButton()
    {
        // Goods already wait on plot 2, so their absence during the ending is due to the ending,
        // and they must be back after its button.
        using var game = Driver.Start(Saves.AfterTutorial.With(Keys.KeepItemNum(2), "5"));
        game.Do(() => GlobalParam.endingFlg = true).Do(setting.homeControoler.RetryButton).Wait(1);
        var clock = setting.homeControoler._serverClock;

        game.Wait(11);
        Assert.Equal(clock, setting.homeControoler._serverClock);
        Assert.True(GlobalParam.dontMapEnableFlg);
        Assert.False(game.Has("Goods 2") || game.Has("Treasury") || game.Has("Counters"));

        game.Tap("Skip").Tap("EndButton").WaitFor("Goods 2");
        Assert.False(GlobalParam.dontMapEnableFlg);
    }

    [Theory]
    [InlineData(9.99f, "09:55", 0)]
    [InlineData(10f, "10:00", 0)]
    [InlineData(23.98f, "23:55", 1)]
    public void TheDayClockShowsItsHourAndRenewsTheRatesAtMidnight(float hour, string shown, int renew)
    {
        using var game = Driver.Start(Saves.AfterTutorial.With(Keys.SavedTime, hour).With(Keys.RateChangeFlg, 0), AtOnce);
        // The shown time is rounded down to five minutes: 9.99 is 9:59 and reads 09:55.
        Assert.True(game.Shows(shown));

        game.Wait(1.2);
        Assert.Equal(renew, Store.GetInt(Keys.RateChangeFlg));
        // The wait adds 16/300 of an hour, about 0.053. From 9.99 that gives 10.043; from 23.98 it
        // crosses midnight, where the saved hour starts again at 0 and the rates are marked for
        // renewal.
        Assert.Equal(renew == 1 ? 0 : hour + 16f / 300, Store.GetFloat(Keys.SavedTime), 0.001f);
    }

    [Theory]
    [InlineData(2f, 0f)]
    [InlineData(4.5f, 0.5f)]
    [InlineData(5.5f, 1f)]
    public void DawnTakesTheHourAfterFour(float hour, float morning)
    {
        using var game = Driver.Start(Saves.AfterTutorial.With(Keys.SavedTime, hour), AtOnce);
        var day = game.Components<DayNightCycle>().Single();

        // The blend is the hour less four, held between 0 and 1: 4.5 gives 0.5, while 2 stays full
        // night and 5.5 is full morning.
        Assert.Equal(Color.Lerp(day.nightColor, day.morningColor, morning), day.overlay.Color);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void TheDayGoesOnThroughABattle(int nightEffectOff, bool tinted)
    {
        using var game = Driver.Start(Saves.AfterTutorial.WithParty(0, 37).With(Keys.SavedTime, 17f)
            .With(Keys.DayEffFlg, nightEffectOff)).EnterBattle(0).Wait(10);
        Assert.Equal(tinted, game.Components<DayNightCycle>().Single().overlay.IsActive);
        game.Tap("Leave").WaitForScene(SceneName.Home).Wait(0.5);
        // Ten seconds of battle move the hour from 17 to a little over 17.5, and they do so in
        // both rows, with the tint switched off too.
        Assert.InRange(setting.homeControoler.dayNightCycle.currentTime, 17.5f, 17.8f);
    }
}
