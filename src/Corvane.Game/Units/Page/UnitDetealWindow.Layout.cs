/*
 * Assembles the unit page once: the portrait above, the stats, skills, equipment and level-up
 * below, and a popup for skill details. The constructor stores the controls that change in fields,
 * and ShowUnitWindow refills them whenever the page opens or something about the unit changes.
 * Button callbacks read unitID when pressed, so one set of controls serves every unit.
 */
using Corvane.Game.Story;

namespace Corvane.Game.Units;

public sealed partial class UnitDetealWindow
{
    /// <summary>
    /// StatsOf yields four stats for a general, three for a worker and two for an explorer;
    /// ShowStats hides the lines left over. A class with a fifth stat would run past the end of
    /// paramText, and the two rows below are cut for four.
    /// </summary>
    private const int MostStats = 4;

    private readonly Label nameText;
    private readonly PortraitStage stage;
    private readonly LevelUpShine levelUpObj;
    /// <summary>
    /// Everything under the portrait. Hiding it leaves the growing portrait the whole page, which
    /// is how ChangeUnitShowButton works.
    /// </summary>
    private readonly Flex stastuWindow;
    private readonly StatLine[] paramText;
    private readonly SkillButton[] skillButtons;
    private readonly Flex equipePlate;
    private readonly ItemBadge itemSprite;
    private readonly Label itemText;
    private readonly Image[] itemStartObj;
    private readonly Flex levelUpPlate;
    private readonly CostLabel neexItemText;
    private readonly CostLabel needGoldText;
    private readonly TextButton levelUpButton;
    private readonly Box skillDetealWindowObj;
    private readonly Label skillTitle;
    private readonly Image skillDetealIcon;
    private readonly Label skillText;
    private readonly SkillDetealWindow[] skillDetealWindow;

    public UnitDetealWindow()
    {
        var stats = Each(MostStats, out paramText, _ => new StatLine());
        // The page shows and changes slot 0 only. There is one star per item rarity, and
        // ShowItemStars lights rarity plus one of them, or none for an empty slot. Explorers never
        // see this plate.
        equipePlate = Row(
            Tappable("Equipment Slot", () => MaterialChangeButton(0),
                Row(new ItemBadge(148).As(out itemSprite),
                    Column(
                        Text().Left().As(out itemText),
                        Row(Each(Palette.ItemRarity.Length, out itemStartObj, _ => Icon("star", 40)))
                            .Spaced(0).Justified(Align.Start))
                        .Spaced(0).Growing()).Filling())
                .Growing().Hinted(HomeHint.EquipmentSlot),
            SmallButton("Equip Best", Ui.AutoEquip, AutoEquipeButton).Wide(270),
            SmallButton("Take Off", Ui.Remove, AutoPageButton).Wide(210)).Skinned(Skins.Card).Padded(Theme.Gap, 16);

        // The button stays tappable when it is dimmed, since DoLevelUP answers with the reason why
        // the unit can't rise.
        levelUpPlate = Row(
            Column(
                CostLine(Ui.Text(Ui.LevelUpMaterial), out neexItemText, Pictures.Icon("growth")),
                CostLine(LocaraizeText.ResourceName(Item.Food), out needGoldText, Pictures.Resource[Item.Food]))
                .Spaced(Theme.SmallGap).Growing(),
            GoButton("Level Up", Ui.Text(Ui.LevelUp), DoLevelUP).WithIcon("upgrade").Sized(340, 150)
                .Hinted(HomeHint.LevelUp).As(out levelUpButton)).Skinned(Skins.Card).Padded(Theme.Gap);

        // One plate is made for each tier and reused for both skills; ShowSkillDeteal refills them
        // all from the tapped skill before they are read.
        skillDetealWindowObj = Popup(out skillTitle, CloseSkillDeteal,
            Row(Picture(null, 150).As(out skillDetealIcon), Heading().As(out skillText)),
            Column(Each(Stars.Most, out skillDetealWindow, tier => new SkillDetealWindow(tier))).Spaced(36));

        // Later children of the stack lie over earlier ones, so the frame covers the portrait's
        // edges and the zoom button stays above both.
        Node = Page(out nameText, () => setting.homeControoler.CloseUnitDetealWindow(),
                Stack(
                    new PortraitStage().Filling().As(out stage),
                    Stack().Skinned(Skins.Frame).Filling(),
                    IconButton("Portrait", "zoom-in", ChangeUnitShowButton).Floating(Align.End, Align.End).At(-18, 18),
                    new LevelUpShine().At(0, -140).As(out levelUpObj)).Growing(),
                Column(
                    Column(Row(stats[..2]).Spaced(Theme.SmallGap), Row(stats[2..]).Spaced(Theme.SmallGap)).Spaced(Theme.SmallGap),
                    Row(Each(UnitSkill.PerUnit, out skillButtons,
                        num => new SkillButton($"Skill {num + 1}", () => ShowSkillDeteal(num)))),
                    equipePlate,
                    levelUpPlate).As(out stastuWindow))
            .Holding(skillDetealWindowObj);
    }

    private static TextButton SmallButton(string name, int text, Action onTap) =>
        PlainButton(name, Ui.Text(text), onTap).High(Theme.Target).Padded(16, 6, 16, 6 + Skins.ButtonDepth)
            .With(button => button.Label.FontSize = Theme.SmallText + 4);

    /// <summary>
    /// Each label is created for food and then given the icon passed in, so the level-up material's
    /// line differs by its icon and by the amounts ShowCost writes.
    /// </summary>
    private static Flex CostLine(string name, out CostLabel cost, Sprite icon) =>
        Pill(Note(name).Left().Growing(), new CostLabel(Item.Food).With(label => label.Icon.Sprite = icon).As(out cost)).High(70);

    /// <summary>
    /// Closes just the popup; the page beneath stays open and needs no refresh, as viewing a skill
    /// changes nothing.
    /// </summary>
    private void CloseSkillDeteal()
    {
        setting.soundController.SoundPlay(Sfx.Close);
        skillDetealWindowObj.SetActive(false);
    }
}
