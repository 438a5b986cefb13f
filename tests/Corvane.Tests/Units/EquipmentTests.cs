/*
 * Plays through equipment on a simulated game: wearing, listing, selling and strengthening pieces,
 * and the missions about them. Each test prepares a save, starts a Driver on it, taps controls by
 * name and then compares the static game state and the texts on screen. Pieces are known by their
 * store index, which follows the order of the WithPiece calls, so reordering those calls changes
 * the expected numbers.
 */
using Corvane.Game.Units;

namespace Corvane.Tests.Units;

public sealed class EquipmentTests
{
    private const int Princess = 37, Prince = 33;

    private static (int Iron, int Mithril) Ore => TreasuryTests.Ore;

    /// <summary>
    /// Gives the store indexes in the order of the list, so one comparison checks both the filter
    /// and the sort.
    /// </summary>
    private static IEnumerable<int> Listed => GetState.haveMaterialDataList.Select(row => row.dataIndex);

    [Fact]
    public void EquippingSwapsPiecesAndAStaleNoteStripsNobodyElse()
    {
        // Piece 1 is worn by nobody, yet its own record names the Prince, who really wears piece
        // 2. Equipping piece 1 on the Princess must therefore not take piece 2 from him.
        var save = Saves.AfterTutorial.WithUnits(0, Prince)
            .WithPiece(UnitClass.General, 10, wornBy: Princess).WithPiece(UnitClass.General, 50)
            .WithPiece(UnitClass.General, 20, wornBy: Prince).WithPiece(UnitClass.Food, 99)
            .With(Keys.ItemEpuipeUnitDataIndex(1), Prince);
        using var game = Driver.Start(save).Tap("Unit").Tap($"Unit {Princess}").Tap("Equipment Slot");
        // Piece 2 is left out because another unit wears it, piece 3 because it is of another
        // class, and piece 0 because the Princess has it on.
        Assert.Equal([1], Listed);

        game.Tap("Piece 1/Equip");
        Assert.Equal((1, 2), (GetState.GetWornItem(Princess, 0), GetState.GetWornItem(Prince, 0)));
        Assert.True(game.Shows("(+"));

        game.Tap("Equipment Slot");
        Assert.Equal([0], Listed);
        game.Tap("Worn/Remove").Tap("Equipment Slot");
        Assert.Equal([1, 0], Listed);
        Assert.False(game.Has("Worn"));
    }

    [Fact]
    public void TabsFilterAndTheSortGoesRoundItsFourOrders()
    {
        using var game = OpenTreasury(Saves.AfterTutorial
            .WithPiece(UnitClass.Food, 30, rarity: 0).WithPiece(UnitClass.General, 10, rarity: 1)
            .WithPiece(UnitClass.General, 20, rarity: 2));

        // The orders are rarity falling, rarity rising, value falling (30, 20, 10) and value
        // rising. The fourth tap comes round to the first again, which the General tab then keeps.
        foreach (var order in new int[][] { [2, 1, 0], [0, 1, 2], [0, 2, 1], [1, 2, 0] })
        {
            Assert.Equal(order, Listed);
            game.Tap("Sort");
        }
        game.Tap("General");
        Assert.Equal([2, 1], Listed);
    }

    [Fact]
    public void SellingAllAsksFirstPaysPastTheCapAndSparesWhatIsLockedOrWorn()
    {
        // Piece 0 gets locked and piece 3 is worn, so pieces 1 and 2 are sold. They bring 20 iron
        // and 10 mithril together, and 195 + 20 = 215 shows that the pay is not cut at the cap.
        using var game = OpenTreasury(Saves.AfterTutorial.With(Item.IronOre, 195)
            .WithPiece(UnitClass.Gold, 9, rarity: 5).WithPiece(UnitClass.Gold, 9, rarity: 4)
            .WithPiece(UnitClass.Food, 9, rarity: 3)
            .WithPiece(UnitClass.General, 9, wornBy: Princess));
        game.Tap("Piece 0/Lock").Tap("Sell All").Tap("No");
        Assert.False(game.CanTap("Piece 0/Sell"));
        Assert.Equal((195, 0), Ore);

        game.Tap("Sell All").Tap("Yes");
        Assert.Equal((215, 10), Ore);
        Assert.Equal([0, 3], ItemDataManager.StoredIndexes());

        // The first tap on the lock closed it and this one opens it, after which the single sale
        // brings 20 mithril.
        game.Tap("Piece 0/Lock").Tap("Piece 0/Sell");
        Assert.Equal((215, 30), Ore);
    }

    [Fact]
    public void ASaleFromAFullListKeepsThePlaceAndEndsTheWarning()
    {
        // Scrolls far past the end of a full list, so the first sale happens at the greatest
        // offset.
        using var game = OpenTreasury(Saves.AfterTutorial.WithLoot(GlobalParam.haveMaxItemNum)).Wheel(default, -1000).Frame();
        var list = game.Widgets<RecyclingList<MaterialPlate>>().Single();
        Assert.True(setting.homeControoler.maxItemBage.ActiveSelf);
        // Few plates exist for 200 pieces, since the list reuses them while scrolling.
        Assert.InRange(game.Components<MaterialPlate>().Count(), 4, 8);

        game.Tap("Sell");
        // Selling shortens the list, so the offset has to follow the new maximum.
        Assert.Equal(list.MaxOffset, list.Offset);
        // Moving away from the end leaves room below, and the second sale must then not shift the
        // offset at all.
        game.Wheel(default, 50).Frame();
        var place = list.Offset;
        game.Tap("Sell");

        Assert.Equal(place, list.Offset);
        Assert.True(game.Shows("198/200"));
        Assert.False(setting.homeControoler.maxItemBage.ActiveSelf);
    }

    /// <summary>
    /// From 3 to 4 costs 200 iron; from 13 to 14 costs 3250 iron and 550 mithril, leaving 1 and 0.
    /// At 14 there is no further price, so even 9000 of each stays untouched.
    /// </summary>
    [Theory]
    [InlineData(3, 200, 0, 4, 0, 0, "+4")]
    [InlineData(4, 300, 9, 4, 300, 9, "Not enough")]
    [InlineData(13, 3251, 550, 14, 1, 0, "+14")]
    [InlineData(14, 9000, 9000, 14, 9000, 9000, "- /9k")]
    public void StrengtheningTakesExactlyItsOreOrNothing(
        int count, int iron, int mithril, int countAfter, int ironAfter, int mithrilAfter, string shown)
    {
        // The piece is written as a raw record whose last field is the strengthen count, because
        // the test needs to start from a given count.
        var save = Saves.AfterTutorial.With(Item.IronOre, iron).With(Item.MithrilOre, mithril)
            .With(Keys.ItemData(0), StoreFormats.ListText([0, 10, 0, -1, -1, -1, -1, -1, -1, count]));
        using var game = OpenTreasury(save).Tap("Enhance List");
        Assert.False(game.Has("Equip") || game.Has("Sell"));

        game.Tap("Piece 0/Enhance").Tap("Do Enhance");

        Assert.Equal((countAfter, (ironAfter, mithrilAfter)), (GetState.ItemDatas(0)[ItemRecord.StrengthenCount], Ore));
        // The button goes away after a success and stays when nothing was strengthened.
        Assert.Equal(countAfter == count, game.Has("Do Enhance"));
        Assert.True(game.Shows(shown) && game.Shows($"{LocaraizeText.SetItemName(0)}+{countAfter}"));
    }

    [Fact]
    public void AWornPieceIsStrengthenedFromItsUnitsListAndTheStrengtheningListReturnsToTheTreasury()
    {
        using var game =
            Driver.Start(Saves.AfterTutorial.With(Item.IronOre, 50).WithPiece(UnitClass.General, 10, wornBy: Princess));
        game.Tap("Unit").Tap($"Unit {Princess}").Tap("Equipment Slot").Tap("Worn/Enhance").Tap("Do Enhance");
        Assert.True(game.Shows("+12%") && game.Find<Button>("Worn/Enhance").Dimmed);

        // The last Close is the one under test: it must lead from the strengthening list to the
        // treasury, where Enhance List can be tapped again.
        game.Tap("Close").Tap("Close").Tap("Close").Tap("Treasury").Tap("Enhance List").Tap("Close");
        Assert.True(game.CanTap("Enhance List"));
    }

    [Theory]
    [InlineData(Mission.Equip, "Equip")]
    [InlineData(Mission.SellEquipment, "Sell")]
    [InlineData(Mission.StrengthenEquipment, "Do Enhance")]
    public void FollowingTheHandCompletesEachMissionAboutEquipment(int mission, string lastControl)
    {
        // Bounds the walk, so a hand that leads nowhere ends in a failed assertion instead of an
        // endless loop.
        const int MostTaps = 6;
        using var game = Driver.Start(Saves.AfterTutorial.With(Item.IronOre, 50)
            .WithPiece(UnitClass.General, 10, wornBy: Princess).WithPiece(UnitClass.General, 20).WithPiece(UnitClass.General, 30)
            .Without(Keys.EndTyutorealMission(mission)).Without(Keys.TrainingTyutorealFlg(mission)));
        game.Do(() => setting.tyutorealControoler.ShowTyutorealPlate(mission));

        Node? pointedAt = null;
        for (var taps = 0; taps < MostTaps && !Progress.IsCounted(mission); taps++)
        {
            // The node is kept before its tap takes effect, so after the loop it names the control
            // that completed the mission. First throws if no hand is shown.
            game.Tap(pointedAt = game.Components<PointingHand>().First(hand => hand.IsShown).Node);
        }

        Assert.Equal((true, lastControl), (Progress.IsCounted(mission), pointedAt?.Name));
    }

    [Theory]
    [InlineData("Auto Equip", "Yes")]
    [InlineData("Unit 37", "Equip Best")]
    public void AutoEquipFinishesTheMissionToEquipAUnit(string opener, string equip)
    {
        using var game = Driver.Start(Saves.AfterTutorial.WithPiece(UnitClass.General, 10)
            .Without(Keys.EndTyutorealMission(Mission.Equip)).Without(Keys.TrainingTyutorealFlg(Mission.Equip)));
        var plate = setting.tyutorealControoler.tyutorealMissionPlate;
        // Makes sure the mission is the current one, or the reward checked below would not belong
        // to it.
        Assert.Equal(Mission.Equip, plate.tmpID);

        game.Tap("Unit").Tap(opener).WaitFor(equip).Tap(equip).Wait(1);
        Assert.Equal(0, GetState.GetWornItem(Princess, 0));

        // Read after equipping and before the Mission tap, because that tap is what pays the
        // reward.
        var food = GetState.GetHaveItemNum(Item.Food);
        game.Tap("Mission");
        Assert.True(Progress.IsDone(Mission.Equip));
        Assert.Equal(food + GameData.TyutorealData[Mission.Equip, MissionCol.RewardAmount], GetState.GetHaveItemNum(Item.Food));
    }

    private static Driver OpenTreasury(Save save) => Driver.Start(save).Tap("Treasury");
}
