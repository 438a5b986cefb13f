/*
 * Builds the page of the technology tree: the castle level on top, a heading for each line, and a
 * scrolling grid of tiles. The tiles are made once and kept by table row, so that a researched
 * technology finds its own by index, while the grid holds them in tree order. The detail popup is
 * spawned in the popup layer, outside the page.
 */
namespace Corvane.Game.Home;

public sealed partial class TecnorogyWindow
{
    private const int Lines = 4;

    private readonly TecnologyPlate tecnologyPlate = setting.layers.Popups.Spawn(new TecnologyPlate());

    /// <summary>By row of the technology table.</summary>
    private readonly TecnologyIcon[] tecnologyIcons =
        [.. Enumerable.Range(0, GameData.TecnologyDatas.GetLength(0)).Select(row => new TecnologyIcon(new Technology(row)))];

    private readonly Label chasseleLevelText;
    private readonly ScrollView content;

    public TecnorogyWindow() => Node = Page(out var title, () => setting.homeControoler.CloseTecnologyWindow(),
        Pill(Icon("castle"), Text().As(out chasseleLevelText)).Padded(Theme.Margin, 4).Aligned(Align.Centre),
        Row(
            LineHead(0, Pictures.Resource[Item.Food], KingdomText.FoodLine),
            LineHead(1, Pictures.Resource[Item.Materials], KingdomText.MaterialLine),
            LineHead(2, Pictures.Resource[Item.Gold], KingdomText.GoldLine),
            LineHead(3, Pictures.Icon("battle"), KingdomText.CombatLine)).Spaced(Theme.SmallGap).Padded(Theme.Gap, 0),
        Scroll(Grid(Lines, [.. tecnologyIcons.OrderBy(icon => (icon.tmpID.Step, icon.tmpID.Line)).Select(icon => icon.Node)])
            .With(grid => grid.Gap = 0)).As(out content))
        .Titled(title, Ui.Text(Ui.KingdomTechLab));

    private static Flex LineHead(int line, Sprite icon, string name) => Row(Picture(icon, 56), Outlined(name, Theme.SmallText))
        .Spaced(4).Skinned(Skins.Tile).Tinted(TecnologyIcon.LineColors[line]).Padded(6, 14).Growing();
}
