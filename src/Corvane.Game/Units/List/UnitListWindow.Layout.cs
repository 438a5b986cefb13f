/*
 * Builds the window's controls once, in the constructor, and keeps in fields those that opening,
 * filtering and sorting later update. Nothing here decides what is visible: ShowControls sets
 * texts and visibility each time OpenWindow runs. Tabs, the check box and the sort button change a
 * setting and then reopen the list, so their effect comes back through that same path.
 */
using Corvane.Game.Story;

namespace Corvane.Game.Units;

public sealed partial class UnitListWindow
{
    private const int Columns = 3;

    /// <summary>
    /// Runs parallel to TabNums, seven entries in the same order, because Tab looks a name up by
    /// its position there. A tab added to one array needs its partner in the other.
    /// </summary>
    private static readonly string[] TabNames =
        ["All", "Food Workers", "Material Workers", "Gold Workers", "Technology Workers", "Generals", "Adventurers"];

    /// <summary>Takes every press while the automatic equip runs.</summary>
    public readonly Box waitScreen;

    private readonly Label title;
    private readonly GroupCard groupCard;
    private readonly TabBar tabs;
    private readonly Button checkBox;
    private readonly Image checkBoxObj;
    private readonly Label sortText;
    private readonly RecyclingList<UnitIcon> gridObj;
    private readonly Label emptyText;
    private readonly Label hintText;
    private readonly Label sideHintText;
    private readonly Flex subButtons;
    private readonly TextButton battleButton;
    private readonly LevelUpShine levelUpEff;

    public UnitListWindow()
    {
        var sortButton = PlainButton("Sort", "", SrotButton).WithIcon("sort").Sized(560, Theme.Target);
        // This is the sort button's own label, so when SortBy writes the current order's name, the
        // button's caption changes.
        sortText = sortButton.Label.With(label => label.FontSize = Theme.SmallText + 4);
        // The fill callback reads type and rows when a cell is filled, not now, so OpenWindow sets
        // both before it calls Reload.
        gridObj = CellList(
            () => new UnitIcon(this), (cell, index) => cell.ShowItemIcon(type, rows[index]), UnitIcon.Height, Columns);

        // The tab bar reports a position, which TabNums turns into a tabNum; ShowControls goes the
        // other way with IndexOf.
        Node = Page(out title, () => setting.homeControoler.CloseGroundObjWindow(),
                new GroupCard().As(out groupCard),
                new TabBar(index => ChageTab(TabNums[index]), [.. TabNums.Select(Tab)]).As(out tabs),
                Row(CheckBox("Unassigned Only", Ui.Text(Ui.ShowUnassignedOnly), out checkBoxObj, ChangeMode).As(out checkBox),
                    Note().Wrapping().Left().Growing().As(out sideHintText),
                    sortButton),
                Stack(gridObj.Named("Units").Filling(), Note().Wrapping().Wide(900).As(out emptyText)).Growing(),
                Note().As(out hintText),
                Row(BatchButton(PlainButton("Auto Equip", Ui.Text(Ui.AutoEquip), AutoEquipe), "equip"),
                    BatchButton(PlainButton("Unequip All", Ui.Text(Ui.UnequipAll), AutoPage), "minus"),
                    BatchButton(GoButton("Auto Level Up", Ui.Text(Ui.AutoLevelUp), DoAutoLevelUp), "upgrade")).As(out subButtons),
                GoButton("Deploy", Ui.Text(Ui.DeployParty), () => setting.dungeonWindow.GoToDungeon(true))
                    .WithIcon("battle").Sized(640, 150).Aligned(Align.Centre).Hinted(HomeHint.Sortie).As(out battleButton))
            .Holding(
                new LevelUpShine().As(out levelUpEff),
                Cover(Palette.Dim, Transition.Fade,
                    Row(Icon("hourglass", 96).Doing(new Throb()), Text(UnitTexts.Equipping)).Skinned(Skins.Plate).Padded(48, 32))
                    .As(out waitScreen));
    }

    /// <summary>
    /// A num is a class plus one, hence the step back for the picture: num 3 takes ClassMark[2].
    /// Num 0 has no class, so it gets a caption instead of a mark.
    /// </summary>
    private static (string, string, Sprite?) Tab(int num, int index) =>
        num == 0 ? (TabNames[index], UnitTexts.All, null) : (TabNames[index], "", Pictures.ClassMark[num - 1]);

    private static TextButton BatchButton(TextButton button, string icon)
    {
        button.Label.FontSize = Theme.SmallText + 4;
        return button.WithIcon(icon).Padded(16, 6, 16, 6 + Skins.ButtonDepth).Growing();
    }
}
