/*
 * Calls the game's message code through the static `setting` members, then reads the widgets on
 * screen and the clips that the mixer started. xUnit builds a new instance for each case, so each
 * has its own Driver on the after-tutorial save and its own empty `heard`. Sound checks compare
 * the whole list, so an extra sound fails a case just as a missing one does.
 */
using Corvane.Platform.Audio;

namespace Corvane.Tests.Services;

/// <summary>Toasts, the dialog, and the counters with their pop-ups.</summary>
public sealed class MessageTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the game is up before `heard` is
    /// subscribed, and clips started during this call are not in the list.
    /// </summary>
    private readonly Driver game = Driver.Start(Saves.AfterTutorial);
    private readonly List<AudioClip> heard = [];

    public MessageTests() => App.Host.Mixer.Started += heard.Add;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(Toast.CannotPay, Toast.AnyMaterials, "Not enough materials!", Sfx.Refuse)]
    [InlineData(Toast.CannotPay, Item.Materials, "Not enough resources!", Sfx.Refuse)]
    [InlineData(Toast.CannotPay, Item.Gold, "Not enough gold!", Sfx.Refuse)]
    [InlineData(Toast.CannotPay, Item.Ticket, "Not enough nomination tickets!", Sfx.Refuse)]
    [InlineData(Toast.Researched, 0, "\nUnlocked!", Sfx.None)]
    [InlineData(Toast.MerchantArrived, 0, "The merchant has arrived!", Sfx.Confirm)]
    [InlineData(Toast.HowToProduceMore, Item.Gold, "For more Gold", Sfx.Tap)]
    public void AToastHasItsTextAndSound(int type, int param, string text, int sound)
    {
        setting.ararrtControoler.ShowArrart(type, param);

        Assert.True(game.Shows(text));
        Assert.Equal(sound == Sfx.None ? [] : [Sounds.Effects[sound]], heard);
    }

    /// <summary>The unit list fills the middle of the screen with names and levels, where passing messages usually go.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void PassingMessagesCoverNoWordsOfAWindow(bool windowFirst)
    {
        // Both orders are tried, because the messages may come up over an open window or the
        // window may open over messages already showing.
        if (windowFirst)
        {
            game.Tap("Unit").Wait(0.5);
        }
        game.Do(() =>
        {
            setting.ararrtControoler.ShowArrart(Toast.PartyFull);
            setting.gameView.InstanseParamChangeObj(Item.Food, 2.1);
        });
        if (!windowFirst)
        {
            game.Tap("Unit");
        }
        game.Wait(0.5);

        foreach (var message in new[] { game.Find<Widget>("Toast"), game.Find<Widget>("Change") })
        {
            // Labels are compared by their own extents and not by the window's, so a message may
            // lie over an empty part of the window.
            var covered = ClearBand.SeenTexts(game.App.Scene.Interface, message)
                .Where(label => ClearBand.Overlap(ClearBand.Extent(label), ClearBand.Extent(message)));
            Assert.Empty(covered.Select(label => label.PlainText));
        }
    }

    [Fact]
    public void AToastRaisedWhileAnotherSlidesOutGetsItsFullTime()
    {
        // The second toast comes 1.7 s after the first, as that one leaves. It must still be fully
        // opaque 1.4 s into its own time and gone at 2.1 s, so neither the first toast's fade nor
        // its end may carry over to it.
        game.Do(() => setting.ararrtControoler.ShowArrart(Toast.NoGenerals)).Wait(1.7);
        game.Do(() => setting.ararrtControoler.ShowArrart(Toast.CannotUpgrade)).Wait(1.4);

        Assert.True(game.Shows("Cannot upgrade further!"));
        Assert.Equal(1, game.Find<Widget>("Toast").Alpha);
        Assert.False(game.Wait(0.7).Has("Toast"));
    }

    [Fact]
    public void TheLastQuestionWinsAndCanBeAnsweredInAPause()
    {
        // With the time scale at zero, the window can open and take its answer only if it does not
        // depend on scaled time.
        Time.Scale = 0;
        setting.yesNoButtonControoler.ShowYesNoWindow(Dialog.Build, 1, 0);
        Assert.True(game.Shows("Apiary Lv1, you're building it?"));
        // Put up by hand, so that the check after the answer proves it was taken down.
        setting.unitListWindow.waitScreen.SetActive(true);
        setting.yesNoButtonControoler.ShowYesNoWindow(Dialog.AutoEquip, -1, 0);
        Assert.True(game.Shows("Auto-equip for all units?"));

        game.WaitFor("No").Tap("No");

        Assert.False(game.Has("Yes"));
        Assert.False(setting.unitListWindow.waitScreen.ActiveSelf);
        // Two questions were shown, yet one opening sound is expected, followed by the closing
        // one.
        Assert.Equal([Sounds.Effects[Sfx.Dialog], Sounds.Effects[Sfx.Close]], heard);
    }

    [Theory]
    [InlineData(-1, false)]
    [InlineData(0, true)]
    public void ACounterTurnsRedAtItsCap(int fromCap, bool red)
    {
        // The cap comes from the game's own rule, so the rows hold only the distance from it: one
        // below keeps the normal colour, and exactly at the cap is already red.
        var cap = GetState.GetMaxHaveItemNum(Item.Gold, 0, -1);
        Store.SetInt(Keys.HaveBuildItem(Item.Gold), cap + fromCap);
        setting.gameView.ShowItemNum(Item.Ticket);
        setting.gameView.ShowItemNum(Item.Gold);

        var stock = game.Find<Label>($"Stock {Item.Gold}");
        Assert.Equal(($"{cap + fromCap}", red), (stock.Text, stock.Color == Color.Red));
        Assert.Equal($"/{cap}", game.Find<Label>($"Cap {Item.Gold}").Text);
    }

    /// <summary>
    /// Amounts are rounded to one decimal, so 0.24 reads +0.2, and 12,300 is shortened to 12.3k. A
    /// difference of zero has no sign but counts as a fall, in red and with the falling sound. A
    /// skill level-up shows no number at all.
    /// </summary>
    [Theory]
    [InlineData(Item.Food, 0.24, "Food Prod.<color=#85c1ff>  +0.2</color>", Sfx.Rise)]
    [InlineData(Item.Technology, 0, "Tech Prod.<color=#ff8469>  0.0</color>", Sfx.Fall)]
    [InlineData(Change.BattlePower, 12_300, "War Potential  <color=#85c1ff>+12.3k</color>", Sfx.Rise)]
    [InlineData(Change.BattlePower, -12_300, "War Potential  <color=#ff8469>-12.3k</color>", Sfx.Fall)]
    [InlineData(Change.SkillLevelUp, 0, "Ability Level Up", Sfx.Critical)]
    public void AChangeIsToldWithItsSignAndSound(int kind, double difference, string text, int sound)
    {
        setting.gameView.InstanseParamChangeObj(kind, difference);

        // The raw text is compared, colour tags included, since the colour is part of what tells a
        // rise from a fall.
        Assert.Contains(game.Widgets<Label>(), label => label.Text == text);
        Assert.Equal([Sounds.Effects[sound]], heard);
    }

    [Fact]
    public void PopupsOfOneMomentStackAndThenAllGo()
    {
        game.Do(() =>
        {
            setting.gameView.InstanseParamChangeObj(Item.Food, 1);
            setting.gameView.InstanseParamChangeObj(Item.Gold, 1);
            setting.gameView.ShowGetItemInfo(0, Item.Food, 1500);
            setting.gameView.ShowGetItemInfo(1, Item.Gold, -1500);
        });

        var changes = game.Widgets<Flex>().Where(popup => popup.Name == "Change").ToList();
        // Two changes raised together must not share a place: their Y positions differ by 130.
        Assert.Equal(130, changes[0].Position.Y - changes[1].Position.Y, precision: 2);
        // Gains are shortened only upwards here: 1500 becomes +1.5k, but -1500 is written out in
        // full.
        Assert.True(game.Shows("+1.5k") && game.Shows("-1500"));
        // The wait sits in the left operand and so runs first; both names are then looked for at
        // the same later moment.
        Assert.False(game.Wait(1.7).Has("Change") || game.Has("Gain"));
    }
}
