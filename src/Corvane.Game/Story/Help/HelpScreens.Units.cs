/*
 * Draws the help pages' pictures of units, the tavern and the treasury. The methods registered in
 * Parts build their rows first and then choose by words[0] which of them go into the window, so
 * one row can serve several pages. Pointed gives a widget back unchanged when its condition is
 * false, which lets the rows carry their own marks. Units and items are given by number, and the
 * texts and pictures are looked up from the same number.
 */
using Corvane.Game.Units;

namespace Corvane.Game.Story;

// The people: their page, their list, the tavern, and the equipment in the treasury.
internal static partial class HelpScreens
{
    /// <summary>
    /// Item numbers that pick both the picture in Pictures.Equipment and the name from SetItemName;
    /// the first is shown in the treasury, the second on a unit's page.
    /// </summary>
    private const int TalismanBelt = 3, AbyssalBelt = 8;

    /// <summary>The tier of skill that the pictures show, whatever the player's units have reached: the second.</summary>
    private const int ExampleTier = 1;

    /// <summary>A unit's page: its stats and skills, its equipment and its level-up.</summary>
    private static Widget UnitPage(string[] words)
    {
        var focus = words[0];
        // The page on abilities shows a worker's skills; the others show a general's.
        var unit = focus == "abilities" ? Shepherd : Princess;
        var skills = Row(Each(UnitSkill.PerUnit, out SkillButton[] buttons, index => new SkillButton(Example, null)));
        // The buttons are made empty and filled here, because a skill is known by its unit and its
        // place, and the place is the button's index.
        for (var index = 0; index < buttons.Length; index++)
        {
            buttons[index].Show(new UnitSkill(unit, index), tier: ExampleTier);
        }
        var stats = Row(
            Stat("attack", Ui.Text(Ui.Atk), "1240").Skinned(Skins.Card).Padded(Theme.Gap, 8).Growing(),
            Stat("defence", Ui.Text(Ui.Def), "610").Skinned(Skins.Card).Padded(Theme.Gap, 8).Growing());
        // The slot and the automatic button each test the focus themselves, so the row can be used
        // unmarked on the pages about skills.
        var equipment = Row(
            Pointed(Row(new ItemBadge(148).Show(Pictures.Equipment[AbyssalBelt], 3),
                Text(LocaraizeText.SetItemName(AbyssalBelt)).Left().Growing()).Growing(), focus == "slot"),
            Pointed(Plain(Ui.Text(Ui.AutoEquip)).Wide(270), focus == "auto-equip"))
            .Skinned(Skins.Card).Padded(Theme.Gap, 16);
        var levelUp = Row(
            Column(Cost(Ui.Text(Ui.LevelUpMaterial), Pictures.Icon("growth")), Cost(LocaraizeText.ResourceName(Item.Food),
                Pictures.Resource[Item.Food])).Spaced(Theme.SmallGap).Growing(),
            Pointed(Go(Ui.Text(Ui.LevelUp), "upgrade").Sized(340, 150), focus == "level-up"))
            .Skinned(Skins.Card).Padded(Theme.Gap);
        // Three rows in each case, with the stats on top. The last is the equipment or, for any
        // word not named here, the level-up, which has its hand only for "level-up".
        return Window(focus switch
        {
            "skills" or "abilities" => [stats, Pointed(skills), equipment],
            "slot" or "auto-equip" => [stats, skills, equipment],
            _ => [stats, skills, levelUp],
        });
    }

    /// <summary>
    /// The label is made for food, but its icon is replaced at once by the one passed in. The
    /// amount is written straight into the text, so both costs of the level-up read "80 / 40".
    /// </summary>
    private static Flex Cost(string name, Sprite icon) =>
        Pill(Note(name).Left().Growing(),
            new CostLabel(Item.Food).With(cost => (cost.Icon.Sprite, cost.Amount.Text) = (icon, "80 / 40"))).High(70);

    /// <summary>The list of units as the player picks from it: each with its class, stars and level.</summary>
    private static Widget UnitList(string[] words)
    {
        var focus = words[0];
        // The order matters, because the hand is given by place: "workers" needs its example
        // first, "adventurer" second in the default list, "stars" and "generals" last.
        int[] units = focus switch
        {
            "workers" => [Shepherd, Herbalist, 20, 30],
            "generals" => [Princess, Prince, 46, 40],
            "stars" => [Shepherd, 21, 11, Princess],
            _ => [Shepherd, Adventurer, Princess, Prince],
        };
        // && binds before ||, and "stars" or "generals" is a single pattern, so index 3 goes with
        // either word. For "stars" the hand is on Princess, the fourth of the list; for "auto" no
        // unit has it.
        var cells = units.Select((unit, index) => Pointed(UnitCell(unit), index == 0 && focus is "workers"
            || index == 1 && focus == "adventurer" || index == 3 && focus is "stars" or "generals")).ToArray();
        var bulk = Row(
            Pointed(Plain(Ui.Text(Ui.AutoEquip), "equip").Growing(), focus == "auto"),
            Plain(Ui.Text(Ui.UnequipAll)).Growing(),
            Go(Ui.Text(Ui.AutoLevelUp), "upgrade").Growing());
        // The buttons for all units appear only on the page about them; otherwise the note stands
        // under the row.
        return Window(Row([.. cells]).Spaced(Theme.Gap), focus == "auto" ? bulk : Note(Ui.Text(Ui.SelectUnit)));
    }

    /// <summary>
    /// The fixed height keeps the cells level when one name needs more room than another.
    /// </summary>
    private static Widget UnitCell(int unit) => Column(
        new UnitTile(204).Show(unit).Aligned(Align.Centre),
        Text(LocaraizeText.UnitName(unit), Theme.SmallText).Growing())
        .Spaced(4).Skinned(Skins.Card).Padded(10, 20, 10, 4).High(UnitIcon.Height).Growing();

    /// <summary>The tavern: the keeper's gauge, the two kinds of recruitment, and its upgrade.</summary>
    private static Widget Tavern(string[] words)
    {
        var focus = words[0];
        var tabs = new TabBar(_ => { }, ("Normal", Ui.Text(Ui.NormalRecruitment), Pictures.Resource[Item.Gold]),
            ("Designated", Ui.Text(Ui.DesignatedRecruitment), Pictures.Resource[Item.Ticket]));
        // The selection is by place, so it depends on the order of the two tabs above. It is set
        // even though the "designated" picture takes just that one tab out of the bar.
        tabs.Select(focus == "designated" ? 1 : 0);
        // The bar is at 1, its full length, to go with the button that claims the reward.
        var gauge = Card(Row(ResourceIcon(Item.Ticket, 90), Note(ItemTexts.GaugeHint).Left().Growing(),
                Pointed(Gold(ItemTexts.Claim).Wide(250), focus == "gauge")),
            new Bar(Palette.Trim, 56).With(bar => bar.Value = 1));
        // Ten cost ten times the price of one, 10 × 100 = 1000, so the two literals must change
        // together.
        var recruit = Row(
            Pointed(Priced(Ui.Text(Ui.RecruitOne), Item.Gold, "100").Raised(Palette.Neutral).High(180).Growing(),
                focus == "normal"),
            Priced(Ui.Text(Ui.RecruitTen), Item.Gold, "1000").High(180).Growing());
        var picks = Card(Row(new UnitTile(200).Show(21), new UnitTile(200).Show(30), new UnitTile(200).Show(11)).Spaced(26));
        var upgrade = Row(Picture(Art.Get("home/tavern-1"), 172), Note(ItemTexts.UpgradeHint).Wrapping().Left().Growing(),
            Pointed(Plain(Ui.Text(Ui.Upgrade))
                .WithLine(Pill(new CostLabel(Item.Materials).With(cost => cost.Show("300")))).Wide(460), focus == "upgrade"));
        // "keeper" has no hand, since the scene itself is the subject. Any other word, "normal"
        // among them, shows the tabs over the two gold buttons.
        return Window(focus switch
        {
            "designated" => [Pointed(tabs.Tabs[1]).Wide(520),
                Row(Pointed(picks).Growing(), Priced(Ui.Text(Ui.Recruitment), Item.Ticket, "10").Wide(350))],
            "upgrade" => [BarScene(), upgrade],
            "keeper" => [BarScene(), tabs],
            "gauge" => [gauge, recruit],
            _ => [tabs, recruit],
        });
    }

    /// <summary>
    /// CostButton hands back its cost label through cost, and the price is written there
    /// afterwards. The item decides what the price is paid in.
    /// </summary>
    private static TextButton Priced(string text, int item, string price)
    {
        var button = Shown(CostButton(Example, text, out var cost, item, Nothing));
        cost.Show(price);
        return button;
    }

    /// <summary>The tavern's counter with its keeper behind it.</summary>
    private static Widget BarScene() => Stack(
        new Image(Art.Get("tavern/bar")).Fitted(Fit.Cover).Floating(Align.Fill, Align.Fill),
        Picture(Art.Get("portrait/keeper"), 560).Floating(Align.Start, Align.Start).At(40, 40),
        new Image(Art.Get("tavern/bar-top")).Fitted(Fit.Cover).Floating(Align.Fill, Align.Fill),
        Parchment(Paragraph(Ui.Text(Ui.TavernGreeting))).Wide(560).Floating(Align.End, Align.Start).At(-24, 16))
        .Clipping(22).Skinned(Skins.Well).High(300);

    /// <summary>A piece of equipment in the treasury's list, with its sale and enhancement.</summary>
    private static Widget Treasury(string[] words)
    {
        var focus = words[0];
        // The focus goes on to Piece, which marks "sell" on the item itself. "enhance" is marked
        // only in the row below, so the item's own button of that name stays plain.
        return Window(
            Piece(TalismanBelt, "+17%", focus),
            Row(Pointed(Plain(Ui.Text(Ui.Enhance), "strengthen").Growing(), focus == "enhance",
                    fromAbove: true),
                Danger(Ui.Text(Ui.BulkSell), "sell").Growing()));
    }

    /// <summary>
    /// The badge and the colour of the name both use 3, and they must stay equal for the name to
    /// match the badge.
    /// </summary>
    private static Widget Piece(int item, string value, string focus) => Row(
        new ItemBadge(160).Show(Pictures.Equipment[item], 3),
        Column(Text(LocaraizeText.SetItemName(item)).Tinted(Palette.ItemRarityText[3]).Left(),
            Row(Note(Ui.Text(Ui.Equipment)).Left().Growing(), Value(value))).Spaced(4).Growing(),
        Column(Pointed(Go(Ui.Text(Ui.Sell)).Wide(200), focus == "sell"),
            Plain(Ui.Text(Ui.Enhance)).Wide(200)).Spaced(Theme.SmallGap))
        .Skinned(Skins.Card).Padded(Theme.Gap);
}
