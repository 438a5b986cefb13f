/*
 * Tests the plots and the training ground by tapping through their windows: building, upgrading,
 * demolishing, assigning workers and following one at work. Each test starts a game from a
 * prepared save, taps by node name and then compares the static store with the texts on screen. A
 * plot holds a facility number, an upgrade level, kept goods and workers, and these have to change
 * together.
 */
using Corvane.Game.Home;

namespace Corvane.Tests.Home;

public sealed class FacilityTests
{
    private static readonly Save Farming = Saves.AfterTutorial.WithGroup(StartPlot.Food, Saves.Farmers[0]);

    private static int Materials => GetState.GetHaveItemNum(Item.Materials);

    [Fact]
    public void TheBuildListFiltersByKindAndBuildsForFree()
    {
        using var game = Driver.Start(Saves.AfterTutorial.With(Item.Materials, 7));
        // Reads the plates afresh at each call, so it gives the list as the latest filter left it.
        string[] Listed() => [.. game.Components<GroundObjPlate>().Select(plate => plate.Node.Name)];

        game.Tap($"Plot {StartPlot.Empty}");
        Assert.Equal(["Facility 1", "Facility 25", "Facility 49", "Facility 73"], Listed());
        game.Tap("GroundObjWindow/Technology");
        Assert.Equal(["Facility 73"], Listed());
        game.Tap("GroundObjWindow/Gold").Tap("About 49").Tap("MapObjDetealWindow/Close").Tap("Facility 49")
            .WaitFor("Yes").Tap("Yes");

        // The 7 materials are untouched, since building costs nothing.
        Assert.Equal((49, 7), (GetState.GetFacility(StartPlot.Empty), Materials));
        Assert.True(game.Shows("General Store Lv1") && game.CanTap("Upgrade"));
    }

    [Fact]
    public void TheTutorialAllowsOnlyItsOwnStep()
    {
        // Two missions are left open, so the tutorial still restricts what may be done.
        using var game = Driver.Start(Farming.With(Item.Materials, 50)
            .Without(Keys.EndTyutorealMission(Mission.BuildResearch))
            .Without(Keys.EndTyutorealMission(Mission.UpgradeGoldFacility)));

        game.Tap($"Plot {StartPlot.Food}").Tap("Upgrade");
        // The farm's upgrade is refused although materials are there: all 50 remain.
        Assert.Equal(50, Materials);
        game.Tap("Close").Wait(1).Tap($"Plot {StartPlot.Empty}").Tap("Facility 1").Wait(1);
        Assert.False(game.Has("Yes"));
        // The same plot takes facility 73, so it was the choice that was refused before, not the
        // plot.
        game.Tap("Facility 73").WaitFor("Yes");
    }

    [Theory]
    [InlineData(0, 9, 0, 9, "Not enough resources!")]
    [InlineData(0, 200, 2, 155, "Kingdom Lv.2")]
    [InlineData(1, 125, 3, 0, "Bakery Lv1")]
    public void UpgradesGoAsFarAsTheMaterialsAndTheCastleAllow(int castle, int stock, int level, int left, string shown)
    {
        using var game = Driver.Start(Saves.AfterTutorial.With(Keys.CassleLevel, castle).With(Item.Materials, stock));

        // Four taps are one more than any row can use, so each row ends at a limit. With 200
        // materials the castle stops it after two levels for 45; with 125 a third level for 80
        // empties the stock.
        game.Tap($"Plot {StartPlot.Food}").Tap("Upgrade").Tap("Upgrade").Tap("Upgrade").Tap("Upgrade");

        // The facility number rises with the level, so the farm that began as 1 is 3 at level 2.
        Assert.Equal((level, 1 + level, left),
            (Store.GetInt(Keys.MapKyoukaLevel(StartPlot.Food)), GetState.GetFacility(StartPlot.Food), Materials));
        Assert.True(game.Shows(shown));
    }

    [Fact]
    public void DemolitionRefundsAndFreesEveryWorker()
    {
        using var game = Driver.Start(Farming.WithUnits(0, Saves.Farmers).WithGroup(StartPlot.Food, Saves.Farmers)
            .WithFacility(StartPlot.Food, Item.Food, 2).With(Item.Materials, 0));

        // Goods are left on the plot before it is cleared, so that the next facility would show
        // them if they were not removed.
        game.Tap($"Plot {StartPlot.Food}").Do(() => GetState.SetKeepItemDatas(30, StartPlot.Food))
            .Tap("Demolish").WaitFor("Yes").Tap("Yes");

        Assert.Equal((Plot.Empty, 55), (GetState.GetFacility(StartPlot.Food), Materials));
        Assert.Empty(GetState.GetPlotUnits(StartPlot.Food));
        Assert.All(Saves.Farmers, unit => Assert.Equal(SlotGroup.None, GetState.GetUnitGroup(unit)));
        // The workers must leave the scene as well as the save.
        Assert.Empty(game.Components<UnitControoler>());

        game.Wait(1).Tap($"Plot {StartPlot.Food}").Tap("Facility 25").WaitFor("Yes").Tap("Yes");
        Assert.Equal((0, 0),
            (Store.GetInt(Keys.MapKyoukaLevel(StartPlot.Food)), Store.GetLong(Keys.KeepItemNum(StartPlot.Food))));
    }

    [Fact]
    public void ABlankPlateLeadsToTheUnitListAndBackWithAWorker()
    {
        using var game = Driver.Start(Saves.AfterTutorial);

        game.Tap($"Plot {StartPlot.Food}").Tap("Slot 2").Tap($"Unit {Saves.Farmers[0]}").Tap("UnitListWindow/Close");

        // The tap was on the second plate, yet the worker is expected in the first, with two blank
        // ones left.
        Assert.Equal(Saves.Farmers[0], game.Components<ActionUnit>().First().myUnitControoer?.tmpDataIndex);
        Assert.Equal(2, game.Texts().Count(text => text == "Assign a worker"));
    }

    [Fact]
    public void APlateHurriesItsWorkerAndFollowsItsRound()
    {
        // With one point left, the worker goes to rest after this round, which keeps the wait
        // short.
        using var game = Driver.Start(Farming.With(Keys.NowHP(Saves.Farmers[0]), 1));
        game.Tap($"Plot {StartPlot.Food}");
        var worker = game.Components<UnitControoler>().Single();
        Assert.True(game.Shows("Collecting honey.") && game.Shows($"1/{worker.maxHP}"));

        var before = worker.BuildTime;
        game.Tap("Slot 1");
        // A tap shortens the time left in proportion to the worker's speed, so the gain is scaled
        // back: at a speed of 100 it is 1.2 to 1.5. The range leaves room for the time that passes
        // during the tap itself.
        Assert.InRange((before - worker.BuildTime) * 100 / worker.speedBairitu, 1.2, 1.5);

        game.WaitUntil(() => game.Shows("Out")).WaitUntil(() => game.Shows("Resting"), 60);
        Assert.True(game.Shows($"0/{worker.maxHP}"));
        game.WaitUntil(() => game.Shows("Collecting honey."), 60).Wait(0.2);
        Assert.True(game.Shows($"{worker.maxHP}/{worker.maxHP}"));

        // A stock of 1000 fills the food storage, and the plate must then say so in place of the
        // work.
        game.Do(() => GetState.SetHaveItemNum(Item.Food, 1000)).WaitUntil(() => game.Shows("Food storage limit reached."));
    }

    [Fact]
    public void TrainingPaysForEachLevelUpToTheCastlesLimit()
    {
        using var game = Driver.Start(Saves.AfterTutorial.With(Item.Materials, 200)
            .With(Keys.TecnologyKouka(Effect.GuardRank), 2));

        var ground = (SpriteNode)setting.groundControoler.specialObjPos[Landmark.TrainingGround];
        // A set keeps each picture once, so its count tells how many different ones were shown.
        var pictures = new HashSet<Sprite?> { ground.Sprite };

        game.Tap("TrainingGround");
        Assert.Equal(3, game.Texts().Count(text => text == "5%"));
        Assert.True(game.Shows(UnitData.archerName[2, Language.English]));
        // The third tap is refused by the castle's level: two levels cost 45 of the 200 materials,
        // and the picture added last is one already seen.
        for (var taps = 0; taps < 3; taps++)
        {
            game.Tap("Upgrade");
            pictures.Add(ground.Sprite);
        }

        Assert.Equal((2, 155), (Store.GetInt(Keys.BattleLessunLevel), Materials));
        Assert.Equal(3, pictures.Count);
        Assert.All(["Training Grounds Lv.3", "15%", "Upgrade Requirements", "Kingdom Lv.2", "Cannot upgrade further!"],
            text => Assert.True(game.Shows(text)));
    }

    [Fact]
    public void EveryLevelOfTheTrainingGroundHasAPictureOfItsOwn()
    {
        // Level 0 has a picture too, hence one more than the highest level.
        var levels = Enumerable.Range(0, GlobalParam.maxUpGreadCount + 1);

        // The contents are compared, so two files with the same drawing would count as one.
        var pictures = levels.Select(level => Content.ReadText($"art/home/training-{level}.svg")).ToHashSet();

        Assert.Equal(levels.Count(), pictures.Count);
    }
}
