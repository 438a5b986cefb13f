/*
 * Builds the list cell: a unit tile with marks floating round its badge and the name below, all
 * inside one button. The constructor makes the parts once and keeps them in fields, and the Show
 * methods then only switch or refill them. Presses go through a LongTapButton to the Button
 * method, with a flag that tells a long press from a short one.
 */
namespace Corvane.Game.Units;

public sealed partial class UnitIcon
{
    public const float Height = 348;

    private const float MarkSize = 84;

    /// <summary>How far the marks stand out on either side of the badge.</summary>
    private const float MarkReach = 60;

    private readonly Button button;
    private readonly LongTapButton longTap;
    private readonly UnitTile tile;
    private readonly Label nameText;
    private readonly Image postIcon;
    private readonly ItemBadge itemIcon;
    private readonly Box newEquipeMark;
    private readonly Image levelUpMark;
    private readonly Box checkIconSeet;
    private readonly Label recoverTimeText;

    public UnitIcon(UnitListWindow list)
    {
        unitListWindow = list;
        longTap = new LongTapButton(() => Button(longTapFlg: false), () => Button(longTapFlg: true));
        // The level-up mark and the check share one corner. ShowItemIcon keeps them apart: it
        // calls CheckLevelUp just for Roster, the mode in which it shows no check.
        tile = new UnitTile(204).Holding(
            Picture(null, 96).Floating(Align.Start, Align.End).At(-MarkReach - 6, -6).As(out postIcon),
            new ItemBadge(MarkSize).Floating(Align.End, Align.End).At(MarkReach, -6).As(out itemIcon),
            Stack(Icon("equip", 64), Icon("alert", 40).Floating(Align.End, Align.Start).At(12, 14).Doing(new Throb()))
                .Floating(Align.End).At(MarkReach - 10, 16).As(out newEquipeMark),
            Icon("upgrade", MarkSize).Floating(Align.Start).At(-MarkReach, 6).Doing(new Throb()).As(out levelUpMark),
            Stack(Icon("check", 58).With(tick => tick.Flash = Color.White))
                .Sized(MarkSize, MarkSize + 4).Floating(Align.Start).At(-MarkReach, 6).As(out checkIconSeet),
            Outlined("", Theme.SmallText).Tinted(Palette.ItemRarityText[^1]).Floating().As(out recoverTimeText));

        // The button gets no tap action of its own, because longTap answers the press; an action
        // here as well would answer a short tap twice.
        Node = button = Tappable("Unit", null,
                Column(tile.Aligned(Align.Centre), Text("", Theme.SmallText).Growing().As(out nameText)).Spaced(4).Filling())
            .Skinned(Skins.Card).Padded(10, 20, 10, 4).Doing(longTap).PointedAt(IsPointedAt);
    }
}
