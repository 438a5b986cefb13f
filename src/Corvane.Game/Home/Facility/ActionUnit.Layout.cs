/*
 * Builds the node tree of one plate and keeps the parts that change later. The tree has two faces,
 * infoObj for a worker and blankObj for a free slot, and ShowUnit shows one and hides the other.
 * Within the worker's face, the energy bar and the errand row share one place, and Update swaps
 * them as the worker leaves and comes back.
 */
using Corvane.Game.Units;

namespace Corvane.Game.Home;

public sealed partial class ActionUnit
{
    private const float BadgeSize = 200;

    private readonly Button plate;
    private readonly Flex infoObj;
    private readonly UnitBadge unitSprite;
    private readonly Image sleepMark;
    /// <summary>
    /// Hidden until ShowCritical shows it for a moment. The same box serves each critical.
    /// </summary>
    private readonly Box criticalEff;
    private readonly Label nameText;
    private readonly Label LevelText;
    private readonly Label HPText;
    /// <summary>
    /// Its active state doubles as the plate's memory of whether the worker was last seen at the
    /// plot, so hiding it for another reason would upset Update.
    /// </summary>
    private readonly Bar sliderBar;
    /// <summary>
    /// Starts hidden while the bar starts shown, and the two must stay opposite.
    /// </summary>
    private readonly Flex errand;
    private readonly Image load;
    private readonly Label infoText;
    private readonly Flex blankObj;
    private readonly Image wantedClass;

    /// <summary>
    /// The slot counts from 0 but its node name from 1, so slot 0 is "Slot 1". The pointing hand is
    /// given as a function, so later changes of tyutorealHand need no rebuilding.
    /// </summary>
    public ActionUnit(GroundMapUnitActionWindow window, int slot)
    {
        this.window = window;
        Node = plate = Tappable($"Slot {slot + 1}", null,
            Column(
                Stack(
                    new UnitBadge(BadgeSize).As(out unitSprite),
                    Icon("sleep", 84).Floating(Align.End, Align.Start).Doing(new Bob(10)).As(out sleepMark),
                    BonusFlash().Floating().Hidden().As(out criticalEff)),
                Text("", Theme.SmallText).High(84).As(out nameText),
                Row(Text("", Theme.SmallText).Tinted(Palette.GoldText).As(out LevelText), Spacer(),
                    Icon("health", 44), Text("", Theme.SmallText).As(out HPText)).Spaced(6),
                Stack(
                    new Bar(Palette.Go, 40).Aligned(Align.Fill).As(out sliderBar),
                    Row(Icon("dash", 48), Picture(null, 48).Doing(new Bob(6, 0.2f)).As(out load), Icon("castle", 48))
                        .Hidden().As(out errand)).High(48),
                Stack(Text("", Theme.SmallText).Wrapping().Filling().As(out infoText)).Skinned(Skins.Well).Padded(8, 0).High(128))
                .Spaced(6).Filling().As(out infoObj),
            Column(
                new UnitBadge(BadgeSize).Aligned(Align.Centre)
                    .Holding(Picture(null, 72).Floating(Align.Start, Align.Start).At(-8, 8).As(out wantedClass)),
                Note(KingdomText.AssignWorker).Wrapping()).Aligned(Align.Fill).As(out blankObj))
            .Padded(16).High(568).Doing(new LongTapButton(ClickButton, BuildItemChangeButton)).PointedAt(() => tyutorealHand);
    }

    private static Box BonusFlash() => Stack(
        new Sunburst(360),
        Shine.Sparks(700, 56),
        Outlined(KingdomText.Bonus, Theme.LargeText).Tinted(Palette.GoldText).At(0, 20));
}
