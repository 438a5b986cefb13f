/*
 * Checks the boxes that are opened after a battle, up to the items or ore they turn into. Each
 * test retreats from a running battle with one box of every tier, then presses buttons or restarts
 * the game and counts the stored items. An automatic sale level of -1 keeps all three items, while
 * 5 sells them.
 */
using Corvane.Game.Battle;
using static Corvane.Game.State.GlobalParam;

namespace Corvane.Tests.Battle;

public sealed class RewardBoxTests
{
    [Theory]
    [InlineData("Next Next Next")]
    [InlineData("Skip")]
    [InlineData("Next Skip")]
    [InlineData("Next Next Skip")]
    public void EachBoxYieldsOneItemHoweverTheButtonsArePressed(string taps)
    {
        using var game = RetreatWithOneBoxOfEachTier(autoSell: -1);
        // Read before the first box is opened, so that the three new items can be told from older
        // ones.
        var before = StoredPieces();
        game.WaitFor("Next");

        // Skip comes while a box is still opening; Next waits for its item.
        foreach (var button in taps.Split(' '))
        {
            game.Wait(button == "Next" ? 1 : 0).Tap(button);
        }

        game.WaitFor("Home").Wait(3);
        Assert.Equal((0, 3, before + 3), (getItemCount, GetState.haveMaterialDataList.Count, StoredPieces()));
        // Skipping must not leave the game running at another speed.
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void BoxesOpenLowestTierFirstAndSoldItemsBecomeOre()
    {
        using var game = RetreatWithOneBoxOfEachTier(autoSell: 5);
        var pieces = StoredPieces();
        game.WaitFor("Next");
        for (var tier = 0; tier < 3; tier++)
        {
            Assert.Equal(tier, setting.dungeonBattleControoler.getItemEffectWindow.torejarBoxType);
            Assert.True(game.Shows(Ui.Text(Ui.Sold)));
            game.Tap("Next").Wait(1);
        }

        Assert.Equal(pieces, StoredPieces());
        // The ore of both kinds is summed, as a sale may pay in either.
        Assert.InRange(GetState.GetHaveItemNum(Item.IronOre) + GetState.GetHaveItemNum(Item.MithrilOre), 15, 60);
        Assert.True(game.Shows(BattleText.NoLoot));
    }

    [Theory]
    [InlineData("", 0)]
    [InlineData("Next", 0)]
    [InlineData("Next", 1)]
    [InlineData("Skip", 9)]
    public void QuittingAfterTheOutcomeNeitherLosesNorRepeatsABox(string tap, double seconds)
    {
        using var game = RetreatWithOneBoxOfEachTier(autoSell: -1);
        if (tap != "")
        {
            game.WaitFor(tap).Tap(tap).Wait(seconds);
        }

        // The first restart must bring back boxes that were not yet opened; the second would
        // reveal one that is paid out twice.
        game.Restart().Restart();

        Assert.Equal(3, StoredPieces());
    }

    /// <summary>
    /// Counts the slots that have a saved key, so it sees what would survive a restart and not what
    /// is only in memory.
    /// </summary>
    private static int StoredPieces() => Enumerable.Range(0, haveMaxItemNum).Count(index => Store.HasKey(Keys.ItemData(index)));

    private static Driver RetreatWithOneBoxOfEachTier(int autoSell)
    {
        var game = Battles.Invade(0, 0, 33).Tap("Start");
        Store.SetInt(Keys.AutoSell, autoSell);
        // The total must match the boxes per tier, one in each of three. They are set before the
        // retreat, which leads to their opening.
        getItemCount = 3;
        Array.Fill(getItemBoxRearty, 1);
        return game.Tap("Retreat");
    }
}
