/*
 * Checks what reaches the save and what the GetState helpers make of it. Each test starts from the
 * game in memory that the StateFixture constructor has made, then writes keys or static values,
 * calls GetState and compares the result or the stored value. Store.Current, GlobalParam and the
 * unit list in GetState are static, so the test that simulates a restart has to swap and reset
 * them itself. Key names are written out as literals where the stored format is the point.
 */
namespace Corvane.Tests.State;

/// <summary>The new game, the formats of the save, and the helpers over stocks and progress.</summary>
public sealed class SaveTests : StateFixture
{
    [Fact]
    public void ANewGameIsReadBackAfterARestart()
    {
        using var folder = new TempFolder();
        // Committed and disposed before a second store opens the same folder, so what is read
        // later has to come from the database.
        using (Store.Current = new SaveStore(new SqliteSave(folder.Path)))
        {
            GetState.GameDataInstance();
            ItemDataManager.UpdateUnitEquip(Farmer, 0, AddPiece(0, 10));
            Store.Current.Commit();
        }
        // Clears the static values as the end of the process would, or the asserts could pass on
        // leftovers of the first session.
        GlobalParam.ResetAll();
        using var reopened = Store.Current = new SaveStore(new SqliteSave(folder.Path));
        ItemDataManager.LoadAllItemsToCache();
        GetState.GetUnitDataList(-1, SlotGroup.Party, 1);

        Assert.Equal(
            [(0, -1, 0), (10, -1, 0), (20, -1, 0), (33, 0, 1), (37, 1, 1), (42, -1, 0)],
            GetState.haveUnitDataList.Select(row => (row.ID, row.equipePos, row.equipFlg)));
        Assert.Equal(
            [0, -2, 1, 25, -2, -2, -1, 49, .. Enumerable.Repeat(-2, 22)],
            Enumerable.Range(0, 30).Select(GetState.GetFacility));
        Assert.Equal(10, GetState.SetUnitKouka(Farmer)[Effect.FoodProductionSpeed]);
        Assert.True(GlobalParam.equipeFlg);

        // Spelled out, because saves in the players' hands depend on the spelling and the type.
        (string Key, object Value)[] expected =
        [
            ("GameDataInstance", 1), ("BGMVol", 70f), ("PremiamCount", "0"), ("PremiamUnit_2", 11), ("sortNum", 1),
            ("SetUnitID_0_1", 37), ("SetUnitID_15_2", -1), ("EpuipeMaterial_2_104", -1), ("unitLevel_42", 0),
            ("ContentY", 1683f), ("ItemData0", "0:10:0:-1:-1:-1:-1:-1:-1:0:"),
        ];
        Assert.All(expected, entry => Assert.Equal(entry.Value, reopened.Values[entry.Key]));
        Assert.False(Store.HasKey("UnitEquipeStatsu_120"));
    }

    /// <summary>
    /// The cap applies to the sum, so 5000 food plus 1 drops to 200. There is no floor: 5 minus 8
    /// stays at -3. The sum of 100 and int.MaxValue does not fit 32 bits, and must still end at the
    /// cap of 100,000 instead of wrapping to a negative number.
    /// </summary>
    [Theory]
    [InlineData(Item.IronOre, 0, 500, 200)]
    [InlineData(Item.Food, 5000, 1, 200)]
    [InlineData(Item.Food, 5, -8, -3)]
    [InlineData(Item.Materials, 100, int.MaxValue, 100_000)]
    [InlineData(Item.Gold, 0, 9999, 2000)]
    [InlineData(Item.Technology, 0, 99_999, 15_000)]
    public void AStockIsCappedByItsOwnStorage(int item, int stock, int added, int expected)
    {
        GlobalParam.allKoukaNum[Effect.MaterialStorage] = 3;
        GlobalParam.allKoukaNum[Effect.GoldStorage] = 1;
        Store.SetInt(Keys.CassleLevel, 2);
        Store.SetInt(Keys.HaveBuildItem(item), stock);
        GetState.SetHaveItemNum(item, added);
        Assert.Equal(expected, GetState.GetHaveItemNum(item));
    }

    [Fact]
    public void TheNextStorageStepEndsWithTheTable()
    {
        Assert.Equal(550_000, GetState.GetMaxHaveItemNum(Item.Food, 1, 3));
        // Step 7 lies past the table, and the answer is 0 rather than an exception.
        Assert.Equal(0, GetState.GetMaxHaveItemNum(Item.Food, 1, 7));
    }

    [Fact]
    public void StoredGoodsGrowPast32Bits()
    {
        GetState.SetKeepItemDatas(5, 3);
        Assert.Equal("5", Store.GetString("KeepItemNum_3"));
        // The second call adds to the first. 5 + 5,000,000,000 exceeds int.MaxValue, so the total
        // is read back with GetLong.
        GetState.SetKeepItemDatas(5_000_000_000, 3);
        Assert.Equal(5_000_000_005, Store.GetLong(Keys.KeepItemNum(3)));
    }

    [Theory]
    [InlineData("2031-03-04T05:06:07.0000000Z")]
    [InlineData("2031-03-04T05:06:07.0000000")]
    [InlineData("2031-03-04T14:06:07.0000000+09:00")]
    public void ATrustedTimeIsReadAsUniversalTime(string text)
    {
        Assert.Null(Store.GetTrustedTime(Keys.MapObjTimes));
        Store.SetString(Keys.MapObjTimes, text);
        // Written back under a second key, so that the text compared comes from SetTrustedTime. A
        // time without a zone counts as universal, and 14:06:07+09:00 becomes 05:06:07Z.
        Store.SetTrustedTime(Keys.EkkennEventTime, Store.GetTrustedTime(Keys.MapObjTimes)!.Value);
        Assert.Equal("2031-03-04T05:06:07.0000000Z", Store.GetString(Keys.EkkennEventTime));
    }

    [Fact]
    public void ABattlePlaceNeedsBothCoordinates()
    {
        // With only X stored, the 4 is ignored and both defaults come back, not the mix (4, 2).
        Store.SetFloat(Keys.BattleUnitPosX(1), 4);
        Assert.Equal(new Vector2(1, 2), GetState.LoadVector2(1, 1, 2));
        GetState.SaveVector2(1, 0, -3);
        Assert.Equal(new Vector2(0, -3), GetState.LoadVector2(1, 1, 2));
    }

    [Fact]
    public void SoldiersAreSavedBySideAndAResetEmptiesTheCallersCountsToo()
    {
        int[] soldiers = [0, 4, 1, 0, 0, 0];
        GetState.SetNowSolderNum(soldiers, 3, playerFlg: true, resetFlg: false);
        // Has to come second, since the reset zeroes the very array that the first call saves.
        GetState.SetNowSolderNum(soldiers, 3, playerFlg: false, resetFlg: true);
        Assert.Equal("0:4:1:0:0:0:", Store.GetString("PlayerSolderNums_3"));
        Assert.Equal("0:0:0:0:0:0:", Store.GetString("EnemySolderNums_3"));
        Assert.Equal(new int[6], soldiers);
    }

    [Fact]
    public void TheEnemySideIsForgottenDownToTheLastPost()
    {
        Store.SetString(Keys.RespornList, "1,2");
        Store.SetInt(Keys.EnemyGateHP, 50);
        Store.SetFlag(Keys.DefenderDeadFlg(9), true);
        Store.SetInt(Keys.BattleEnemyHP(9), 70);

        GetState.GamedataReset(1);

        Assert.False(Store.HasKey(Keys.RespornList) || Store.HasKey(Keys.EnemyGateHP));
        Assert.Equal((0, 0), (Store.GetInt(Keys.DefenderDeadFlg(9)), Store.GetInt(Keys.BattleEnemyHP(9))));
    }

    [Fact]
    public void ConquestsOpenEveryLockedPlotAndLeaveBuildingsAlone()
    {
        GetState.AddBuildPos(20);
        Assert.Equal((Plot.Empty, Plot.Locked), (GetState.GetFacility(9), GetState.GetFacility(10)));
        for (var area = 0; area < 39; area++)
        {
            GetState.AddBuildPos(area);
        }
        // Plots 0, 2, 3 and 7 hold the buildings of the new game, which no conquest may overwrite.
        Assert.Equal([0, 2, 3, 7, 17], Enumerable.Range(0, 18).Where(plot => GetState.GetFacility(plot) != Plot.Empty));
    }

    [Fact]
    public void AStoryEventFallsDueOnce()
    {
        Assert.Equal(1, GetState.CheckTalkEvent(EventTrigger.Victory, 2, 0));
        Assert.Equal(-1, GetState.CheckTalkEvent(EventTrigger.Victory, 3, 0));
        Assert.Equal(-1, GetState.CheckTalkEvent(EventTrigger.HomeStart, 0, 0));
        Assert.Equal(20, GetState.CheckTalkEvent(EventTrigger.HomeStart, 25, 0));
        // Setting the flag of event 20 moves the same question on to event 21; -1 stands for no
        // event due.
        Store.SetFlag(Keys.EventFlg(20), true);
        Assert.Equal(21, GetState.CheckTalkEvent(EventTrigger.HomeStart, 25, 0));
    }

    [Fact]
    public void TheScoreStopsFollowingTheCountersOnceItIsFinal()
    {
        Store.SetInt(Keys.DayCount, 10);
        Store.SetInt(Keys.KaikoCount, 900);
        Store.SetInt(Keys.TorihikiCount, 3);
        Assert.Equal(1200 + 0 + 497, GetState.GetLoopScore());
        // Only this count and the flag change between the two reads. The three counters that gave
        // 1697 are still in the store when the score becomes 2140.
        Store.SetInt(Keys.TmpKaikoCount, 5);
        Store.SetFlag(Keys.RTAEndFlg, true);
        Assert.Equal(2140, GetState.GetLoopScore());
    }
}
