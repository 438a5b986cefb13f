/*
 * Checks how the tutorial chooses, shows and pays its missions. The tests on choosing open some
 * missions or talks again in a save, run CheckTyutoreal, and read the plate through OnPlate and
 * the talk through nowID. A mission is first counted, when the player has done what it asks, and
 * then claimed by a tap on its plate; only the claim marks it done and pays. Claiming a mission or
 * closing a talk can lead straight to the next choice, so one tap may change both plate and talk.
 */
using Corvane.Game.Story;

namespace Corvane.Tests.Story;

public sealed class MissionTests
{
    private static TyutorealControoler Tutorial => setting.tyutorealControoler;

    /// <summary>
    /// The number on the plate counts only while the plate is shown.
    /// </summary>
    private static int OnPlate => Tutorial.tyutorealMissionPlate.IsActive ? Tutorial.tyutorealMissionPlate.tmpID : Mission.None;

    [Fact]
    public void TheFirstMissionsFollowEachOtherAndPayOnlyOnceDone()
    {
        using var game = Choose(Saves.NewGame);
        Assert.Equal((Mission.AssignFoodWorker, Talk.Opening), (OnPlate, Tutorial.nowID));
        Skip(game);

        foreach (var mission in new[] { Mission.AssignFoodWorker, Mission.AssignMaterialWorker, Mission.AssignGoldWorker })
        {
            Assert.Equal(mission, OnPlate);
            Assert.False(game.CanTap("Mission"));
            Assert.False(game.Tap("Mission").Has("Toast"));
            Assert.False(Progress.IsDone(mission));
            // Counting makes the mission claimable, and the tap on the plate then marks it done.
            // Without the count, the tap above had no effect.
            game.Do(() => Progress.Count(mission)).Do(() => Tutorial.ShowTyutorealPlate(mission)).Wait(0.5).Tap("Mission");
        }

        Assert.Equal([5, 10, 5], new[] { Item.Food, Item.Materials, Item.Gold }.Select(GetState.GetHaveItemNum));
        Assert.Equal((Mission.BuildResearch, Talk.Production), (OnPlate, Tutorial.nowID));
    }

    [Theory]
    [InlineData(Mission.UnlockTechnology, Item.Technology, 20)]
    [InlineData(Mission.ChoosePickUp, Item.Ticket, 5)]
    [InlineData(Mission.DesignationDraw, Item.Ticket, 10)]
    [InlineData(Mission.LevelUpUnit, Item.Food, 10)]
    public void AMissionWaitsUntilThePlayerCanPayForIt(int mission, int item, int stock)
    {
        // One short of what is needed: 19 technology leaves the plate empty, and the twentieth
        // brings the mission.
        using var game = Choose(Undone(mission).With(item, stock - 1));
        Assert.Equal(Mission.None, OnPlate);
        game.Do(() => Store.AddInt(Keys.HaveBuildItem(item))).Do(Tutorial.CheckTyutoreal);
        Assert.Equal(mission, OnPlate);
        Assert.Contains(Tutorial.tyutorealHand, hand => hand.ActiveSelf);
    }

    [Fact]
    public void OreIsPaidWithoutACapAndAClaimedMissionNeverComesBack()
    {
        // Only the training flag is taken out, so the plate can be claimed below without a
        // Progress.Count. The reward of 50 ore must come on top of the million, untrimmed.
        using var game = Driver.Start(Saves.AfterTutorial.Without(Keys.TrainingTyutorealFlg(Mission.SellEquipment))
            .With(Item.IronOre, 1_000_000));
        game.Do(() => Tutorial.ShowTyutorealPlate(Mission.SellEquipment)).Wait(0.5).Tap("Mission");
        Assert.Equal(1_000_050, GetState.GetHaveItemNum(Item.IronOre));

        // Closing a talk makes the tutorial choose again, and the claimed mission must not be
        // picked.
        Skip(game.Do(() => Tutorial.CallShowText(Talk.Duplicates)));
        Assert.Equal(Mission.None, OnPlate);
    }

    [Fact]
    public void ATalkThatFollowsAtOnceIsNotClosedWithTheOneBefore()
    {
        using var game = Choose(Undone(Talk.Production, Talk.Research));
        Skip(game);
        Assert.Equal(Talk.Research, Tutorial.nowID);
        // The map lock has to belong to the second talk by now. If closing the first released it
        // last, the map would open beneath the new window.
        Assert.True(game.CanTap("Next") && GlobalParam.dontMapEnableFlg);
    }

    [Fact]
    public void RepeatedDefeatsPutTheWildBattleBeforeAnyOtherMissionButNotOverAConquest()
    {
        using var game = Driver.Start(Saves.AfterTutorial.WithStage(1).With(Keys.LoseCount, 2));
        game.Do(() =>
        {
            Array.ForEach([Talk.WildBattlesHelp, Mission.WildBattle, Mission.HurryWorkers],
                id => Store.DeleteKey(Keys.TrainingTyutorealFlg(id)));
            GlobalParam.loseFlg = true;
            Store.SetFlag(Keys.KingdomDefeatFlg, true);
        }).Do(Tutorial.CheckTyutoreal);
        // While KingdomDefeatFlg is set, the wild battle is passed over in spite of the defeats
        // and no talk opens. Clearing the flag lets the same check choose it.
        Assert.Equal((Mission.HurryWorkers, false), (OnPlate, Tutorial.tyutorealFlg));

        game.Do(() => Store.SetFlag(Keys.KingdomDefeatFlg, false)).Do(Tutorial.CheckTyutoreal);
        Assert.Equal((Mission.WildBattle, Talk.WildBattlesHelp), (OnPlate, Tutorial.nowID));
    }

    [Theory]
    [InlineData(Mission.Recruit, Talk.ExplorationsNext)]
    [InlineData(Mission.HurryWorkers, Talk.Hurrying)]
    [InlineData(Mission.BuildNewFacility, Talk.Opening)]
    public void QuittingBeforeTheClaimBringsBackTheTalkTheRewardAndTheMap(int mission, int talk)
    {
        using var game = Choose(
            Saves.AfterTutorial.Without(Keys.TrainingTyutorealFlg(mission)).Without(Keys.TrainingTyutorealFlg(talk)));
        // The talk is still open at the restart, so neither it nor the mission has been marked
        // done.
        game.Tap("Next").Restart().Do(Tutorial.CheckTyutoreal);
        Assert.Equal((mission, talk, true), (OnPlate, Tutorial.nowID, Tutorial.tyutorealFlg));

        Skip(game).Tap("Mission");
        Assert.True(Progress.IsDone(mission));
        Assert.False(GlobalParam.dontMapEnableFlg);
    }

    [Theory]
    [InlineData(true, Talk.Victory)]
    [InlineData(false, Talk.Defeat)]
    public void AClaimInBattleRunsTheBattleChooser(bool won, int talk)
    {
        var save = Saves.AfterTutorial.WithParty(GlobalParam.maxLevel, 33, 37, 38)
            .Without(Keys.TrainingTyutorealFlg(Mission.WildBattle)).Without(Keys.TrainingTyutorealFlg(talk));
        using var game = Driver.Start(save).EnterBattle(0).WaitFor("Start");
        Assert.Equal((Mission.None, false), (Tutorial.tyutorealMissionPlate.tmpID, Tutorial.tyutorealMissionPlate.IsActive));

        // Sets the outcome by hand instead of fighting the battle out; it decides between the talk
        // of victory and that of defeat.
        game.Tap("Start").Do(() => GlobalParam.nextStep = won ? GlobalParam.STEP.GAMECLEAR : GlobalParam.STEP.GAMEOVER)
            .Do(() => Tutorial.ShowTyutorealPlate(Mission.WildBattle)).Wait(0.5);
        // Read just before the claim, so the difference checked below is the mission's reward
        // alone.
        var tech = GetState.GetHaveItemNum(Item.Technology);
        game.Tap("Mission");

        Assert.Equal((talk, true), (Tutorial.nowID, Tutorial.tyutorealFlg));
        Assert.Equal((Mission.None, false), (OnPlate, game.Has("Mission")));
        Assert.Equal(tech + GameData.TyutorealData[Mission.WildBattle, MissionCol.RewardAmount],
            GetState.GetHaveItemNum(Item.Technology));
    }

    [Theory]
    [InlineData(3, -1)]
    [InlineData(4, UnitClass.Materials)]
    public void AFourthWorkerOfATradeCallsForANewFacilityWhateverListWasOpen(int workers, int expected)
    {
        using var game = Driver.Start(Saves.AfterTutorial.WithUnits(0, Saves.OwnableOfClass(UnitClass.Materials).Take(workers))
            .WithUnits(0, Saves.OwnableOfClass(UnitClass.General)));
        // Leaves GetState.haveUnitDataList filled for another class. CheckNewbuild must not count
        // from that leftover list.
        game.Do(() => GetState.GetUnitDataList(UnitClass.Food, -1, -1));
        Assert.Equal(expected, Tutorial.CheckNewbuild());
    }

    /// <summary>
    /// Takes out both keys of each id, so the finished tutorial leaves neither a claim nor a count
    /// behind.
    /// </summary>
    private static Save Undone(params int[] ids) => ids.Aggregate(Saves.AfterTutorial,
        (save, id) => save.Without(Keys.TrainingTyutorealFlg(id)).Without(Keys.EndTyutorealMission(id)));

    private static Driver Choose(Save save) => Driver.Start(save).Do(() => Tutorial.CheckTyutoreal());

    /// <summary>
    /// Skip has no effect until the line has been typed out, hence the wait.
    /// </summary>
    private static Driver Skip(Driver game) => game.Wait(4).Tap("Skip");
}
