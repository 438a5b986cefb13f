/*
 * Lays out one equipment card: the badge, a column of texts and a column of controls. The
 * constructor builds every control for all uses of the card; Show then hides them, and OfferSale,
 * OfferEquip, CheckKyouka or InstanceEquipPlate brings back those that the mode needs. A card
 * filled by InstancedirectDatas therefore keeps none.
 */
using Corvane.Game.Story;

namespace Corvane.Game.Units;

public sealed partial class MaterialPlate
{
    /// <summary>
    /// ScrollerController gives the same figure to the recycling list as its cell height, so card
    /// and cell have to change together.
    /// </summary>
    public const float Height = 304;

    private static readonly Color Unlocked = Color.Hex("#4B5888");

    /// <summary>
    /// Null for a prize on show, which may only be filled through InstancedirectDatas: the other
    /// ways of filling a card read the window's mode or slot.
    /// </summary>
    private readonly MaterialWindow? materialWindow;
    private readonly EquipmentBadge badge;
    private readonly Label nameText, effectText, valueText, abilityText;
    private readonly Flex abilityPanel, controls, sellObj;
    /// <summary>
    /// buttonObj serves as Sell, Equip or Remove; ShowMainButton sets its name, caption and colour
    /// each time.
    /// </summary>
    private readonly TextButton buttonObj, kyoukaButton;
    private readonly Button lockButton;
    private readonly Image itemRockMark, upParamMark;
    /// <summary>
    /// The ore icon given in the constructor is only a start: OfferSale replaces it with the
    /// resource that the piece's rarity sells for.
    /// </summary>
    private readonly CostLabel price;

    /// <param name="window">The list that it belongs to; none for a prize on show.</param>
    public MaterialPlate(MaterialWindow? window = null)
    {
        materialWindow = window;
        Node = Row(
            new EquipmentBadge(156).As(out badge),
            Column(
                Row(Text().Left().Growing().As(out nameText),
                    Pill(new CostLabel(Item.IronOre, Theme.SmallText).As(out price)).As(out sellObj)).High(56),
                Row(Note().Left().Growing().As(out effectText),
                    Icon("up", 40).Doing(new Throb()).As(out upParamMark),
                    Text().Tinted(Palette.GoldText).As(out valueText)).Spaced(4).High(54),
                Column(Text("", Label.SmallestSize).Left().As(out abilityText)).Justified(Align.Centre).Padded(18, 6).Growing()
                    .As(out abilityPanel)).Spaced(2).Filling().Growing(),
            Column(
                Compact(GoButton("", "", Button)).PointedAt(IsTaught).As(out buttonObj),
                Compact(PlainButton("Enhance", Ui.Text(Ui.Enhance), KyoukaButton))
                    .PointedAt(() => IsWorn && !kyoukaButton!.Dimmed && Missions.IsAsked(Mission.StrengthenEquipment))
                    .As(out kyoukaButton),
                Tappable("Lock", ProtectionButton, Picture(null).As(out itemRockMark)).High(Theme.Target)
                    .Padded(0, 0, 0, Skins.ButtonDepth).As(out lockButton)).Wide(214).As(out controls))
            .Spaced(14).Skinned(Skins.Card).Padded(18, 12, 16, 16).High(Height);
    }

    /// <summary>
    /// Alters the button it is given and returns that same one, so that the call can stand inside
    /// the layout expression.
    /// </summary>
    private static TextButton Compact(TextButton button)
    {
        button.Label.FontSize = Theme.BodyText;
        return button.High(Theme.Target + 8).Padded(18, 4, 18, 4 + Skins.ButtonDepth);
    }
}
