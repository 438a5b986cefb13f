/*
 * Lays out the equipment list, either as a page of its own or as a bare body inside another
 * window, and fits it to the mode. OpenWindow first fills the shared row list and the worn plate,
 * then calls ShowMode, which reads both to decide what is visible. The rows themselves are drawn
 * afterwards by the scroller controller.
 */
namespace Corvane.Game.Units;

public sealed partial class MaterialWindow
{
    /// <summary>
    /// Tab order on screen. A tab passes on its class plus one, the form tabNum holds; GetListData
    /// subtracts the one again.
    /// </summary>
    private static readonly (string Name, int Class)[] Tabs =
    [
        ("All", GetState.AllCategories), ("Food", UnitClass.Food), ("Materials", UnitClass.Materials), ("Gold", UnitClass.Gold),
        ("Technology", UnitClass.Technology), ("General", UnitClass.General),
    ];

    /// <summary>What the unit wears in the slot being equipped.</summary>
    public readonly MaterialPlate equipMaterialPlate;

    private readonly ScrollerController scrollerController;
    private readonly TabBar tab;
    private readonly TextButton sortButton, allSellButton;
    private readonly Flex wornPanel, toolbar, sellButtons;
    /// <summary>
    /// Indexed by item number less Item.IronOre, which is also how Sell picks the label to punch.
    /// </summary>
    private readonly CostLabel[] ores;
    private readonly Label countText;
    private readonly EmptyNote emptyNote = new();
    /// <summary>
    /// Null when embedded, since only the page has a title; ShowMode then skips it.
    /// </summary>
    private readonly Label? titleText;

    /// <param name="embedded">Only the list and its controls, to lie inside another window.</param>
    public MaterialWindow(bool embedded = false)
    {
        // The plate and the scroller controller must exist before the body below, which places
        // both in its layout.
        equipMaterialPlate = new MaterialPlate(this);
        equipMaterialPlate.Node.Named("Worn");
        scrollerController = new ScrollerController(this);
        tab = new TabBar(index => ChangeTabButton(Tabs[index].Class + 1),
            [.. Tabs.Select(kind => kind.Class == GetState.AllCategories
                ? (kind.Name, UnitTexts.All, (Sprite?)null)
                : (kind.Name, "", Pictures.ClassMark[kind.Class]))]);
        // Has no caption until GetListData writes the name of the sort order in force.
        sortButton = PlainButton("Sort", "", SortButton).WithIcon("sort").Sized(500, Theme.Target)
            .Padded(18, 6, 18, 6 + Skins.ButtonDepth);
        sortButton.Label.FontSize = Theme.SmallText;

        var body = Column(
            Column(Heading(Ui.Text(Ui.CurrentEquipment)).Left(), equipMaterialPlate).Spaced(Theme.SmallGap).As(out wornPanel),
            tab,
            Row(Pill(Icon("storage", 46), Text("", Theme.SmallText).As(out countText)).Padded(14, 4),
                Pill(Each(2, out ores, ore => new CostLabel(Item.IronOre + ore, Theme.SmallText))).Padded(14, 6),
                Spacer(),
                sortButton).Spaced(Theme.SmallGap).As(out toolbar),
            Stack(scrollerController.List.Filling(), emptyNote).Growing(),
            Row(PlainButton("Enhance List", Ui.Text(Ui.Enhance), OpenStrengthenList).WithIcon("strengthen").Growing(),
                DangerButton("Sell All", Ui.Text(Ui.BulkSell), CallAllSellWindow).WithIcon("sell").Growing()
                    .As(out allSellButton))
                .As(out sellButtons));

        // The embedded body starts hidden and gets no Close control, so the window around it has
        // to show and close it.
        Node = embedded ? body.Filling().Hidden() : Page(out titleText, Close, body.Growing());
    }

    /// <summary>
    /// Hands over the current tab, so that the strengthening list can open on the same class.
    /// </summary>
    private void OpenStrengthenList()
    {
        SetActive(false);
        setting.homeControoler.OpenKyoukaWindow(tabNum);
    }

    private void ShowMode()
    {
        var rows = GetState.haveMaterialDataList;
        titleText?.Text = Ui.Text(type switch
        {
            MaterialListMode.View => Ui.LootTitle,
            MaterialListMode.Strengthen => Ui.EquipmentEnhancement,
            _ => Ui.Equipment,
        });
        // The pattern covers both modes before the && applies, so either one also needs a plate
        // that is active. InstanceEquipPlate hides the plate when the slot is empty, and the panel
        // with its heading then goes too.
        wornPanel.SetActive(type is MaterialListMode.Equip or MaterialListMode.Browse && equipMaterialPlate.Node.ActiveSelf);
        // While equipping, ChangeTabButton ignores taps, and loot is not filtered by class, so
        // neither mode shows tabs.
        tab.SetActive(type is not (MaterialListMode.Equip or MaterialListMode.View));
        tab.Select(Array.FindIndex(Tabs, kind => kind.Class + 1 == tabNum));
        toolbar.SetActive(type != MaterialListMode.View);
        // Taken from GlobalParam rather than from rows, which may hold just one class. The colour
        // changes as soon as the limit is reached: 50/50 is already short.
        countText.Text = $"{GlobalParam.haveItemNum}/{GlobalParam.haveMaxItemNum}";
        countText.Color = GlobalParam.haveItemNum >= GlobalParam.haveMaxItemNum ? Palette.Short : Color.White;
        foreach (var (index, ore) in ores.Index())
        {
            ore.Show(GlobalParam.GetNum(GetState.GetHaveItemNum(Item.IronOre + index)));
        }
        emptyNote.Show(rows.Count == 0, type == MaterialListMode.View ? ItemTexts.NoLoot : ItemTexts.NoEquipment);
        sellButtons.SetActive(type == MaterialListMode.Sell);
        allSellButton.Enabled = rows.Count > 0;
    }
}
