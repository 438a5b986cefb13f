/*
 * Lays out the build sheet: the column that OpenWindow fills with plates, and the tabs that filter
 * it. A tapped tab gives its position, which TabNumbers turns into the filter for ChageTab.
 */
namespace Corvane.Game.Home;

public sealed partial class GroundObjWindow
{
    /// <summary>
    /// Must keep the order of the tabs below. The plus one keeps class 0 apart from AllKinds.
    /// </summary>
    private static readonly int[] TabNumbers =
        [AllKinds, UnitClass.Food + 1, UnitClass.Materials + 1, UnitClass.Gold + 1, UnitClass.Technology + 1];

    private readonly Flex gridObj;
    private readonly TabBar tabs;

    // The tabs lie below the list, so that they stay under the finger when the sheet shrinks.
    public GroundObjWindow() => Node = Sheet(out var title, () => setting.homeControoler.CloseGroundWindow(),
        Column().Spaced(14).As(out gridObj),
        new TabBar(index => ChageTab(TabNumbers[index]),
            ("All", KingdomText.AllFacilities, null),
            ("Food", "", Pictures.Resource[Item.Food]),
            ("Materials", "", Pictures.Resource[Item.Materials]),
            ("Gold", "", Pictures.Resource[Item.Gold]),
            ("Technology", "", Pictures.Resource[Item.Technology])).As(out tabs))
        .Titled(title, Ui.Text(Ui.SelectFacility));
}
