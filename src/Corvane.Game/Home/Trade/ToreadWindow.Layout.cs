/*
 * Builds the merchant's page: a scene with his greeting, a tab for each resource that can be
 * given, and a column of offers. The plates hold no items or rates until OpenWindow fills them.
 * Choosing a tab goes through ChangeTab, which opens the window again for that resource.
 */
namespace Corvane.Game.Home;

public sealed partial class ToreadWindow
{
    /// <summary>
    /// The tabs must stand in the order of the item numbers, as OpenWindow uses one number for
    /// both.
    /// </summary>
    private readonly TabBar tabs;
    /// <summary>
    /// Sized by the first list in Offers; a longer list would lose its last entries when paired
    /// with the plates.
    /// </summary>
    private readonly ToreadPlate[] toreadPlates;

    public ToreadWindow() => Node = Page(out var title, () => setting.homeControoler.CloseTreadWindow(),
        Stack(
            new Image(Art.Get("title/backdrop")).Fitted(Fit.Cover).Floating(Align.Fill, Align.Fill),
            new Image(Art.Get("portrait/merchant")).Sized(580, 720).Floating(Align.Start, Align.End).At(-40, -30),
            Parchment(Paragraph(Ui.Text(Ui.MerchantGreeting))).Wide(640).Floating(Align.End, Align.End).At(-24, 24))
            .Clipping(28).Growing(),
        new TabBar(ChangeTab, Tab("Food", Item.Food), Tab("Materials", Item.Materials), Tab("Gold", Item.Gold),
            Tab("Technology", Item.Technology)).As(out tabs),
        Row(Note(Ui.Text(Ui.TradeMaterials)).Left().Growing(), Note(Ui.Text(Ui.TradeAcquisitions)).Right().Growing())
            .Padded(Theme.Gap, 0),
        Column(Each(Offers[0].Length, out toreadPlates, row => new ToreadPlate(row))))
        .Titled(title, Ui.Text(Ui.TradingPost));

    private static (string, string, Sprite) Tab(string name, int item) => (name, "", Pictures.Resource[item]);
}
