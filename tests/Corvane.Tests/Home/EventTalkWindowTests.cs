/*
 * Tests that an offer in EventTalkWindow is paid and granted once under a double tap, and not at
 * all without enough gold. An offer grants either an equipment record or a counted artifact, so
 * both are read before and after.
 */
using Corvane.Game.Home;
using Corvane.Game.World;

namespace Corvane.Tests.Home;

public sealed class EventTalkWindowTests
{
    private const int Price = 30;
    private const int Artifact = 4;

    private static int Records => Enumerable.Range(0, GlobalParam.haveMaxItemNum).Count(i => Store.HasKey(Keys.ItemData(i)));

    /// <summary>
    /// Twice the price would pay for two, so a second purchase would show: 60 gold must end at 30,
    /// while 29 must stay 29.
    /// </summary>
    [Theory]
    [InlineData(EventTalkWindow.Equipment, 2 * Price, true)]
    [InlineData(Artifact, 2 * Price, true)]
    [InlineData(Artifact, Price - 1, false)]
    public void TwoQuickTapsOnYesPayOnceAndGrantOnce(int artifact, int gold, bool sells)
    {
        using var game = Driver.Start(Saves.AfterTutorial.With(Item.Gold, gold));
        var (records, artifacts) = (Records, Store.GetInt(Keys.HaveArtifact(Artifact)));
        game.Do(() => setting.layers.Popups.Spawn(new EventTalkWindow()).OpenWindow(Item.Gold, Price, artifact)).WaitFor("Yes");

        var yes = game.Locate("Yes");
        // No pause lies between the taps, so the second lands before the window has had time to
        // go.
        game.TapAt(yes, pause: 0).TapAt(yes);

        var granted = sells ? 1 : 0;
        Assert.Equal(gold - granted * Price, GetState.GetHaveItemNum(Item.Gold));
        Assert.Equal(artifact == EventTalkWindow.Equipment ? (records + granted, artifacts) : (records, artifacts + granted),
            (Records, Store.GetInt(Keys.HaveArtifact(Artifact))));
        Assert.Equal(sells, game.Components<TansakuResultWindow>().Any());
    }
}
