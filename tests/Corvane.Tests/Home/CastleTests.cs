/*
 * Tests raising the castle through the real windows: the price is taken once, a refusal takes
 * nothing, and the mission that goes with it pays out. The tests start from Ready, a save that
 * meets every condition for one rise, and spoil or lower a single value where they need a refusal
 * or a late start. Level and Stocks read the static store, so they show the game that is running.
 */
using Corvane.Game.Home;

namespace Corvane.Tests.Home;

public sealed class CastleTests
{
    /// <summary>
    /// One rise costs 100 each of food, materials and gold, so these stocks end at 0, 10 and 100
    /// and cannot pay twice.
    /// </summary>
    private static readonly Save Ready = Saves.AfterTutorial
        .WithFacility(2, Item.Food, 2).WithFacility(3, Item.Materials, 2).WithFacility(7, Item.Gold, 2)
        .With(Item.Food, 100).With(Item.Materials, 110).With(Item.Gold, 200);

    /// <summary>
    /// The stored level starts at 0 and is one below the level shown: after one rise it is 1 and
    /// the window says Lv.2.
    /// </summary>
    private static int Level => Store.GetInt(Keys.CassleLevel);

    private static int[] Stocks => [.. Enumerable.Range(0, 3).Select(GetState.GetHaveItemNum)];

    [Fact]
    public void TheCastleRisesOnceHoweverOftenThePlayerTaps()
    {
        using var game = Driver.Start(Ready);
        var home = game.App.Scene;
        // The place is looked up once, so that the later taps hit the same spot whatever lies over
        // the button by then.
        var button = game.Tap("Castle").Locate("Level up");
        Assert.Equal(4, game.Texts().Count(text => text == "0.0/min"));

        game.TapAt(button).TapAt(button).Wait(3).TapAt(button).Wait(1);
        Assert.Equal(["3", "6", "200", "2k"], game.Texts().Where(text => char.IsDigit(text[0])).TakeLast(4));
        // The rise ends in a new scene, so the castle is opened again only after the old one has
        // gone.
        game.Tap("Continue").TapAt(button).TapAt(button).WaitUntil(() => game.App.Scene != home).Wait(1);

        Assert.Equal([0, 10, 100], Stocks);
        Assert.True(game.Tap("Castle").Shows("Corvane Kingdom Lv.2"));
    }

    [Theory]
    [InlineData("GroundObj_2", 4, 0, "Level-up conditions not met.")]
    [InlineData("HaveBuildItem_0", 99, 0, "Level-up conditions not met.")]
    [InlineData("CassleLevel", 7, 7, "You can't raise the kingdom level any further.")]
    public void ARefusalCostsNothing(string key, int value, int level, string toast)
    {
        using var game = Driver.Start(Ready.With(key, value));

        game.Tap("Castle").Tap("Level up");

        Assert.Equal((level, 110), (Level, Stocks[Item.Materials]));
        Assert.True(game.Shows(toast));
    }

    [Fact]
    public void ThePriceIsCheckedWhenItIsPaid()
    {
        using var game = Driver.Start(Ready);

        // One food is taken while the window is already open, leaving 99 of the 100 needed, so a
        // check made only at opening would let the rise through.
        game.Tap("Castle").Do(() => GetState.SetHaveItemNum(Item.Food, -1)).Tap("Level up");

        Assert.Equal((0, 99), (Level, Stocks[Item.Food]));
    }

    [Fact]
    public void ChangesOfOneMomentShareOnePopUp()
    {
        var farmers = Saves.Farmers[..2];
        using var game = Driver.Start(Ready.WithUnits(0, farmers));

        // Both workers are placed within one action, so two changes compete for the pop-up;
        // Assert.Single below allows one text with their sum.
        game.Do(() => Array.ForEach(farmers, unit =>
        {
            setting.chasseleDetealWindow.ShowChassleStatu();
            setting.groundControoler.BuildUnitControoer(unit, 2);
            setting.chasseleDetealWindow.CheckDPS();
        })).Wait(0.3);

        var total = game.Components<UnitControoler>().Sum(worker => worker.GetBuildDPS());
        Assert.EndsWith($"+{total:F1}", Assert.Single(game.Texts(), text => text.StartsWith("Food Prod.")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheCastlesMissionComesUpWithThePriceAndPaysEvenIfItsShowIsQuit(bool quit)
    {
        // With 90 food in stock and 10 waiting on plot 2, the price is met only once those goods
        // are collected, and that brings up the mission.
        using var game = Driver.Start(Ready.With(Item.Food, 90).With(Keys.KeepItemNum(2), "10")
            .Without(Keys.TrainingTyutorealFlg(Mission.UpgradeCastle)).Without(Keys.EndTyutorealMission(Mission.UpgradeCastle)));
        Assert.False(game.Has("Mission"));
        Assert.True(game.Tap("Goods 2").Has("Mission"));
        Assert.False(game.CanTap("Mission"));

        game.Tap("Castle").Tap("Level up");
        (quit ? game.Restart() : game.Wait(4.2).Tap("Continue").Wait(2.5)).Tap("Mission");
        // Of 110 materials the rise takes 100 and the mission adds 50, which leaves 60 whether the
        // show was watched or cut off by a restart.
        Assert.Equal((1, 60), (Level, Stocks[Item.Materials]));
        Assert.Equal(1, Progress.Counter(Mission.UpgradeCastle));
    }
}
