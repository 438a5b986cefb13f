/*
 * Plays the unit list through a driven game: picking workers and generals, filtering, sorting, and
 * equipping or levelling many units with one button. A test builds a save, starts a driver from
 * it, taps controls by name, and then reads the result from GetState, Workforce or Store as well
 * as from the screen. The expected IDs, places and prices follow from the save, so changing a
 * save's units or levels changes the numbers asserted below it.
 */
using Corvane.Game.Units;

namespace Corvane.Tests.Units;

public sealed class UnitListTests
{
    private const int Toby = 33;
    private const int Princess = 37;
    private const int FoodPlot = 2;
    private const int OtherFoodPlot = 6;

    /// <summary>
    /// WithUnits takes the level first, so this owns units 0 to 3 at level 0. WithGroup without
    /// members leaves the plot empty for the tests to fill.
    /// </summary>
    private static readonly Save Farmers = Saves.AfterTutorial.WithUnits(0, 0, 1, 2, 3).WithGroup(FoodPlot);

    private static int[] Listed => [.. GetState.haveUnitDataList.Select(row => row.ID)];

    [Fact]
    public void APlotTakesThreeWorkersAndLetsThemGoAgain()
    {
        using var game = OpenPicker(Farmers);

        game.Tap("Unit 0").Tap("Unit 1").Tap("Unit 2").Tap("Unit 3");
        Assert.Equal([0, 1, 2], GetState.GetPlotUnits(FoodPlot));
        Assert.True(game.Shows("Workers 3/3") && game.Shows(Ui.Text(Ui.FacilityFull)));
        Assert.Equal(FoodPlot, Workforce.Of(1)?.posID);

        // The first two taps leave unit 2 alone in the plot. Unit 3 is then listed ahead of it, so
        // a newcomer fills the first free place and nobody else moves up.
        game.Tap("Unit 1").Tap("Chosen 1").Tap("Unit 3");
        Assert.Equal([3, 2], GetState.GetPlotUnits(FoodPlot));
        Assert.Equal(SlotGroup.None, GetState.GetUnitGroup(1));
        Assert.Null(Workforce.Of(1));
        Assert.True(game.Tap("Close").CanTap("Change workers"));
    }

    [Fact]
    public void AWorkerMovesFromAnotherPlotAndTakesItsBonusAlong()
    {
        // The giver is looked up by what its ability does: it applies without a condition and
        // raises all production speed, so it also helps a companion in the same plot.
        var giver = Saves.OwnableOfClass(UnitClass.Food).First(unit =>
            UnitData.UnitDatas[unit, UnitCol.PlacementAbility] is var row
            && UnitData.MapHaitiAbirtyDatas[row, PlacementCol.Condition] == PlacementCondition.Always
            && GetState.GetPlacementEffect(UnitData.MapHaitiAbirtyDatas[row, PlacementCol.Target]) == Effect.AllProductionSpeed);
        var companion = Saves.OwnableOfClass(UnitClass.Food).First(unit => unit != giver
            && UnitData.UnitDatas[unit, UnitCol.Body] == UnitData.UnitDatas[giver, UnitCol.Body]);
        using var game = OpenPicker(Farmers.With(Keys.GroundObj(OtherFoodPlot), 1).WithUnits(24, giver)
            .WithUnits(0, companion).WithGroup(OtherFoodPlot, giver, companion));
        // Measured while the giver still stands beside the companion, so the later fall is the
        // bonus that left with it.
        var before = Workforce.Of(companion)!.GetBuildDPS();
        Assert.False(game.Has($"Unit {giver}"));

        game.Tap("Unassigned Only").Tap($"Unit {giver}");

        Assert.Equal([giver], GetState.GetPlotUnits(FoodPlot));
        Assert.Equal([companion], GetState.GetPlotUnits(OtherFoodPlot));
        Assert.Equal(FoodPlot, Workforce.Of(giver)?.posID);
        Assert.True(Workforce.Of(companion)!.GetBuildDPS() < before);
    }

    [Fact]
    public void TheTutorialPointsAtTheFarmerAndCountsTheAssignment()
    {
        using var game = OpenPicker(Saves.AfterTutorial.WithGroup(FoodPlot)
            .Without(Keys.EndTyutorealMission(Mission.AssignFoodWorker))
            .Without(Keys.TrainingTyutorealFlg(Mission.AssignFoodWorker)));
        game.Do(() => setting.tyutorealControoler.ShowTyutorealPlate(Mission.AssignFoodWorker));
        var hand = game.Find<Button>("Unit 0").Get<PointingHand>()!;
        Assert.True(hand.IsShown);

        game.Tap("Unit 0");

        Assert.True(Progress.IsCounted(Mission.AssignFoodWorker) && !hand.IsShown);
    }

    [Fact]
    public void AFullPartyRefusesAGeneralUntilOneLeaves()
    {
        using var game = Driver.Start(Saves.AfterTutorial.WithUnits(0, 30, 31));
        game.Tap("Map").Tap("Stage 0").Tap("Unit 30").Tap("Unit 31");
        Assert.True(game.Shows("Generals 3/3") && game.Shows(Ui.Text(Ui.PartyFull)));
        Assert.Equal(SlotGroup.None, GetState.GetUnitGroup(31));

        // The save's party already held Toby and Princess, and unit 30 took the third place. Unit
        // 31 inherits the place Toby leaves: [33, 37, 30] becomes [31, 37, 30].
        game.Tap($"Unit {Toby}").Tap("Unit 31");
        Assert.Equal([31, Princess, 30], GetState.GetPlotUnits(SlotGroup.Party));
        Assert.Equal(SlotGroup.None, GetState.GetUnitGroup(Toby));
        Assert.True(game.Tap("Close").CanTap("Stage 0"));
    }

    [Fact]
    public void ALongPressBegunJustAfterThePageClosedOpensItAgain()
    {
        using var game = OpenPicker(Farmers);
        // Located before the page covers the list, because the last press goes by position. It
        // starts 0.15 s after the closing tap and has to count as a press of its own.
        var unit = game.Locate("Unit 1");
        game.Hold("Unit 1").TapAt(game.Locate("UnitDetealWindow/Close"), pause: 0.15).HoldAt(unit, Driver.LongPress);
        Assert.True(game.CanTap("UnitDetealWindow/Close"));
        Assert.Empty(GetState.GetPlotUnits(FoodPlot));
    }

    [Fact]
    public void ALongPressOpensThePageAndNeitherItNorADragAssigns()
    {
        using var game = OpenPicker(Farmers);

        game.Drag("Unit 1", new Vector2(0, 60)).Hold("Unit 1");
        Assert.Equal(1, setting.unitDetealWindow.unitID);
        Assert.Empty(GetState.GetPlotUnits(FoodPlot));

        // Changing equipment on the page must not turn the picker into the roster.
        game.Tap("Equip Best").Tap("Close").Tap("Unit 1");
        Assert.Equal([1], GetState.GetPlotUnits(FoodPlot));
    }

    [Fact]
    public void TheSortButtonGoesThroughSixOrdersAndTheTabsReachEveryClass()
    {
        using var game = Driver.Start(Farmers.WithUnits(5, 1).WithUnits(2, 3).WithUnits(0, 6, 52).WithGroup(FoodPlot, 2));
        game.Tap("Unit").Tap("Food Workers");
        // Unit 1 is at level 5, unit 3 at level 2 and the rest at 0, so the fourth order runs from
        // high to low and the fifth from low to high. Unit 2, the one placed in the plot, leads
        // the first order and closes the sixth, while 6, 3, 0, 1 keep their sequence.
        int[][] orders = [[2, 6, 3, 0, 1], [6, 3, 1, 0, 2], [1, 0, 2, 3, 6], [1, 3, 6, 0, 2], [6, 0, 2, 3, 1], [6, 3, 0, 1, 2]];
        foreach (var order in orders)
        {
            Assert.Equal(order, Listed);
            game.Tap("Sort");
        }

        Assert.Equal(orders[0], Listed);
        (string Tab, int Unit)[] tabs =
            [("Material Workers", 10), ("Gold Workers", 20), ("Technology Workers", 42), ("Generals", Toby), ("Adventurers", 52)];
        Assert.All(tabs, tab => Assert.True(game.Tap(tab.Tab).CanTap($"Unit {tab.Unit}") && !game.Has("Unit 0")));
    }

    [Fact]
    public void TheListSurvivesTheSharedListBeingRebuiltAndKeepsItsPlaceAfterThePage()
    {
        using var game = Driver.Start(Saves.AfterTutorial.WithUnits(0, Saves.OwnableUnits));
        game.Tap("Unit").Do(() => GetState.GetUnitDataList(UnitClass.General, SlotGroup.None, 0));

        // The list has to be whole although the generals were asked for while it was open. The
        // check below does not scroll again, so unit 54 must still be in view.
        game.ScrollTo("Unit 54").Tap("Unit 54").Tap("Close");

        Assert.True(game.CanTap("Unit 54"));
    }

    [Theory]
    [InlineData(null, true)]
    [InlineData("the day before yesterday", false)]
    public void AnInjuredGeneralCannotBePickedUnlessTheTimeIsUnreadable(string? since, bool injured)
    {
        // 3726.5 s is 1 h 2 min 6.5 s. The text is matched without its last digit, so the
        // countdown may run for about six seconds before the match would fail.
        using var game = Driver.Start(Saves.AfterTutorial.WithUnits(0, 30)
            .With(Keys.RecoverTime(30), since ?? "").With(Keys.RecoverNokoriTime(30), 3726.5f));

        game.OpenUnitList(UnitListMode.Member, SlotGroup.Dungeon, UnitClass.General);

        Assert.Equal(injured, game.Shows("Injured\n01:02:0"));
        // An unreadable time is dropped from the store, and the general can be picked.
        Assert.Equal(injured, Store.HasKey(Keys.RecoverTime(30)));
        Assert.NotEqual(injured, game.CanTap("Unit 30"));
    }

    [Theory]
    [InlineData(0, 21)]
    [InlineData(1, Toby)]
    public void TheTutorialAcceptsOnlyThePrincessAsAPickUp(int drawsCounted, int expected)
    {
        using var game = Driver.Start(Saves.AfterTutorial.With(Keys.SakabaLevel, 10)
            .With(Keys.EndTyutorealMission(Mission.DesignationDraw), drawsCounted));
        game.Tap("Tavern").Tap("Designated").Tap("Pick-up 1").Tap("Generals");
        Assert.Equal(drawsCounted == 0, game.Has("Hand"));

        game.Tap($"Unit {Toby}");
        // While no draw is counted the hand is shown and Toby is refused, so the slot keeps unit
        // 21.
        Assert.Equal(expected, Store.GetInt(Keys.PremiamUnit(0)));

        // A refused pick leaves the list open.
        (expected == Toby ? game.Tap("Pick-up 1").Tap("Generals") : game).Tap($"Unit {Princess}");
        Assert.Equal(Princess, Store.GetInt(Keys.PremiamUnit(0)));
    }

    [Fact]
    public void AutoEquipHandsOutTheBestPiecesAndUnequipAllEmptiesOnlyTheFirstSlots()
    {
        // Pieces are numbered as they are added: 0 to 2 are for generals, with values 10, 30 and
        // 20, 3 is for food workers, and 4 is worn by Toby in his second slot.
        using var game = Driver.Start(Saves.AfterTutorial
            .WithPiece(UnitClass.General, 10).WithPiece(UnitClass.General, 30).WithPiece(UnitClass.General, 20)
            .WithPiece(UnitClass.Food, 5).WithPiece(UnitClass.General, 99, wornBy: Toby, slot: 1));
        int[] Worn() => [.. ((int[])[Princess, Toby, 0, 10]).Select(unit => GetState.GetWornItem(unit, 0))];

        game.Tap("Unit").Tap("Auto Equip").WaitFor("Yes").Tap("Yes").WaitFor("Unequip All");
        // Princess gets piece 1 (30), Toby piece 2 (20) and unit 0 the food piece; -1 marks the
        // slot of unit 10, which stays empty. Piece 4 stays in Toby's second slot, although its 99
        // is the highest value.
        Assert.Equal([1, 2, 3, -1], Worn());

        game.Tap("Unequip All").WaitFor("Yes").Tap("Yes");
        Assert.Equal([-1, -1, -1, -1], Worn());
        Assert.Equal(4, GetState.GetWornItem(Toby, 1));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(GlobalParam.maxLevel, 100_000)]
    public void AutoLevelUpSaysNothingWhenNobodyRises(int level, int food)
    {
        using var game = Driver.Start(Farmers.WithUnits(level, 0, 1, 2, 3).With(Item.Food, food)
            .With(Keys.UnitLevelUpItemNum(1), 100_000));

        game.Tap("Unit").Tap("Food Workers").Tap("Auto Level Up");

        Assert.Equal((level, food), (GetState.GetUnitLevel(1), GetState.GetHaveItemNum(Item.Food)));
        Assert.False(game.Has("Toast"));
    }

    [Fact]
    public void AutoLevelUpSpendsTheFoodOnTheFirstListedUnitBeforeTheNext()
    {
        using var game = Driver.Start(Farmers.With(Item.Food, 85)
            .With(Keys.UnitLevelUpItemNum(1), 1000).With(Keys.UnitLevelUpItemNum(2), 1000));

        game.Tap("Unit").Tap("Auto Level Up");

        // Unit 1 spends 70 on three levels, as its material shows, which leaves 15 food. Unit 2's
        // first level takes 10 of that: 85 - 70 - 10 = 5.
        Assert.Equal((3, 1), (GetState.GetUnitLevel(1), GetState.GetUnitLevel(2)));
        Assert.Equal((5, 930), (GetState.GetHaveItemNum(Item.Food), UnitLevels.MaterialHeld(1)));
    }

    private static Driver OpenPicker(Save save) => Driver.Start(save).Tap($"Plot {FoodPlot}").Wait(1).Tap("Change workers");
}
