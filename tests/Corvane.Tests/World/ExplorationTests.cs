/*
 * Follows exploring parties from choosing members to collecting what they found, including trips
 * that end while the game is closed. A test sets members and returned parties in a save, opens the
 * exploration tab through OpenSites, and works a site's plate. Results are read from Sites,
 * SiteRoster, GetState and Store. Reveal and Production turn a single find and the kingdom's
 * output into values that can be compared.
 */
using Corvane.Game.World;

namespace Corvane.Tests.World;

public sealed class ExplorationTests
{
    private const int First = 52, Second = 53;

    /// <summary>
    /// WithUnits takes the level first: unit 52 is at level 0 and unit 53 at level 4. At stage 3
    /// the sites 0 and 1 can both be used.
    /// </summary>
    private static readonly Save TwoSites = Saves.AfterTutorial.WithStage(3).WithUnits(0, First).WithUnits(4, Second);

    private static bool BadgeIsLit => setting.dungeonWindow.WarkEndBages[0].ActiveSelf;

    [Fact]
    public void APartyDepartsIsRecalledReturnsWhileTheGameIsClosedAndIsCollectedTwice()
    {
        using var game = OpenSites(Driver.Start(TwoSites)).Tap("Site 1");
        Assert.True(game.Tap("Site action").Shows("No adventurers available!"));
        game.Wait(2).Tap("Member 0").Tap($"Unit {First}").Tap("Member 1").Tap($"Unit {Second}");
        Assert.True(game.Shows("x1.79") && game.Shows("00:04:53"));

        // The first tap sends the party out. While it is away its members are fixed and the clock
        // runs down; the next tap on the same button recalls it and restores the full time.
        Assert.True(game.Tap("Site action").Tap("Member 0").Shows("You cannot change adventurers"));
        Assert.False(game.Wait(20).Shows("00:04:53"));
        Assert.True(game.Tap("Site action").Shows("00:04:53"));
        Assert.False(game.Has("Next") || Sites.IsRunning(1));

        // The trip takes 4:53, or 293 s, so after 4 minutes the party is still out, and after 5
        // (300 s) it is back.
        game.Tap("Site action").Away(TimeSpan.FromMinutes(4));
        Assert.False(BadgeIsLit);
        game.Away(TimeSpan.FromMinutes(1));
        Assert.True(BadgeIsLit);
        Assert.Equal(1, setting.dungeonWindow.TalkWalkID);

        OpenSites(game).Tap("Site 1");
        Assert.True(game.Shows(LocaraizeText.UnitName(First)));
        Assert.True(game.Tap("Next").Shows(LocaraizeText.UnitName(Second)));
        Assert.False(game.Tap("Again").Tap("Next").Has("Again"));
        game.Tap("Close");
        Assert.True(Sites.IsRunning(1));
        Assert.False(BadgeIsLit || game.Has("Finished"));
    }

    [Fact]
    public void AUnitHasOnePlaceAndLeavesItWhenPickedAgain()
    {
        using var game =
            OpenSites(Driver.Start(TwoSites.WithExplorers(0, 0, First).WithExplorers(1, 0, Second).With(Keys.ShowUnitMode, 1)));
        // Unit 52 leaves site 0 and takes slot 0 of site 1, which pushes unit 53 out into no
        // group.
        game.Tap("Site 1").Tap("Member 0").Tap($"Unit {First}");
        Assert.False(SiteRoster.Explorers.HasMembers(0));
        Assert.Equal((1, SlotGroup.None), (GetState.GetUnitSite(First), GetState.GetUnitGroup(Second)));

        // Picked for another slot, the unit moves there; picked for the slot it already holds, it
        // leaves. -1 marks an empty slot.
        game.Tap("Member 2").Tap($"Unit {First}");
        Assert.Equal([-1, -1, First, -1], SiteRoster.Explorers.Members(1));
        game.Tap("Member 2").Tap($"Unit {First}");
        Assert.False(SiteRoster.Explorers.HasMembers(1));
        Assert.Equal(SlotGroup.None, GetState.GetUnitGroup(First));
    }

    [Fact]
    public void ThePickerEditsOneSlotSparesThoseWhoAreOutAndShowsALevelGainedInIt()
    {
        using var game = OpenSites(Driver.Start(TwoSites.WithExplorers(0, 0, First).WithExplorers(1, 0, Second)
            .With(Item.Food, 100).With(Keys.UnitLevelUpItemNum(Second), 100)));
        game.Tap("Site 0").Tap("Site action").Tap("Close").Tap("Site 1").Tap("Member 1");
        Assert.False(game.CanTap("Chosen 1"));
        Assert.True(game.Tap($"Unit {First}").Shows(Ui.Text(Ui.AdventurerIsExploring)));
        Assert.Equal(0, GetState.GetUnitSite(First));

        Assert.True(game.Wait(2).Shows("x1.21"));
        // The level is gained on the page opened from the picker. After both are closed, the site
        // still open behind them must show the new speed, 1.29 instead of 1.21.
        Assert.True(game.Hold($"Unit {Second}").Tap("Level Up").Tap("Close").Tap("Close").Shows("x1.29"));
    }

    [Fact]
    public void AFastPartyTakesAMinuteAndIsCollectedFromThePlate()
    {
        using var game = OpenSites(Driver.Start(TwoSites.WithExplorers(0, GlobalParam.maxLevel, First, Second))).Tap("Site 0");
        Assert.True(game.Shows("00:01:00"));
        // The trip lasts 60 s: nothing may show after 50, and the result has to come within the
        // next 15.
        game.Tap("Site action").Wait(50);
        Assert.False(game.Shows("Acquired"));
        Assert.True(game.WaitUntil(() => game.Shows("Acquired"), 15).Tap("Site action").CanTap("Next"));
    }

    [Fact]
    public void QuittingBetweenTwoFindsLosesNoneAndRepeatsNone()
    {
        using var game = OpenSites(Driver.Start(TwoSites.WithExplorers(1, 0, First, -1, Second).WithReturnedParty(1)))
            .Tap("Site 1");
        // A restart before Next leads straight to the second find, so the first counts as
        // collected once it is shown. After another restart nothing is left to show.
        OpenSites(game.Restart());
        Assert.True(game.Shows(LocaraizeText.UnitName(Second)));
        Assert.False(game.Has("Next"));
        OpenSites(game.Restart());
        Assert.False(game.Shows("has discovered") || game.Has("Finished"));
    }

    [Fact]
    public void ASiteWithAllItsArtifactsFoundPaysTreasureByTheFindersShareAndDoubleOnACritical()
    {
        var finder = Saves.LuckyExplorer;
        var save = Saves.AfterTutorial.WithExplorers(0, GlobalParam.maxLevel, finder);
        using var game =
            Driver.Start(Sites.Artifacts(0).Aggregate(save, (so, find) => so.With(Keys.HaveArtifact(find.Artifact), 1)));
        Assert.True(OpenSites(game).Tap("Site 0").Has("All found"));

        var criticals = 0;
        for (var draw = 0; draw < 40; draw++)
        {
            var row = Reveal(game, finder);
            var treasure = ItemData.TansakuDropPar_0[row, FindCol.Id];
            // Reveal empties the stores first, so what is held afterwards is this find's payment
            // alone. The finder's share is a percentage of the treasure's amount, and a critical
            // doubles the result of that division.
            var share =
                ItemData.TorejyarData[treasure, TreasureCol.Amount] * UnitData.UnitDatas[finder, UnitCol.TreasureShare] / 100;
            criticals += game.Has("Critical") ? 1 : 0;
            Assert.Equal(game.Has("Critical") ? 2 * share : share,
                GetState.GetHaveItemNum(ItemData.TorejyarData[treasure, TreasureCol.Item]));
        }
        // Both outcomes have to occur within the 40 draws, or one side of the comparison above
        // would go untested.
        Assert.InRange(criticals, 1, 39);
    }

    [Fact]
    public void ArtifactsAreFoundOnceEachAndRaiseProduction()
    {
        using var game = OpenSites(Driver.Start(Saves.Kingdom(2).WithExplorers(1, 0, First, Second).WithReturnedParty(1)));
        var before = Production();
        GlobalParam.debugModeFlg = true;
        Assert.True(game.Tap("Site 1").Shows("has discovered an artifact!"));
        game.Tap("Next").Tap("Again").Tap("Next");

        // Two collections by two finders make four finds; four different artifacts marked means
        // that none came twice.
        Assert.Equal(4, Sites.Artifacts(1).Count(find => Store.GetInt(Keys.HaveArtifact(find.Artifact)) == 1));
        Assert.True(Production() > before);
    }

    [Fact]
    public void TheOlderPlateRunsOnItsOwnKeysWhileItIsShown()
    {
        var general = Saves.OwnableOfClass(UnitClass.General).First();
        using var game = Driver.Start(TwoSites.WithUnits(0, general).WithGroup(SlotGroup.Party));
        game.Do(() => setting.dungeonWindow.Node.Spawn(new DungeonPlate()).ShowIcon(0)).Tap("Map");
        game.Tap("Member 1").Tap($"Unit {general}").Tap("Site action");
        Assert.Equal(general, GetState.GetSlotUnit(SlotGroup.Dungeon, 0));
        // The general went into the Dungeon group, and starting this plate must leave the record
        // of site 0 untouched.
        Assert.False(Sites.IsRunning(0));
        Assert.True(game.WaitUntil(() => game.Shows("Acquired"), 320).Tap("Site action").Shows("has discovered"));
    }

    /// <summary>In the first kingdom's view the first site stands at the screen's left edge, low over the tabs.</summary>
    [Fact]
    public void APlateAtTheEdgeMovesInWholeAndTakesATapForItsSite()
    {
        using var game = OpenSites(Driver.Start(TwoSites));
        var view = new Vector2(GameData.MapMovePos[0, KingdomViewCol.X], GameData.MapMovePos[0, KingdomViewCol.Y]);
        game.Do(() => setting.dungeonWindow.content.Position = view).Wait(0.2);
        var site = game.Find<Widget>("Site 0");
        var plate = site.ActiveDescendants().OfType<Widget>().First(widget => widget.Name == "Plate");
        var (low, high) = ClearBand.Extent(plate);
        // x is 0 at the middle of the screen, so the left edge lies at minus half the width.
        Assert.True(low.X >= -Screen.Width / 2 && plate.Alpha == 1, $"The plate starts at {low.X} with alpha {plate.Alpha}.");

        var (buttonLow, buttonHigh) = ClearBand.Extent(site);
        // Pulls each corner of the plate a tenth of the way to its middle and takes the first that
        // clamping to the button's bounds would move, which means it lies outside the button.
        // First throws if there is no such corner.
        var outside = new[] { new Vector2(low.X, high.Y), high, new Vector2(high.X, low.Y), low }
            .Select(corner => Vector2.Lerp(corner, (low + high) / 2, 0.1f))
            .First(point => Vector2.Clamp(point, buttonLow, buttonHigh) != point);
        Assert.True(game.TapAt(outside).Has("Site action"));
    }

    private static Driver OpenSites(Driver game) => game.Tap("Map").Tap("Exploration tab");

    /// <summary>Reveals one find of the first site into empty stores, and returns its row.</summary>
    private static int Reveal(Driver game, int finder)
    {
        var rows = Enumerable.Range(0, ItemData.TansakuDropPar_0.GetLength(0)).ToList();
        // Both clearings must come before the reveal: old flags would make Single throw, and old
        // stock would be added to the payment that the caller checks.
        rows.ForEach(row => Store.DeleteKey(Keys.GetTansakuItemFlg(0, row)));
        Enumerable.Range(0, Item.ProducedCount).ToList().ForEach(item => Store.DeleteKey(Keys.HaveBuildItem(item)));
        game.Do(() => setting.tansakuResultWindow.ShowTansakuKekka(0, [finder]));
        return rows.Single(row => Store.GetFlag(Keys.GetTansakuItemFlg(0, row)));
    }

    private static float Production() =>
        setting.groundControoler.tmpBuildUnitControoler.Where(worker => worker.Exists()).Sum(worker => worker!.GetBuildDPS());
}
