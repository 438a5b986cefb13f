/*
 * Lays out the treasury page: a tab bar on top, the content in the middle and a button to the ore
 * exchange at the bottom. The equipment list and the scrolling shelves are stacked in the same
 * space, so the code that switches tabs has to hide one when it shows the other.
 */
namespace Corvane.Game.Units;

public sealed partial class BuildItemListWindow
{
    public readonly MaterialWindow materialWindow = new(embedded: true);

    private readonly TabBar tab;
    /// <summary>
    /// Holds the shelves for the stock as well as for the artifacts, along with the note for an
    /// empty grid.
    /// </summary>
    private readonly Box artifactWindow;
    private readonly ScrollView shelves;
    private readonly TextButton exchangeButton;
    private readonly GridBox grid = Grid(3);
    private readonly EmptyNote emptyNote = new();

    /// <summary>
    /// The tabs stand in the order of SellTab, StockTab and ArtifactTab, which TabButton relies on
    /// to pick the opener.
    /// </summary>
    public BuildItemListWindow() => Node = Page(out var title, () => setting.homeControoler.CloseBuildItemListWindow(),
        new TabBar(TabButton,
            ("Equipment", Ui.Text(Ui.Equipment), Pictures.Icon("equip")),
            ("Stock", Ui.Text(Ui.OwnedMaterials), Pictures.Icon("storage")),
            ("Artifacts", Ui.Text(Ui.Artifact), Pictures.Icon("crown"))).As(out tab),
        Stack(materialWindow,
            Stack(Scroll(grid).Filling().As(out shelves), emptyNote).Filling().As(out artifactWindow))
            .Growing(),
        PlainButton("Exchange Ore", ItemTexts.Convert, OpenOreExchange).WithIcon("convert").Wide(540).Aligned(Align.Centre)
            .As(out exchangeButton))
        .Titled(title, Ui.Text(Ui.TreasuryTitle));

    private static Widget ArtifactCell(int id) => Card(
        Stack(new ItemIconPlate(190).With(plate => plate.ShowItemIcon(FindKind.Artifact, id, getFlg: true))),
        Text(ItemData.ArtifactName[id, GlobalParam.langage], Theme.SmallText).Wrapping().High(92)).Spaced(4)
            .Padded(12, 20, 12, 8);
}
