/*
 * Builds one unit's cell: a badge over a halo, with a narrow strip beneath it. The constructor
 * lays out every part once, and ShowIcon or ShowPremiamIcon then chooses which of them are seen.
 * The strip holds either a caption or a reward pill in the same place: a newcomer gets its name
 * there, a duplicate its reward. Both entry points go through the private Show, which sets the
 * badge and the caption together.
 */
namespace Corvane.Game.Units;

/// <summary>One unit in a draw's summary, in a pick-up slot, or among those that an upgrade unlocks.</summary>
public sealed class SkipGetEffIcon : Flex
{
    private readonly Image halo, rewardIcon;
    private readonly UnitBadge icon;
    private readonly Box newMark;
    private readonly Flex reward;
    private readonly Label rewardText, caption;

    public SkipGetEffIcon(float size) : base(isRow: false)
    {
        Add(Stack(
            Picture(Art.Get("tavern/halo"), size * 1.9f).Floating().Doing(new Throb(0.1f, 0.8f)).As(out halo),
            new UnitBadge(size).As(out icon),
            NewMark(Theme.SmallText).Floating(Align.End, Align.Start).At(22, 22).As(out newMark)));
        Add(Stack(
            Outlined("", Theme.SmallText).Wrapping().Wide(size + 40).Floating(Align.Centre, Align.Start).At(0, -8)
                .As(out caption),
            Pill(Picture(null, 56).As(out rewardIcon), Text().Tinted(Palette.GoodText).As(out rewardText)).Padded(6, 6, 14, 6)
                .Spaced(2).At(0, -10).As(out reward)).High(68));
        this.Wide(size);
    }

    /// <summary>The red tag of a unit that has just joined.</summary>
    public static Box NewMark(float textSize) => Stack(Outlined(ItemTexts.NewUnit, textSize).Tinted(Palette.GoldText))
        .Skinned(Skins.Button(Palette.Danger)).Padded(textSize / 2, 6, textSize / 2, 6 + Skins.ButtonDepth)
        .With(mark => mark.Rotation = -10);

    /// <param name="UnlockFlg">The unit has only become drawable, so it is neither new nor a duplicate.</param>
    public SkipGetEffIcon ShowIcon(Recruit recruit, bool UnlockFlg)
    {
        // The caption is emptied for a duplicate because the reward pill lies in the same strip
        // and the two would overlap.
        Show(recruit.Unit, recruit.IsNew ? LocaraizeText.UnitName(recruit.Unit) : "");
        // Rarity 0 gives no halo at all, 1 gives half strength and 2 gives full.
        halo.Color = RevealStage.Light[recruit.Rarity].WithAlpha(recruit.Rarity / 2f);
        // An unlocked unit that comes with IsNew set shows its name without the tag and without a
        // reward.
        newMark.SetActive(recruit.IsNew && !UnlockFlg);
        reward.SetActive(!recruit.IsNew);
        if (!recruit.IsNew)
        {
            (rewardIcon.Sprite, rewardText.Text) = (recruit.RewardIcon, recruit.RewardText);
        }
        return this;
    }

    public void ShowPremiamIcon(int id)
    {
        Show(id, UnitTile.LevelText(GetState.GetUnitLevel(id)));
        Array.ForEach<Node>([halo, newMark, reward], node => node.SetActive(false));
    }

    private void Show(int unit, string text)
    {
        icon.Show(unit);
        caption.Text = text;
    }
}
