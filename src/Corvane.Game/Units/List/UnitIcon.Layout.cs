namespace Corvane.Game.Units;

public sealed partial class UnitIcon
{
    public const float Height = 336;

    private const float MarkSize = 76;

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
        tile = new UnitTile(208).Holding(
            Picture(null, MarkSize).Floating(Align.Start, Align.End).At(-20, -14).As(out postIcon),
            new ItemBadge(MarkSize).Floating(Align.End, Align.End).At(20, -14).As(out itemIcon),
            Stack(Icon("equip", 56), Icon("alert", 40).Floating(Align.End, Align.Start).At(12, 14).Doing(new Throb()))
                .Floating(Align.End).At(16, -4).As(out newEquipeMark),
            Icon("upgrade", MarkSize).Floating(Align.Start).At(-20, 0).Doing(new Throb()).As(out levelUpMark),
            Stack(Icon("check", 52).With(tick => tick.Flash = Color.White))
                .Sized(MarkSize, MarkSize + 4).Floating(Align.Start).At(-20, 2).As(out checkIconSeet),
            Outlined("", Theme.SmallText).Tinted(Palette.ItemRarityText[^1]).Floating().As(out recoverTimeText));

        Node = button = Tappable("Unit", null,
                Column(tile.Aligned(Align.Centre), Text("", Theme.SmallText).Growing().As(out nameText)).Spaced(8).Filling())
            .Skinned(Skins.Card).Padded(8, 22, 8, 6).Doing(longTap).PointedAt(IsPointedAt);
    }
}
