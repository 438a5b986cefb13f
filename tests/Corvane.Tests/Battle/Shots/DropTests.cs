/*
 * Exercises two kinds of dropped item, DropItem, which flies to a collector, and DropMaterial,
 * which is stored as soon as it is set up, and also the draw that GetDoropItem makes. Both battle
 * tests place a unit with Caster, launch a drop, let game time pass and check what became of it.
 * The arena and its units come from ShootingRange.
 */
using Corvane.Game.Battle;

namespace Corvane.Tests.Battle;

public sealed class DropTests : ShootingRange
{
    [Theory]
    [InlineData("unit", true)]
    [InlineData("place", true)]
    [InlineData("vanishing unit", false)]
    [InlineData("nobody", false)]
    public void APickupReachesItsCollectorIfThereIsOneAndIsGoneInAnyCase(string collector, bool arrives)
    {
        var unit = Caster();
        // "nobody" passes neither node nor unit, "place" passes the caster's node alone, and the
        // two "unit" cases pass both.
        DropItem.Launch(Item.Gold, new Vector2(5, 0), new Vector2(1, 6), collector == "nobody" ? null : unit.Node,
            collector.EndsWith("unit") ? unit : null, 0.5f);
        var pickup = Game.Components<DropItem>().Single();
        Game.Wait(1.1);
        if (collector == "unit")
        {
            unit.Position += new Vector2(3, 0);
        }
        else if (collector == "vanishing unit")
        {
            unit.Node.Destroy();
        }
        Game.WaitUntil(() => !pickup.Exists(), atMost: 1.3);
        // The pickup is gone by now, so this reads where its node last stood. For "unit" the goal
        // moved from (-6, 0) to (-3, 0), so the pickup must have followed it.
        Assert.Equal(arrives, Vector2.Distance(pickup.Node.Position, unit.Position) < 0.6f);
    }

    [Theory]
    [InlineData(true, "Obtained")]
    [InlineData(false, null)]
    public void TheOlderDropIsStoredAtOnceIfThereIsRoomAndSaysSo(bool hasRoom, string? notice)
    {
        Caster();
        // When no room is wanted, blank rows are stored until SetItemData answers -1, which means
        // the store is full.
        while (!hasRoom && GetState.SetItemData(new int[ItemRecord.Length], -1) != -1)
        {
        }
        var rows = GetState.haveMaterialDataList.Count;
        var drop = Scene.Current.World.Spawn(new DropMaterial());
        drop.InstanceDropITem(2, 0);
        Assert.Equal((hasRoom, hasRoom), (drop.tmpDataIndex != -1, GetState.haveMaterialDataList.Count > rows));
        Assert.True(Game.Wait(3.4).Shows(notice ?? Ui.Text(Ui.EquipmentFull)));
        Assert.False(drop.Exists());
    }

    [Fact]
    public void TheOlderLotteryFollowsTheMission()
    {
        Assert.InRange(GetDoropItem.DropItemCheck(10, SPItemFlg: true), 0, ItemData.ItemDatas.GetLength(0) - 1);
        Assert.Equal(-1, GetDoropItem.DropItemCheck(-5, SPItemFlg: false));
    }
}
