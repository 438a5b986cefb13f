/*
 * Builds the tavern's node tree once, in the constructor, and keeps in fields the widgets that the
 * rest of the class fills, shows and hides. The window itself becomes Node, with a gold page and a
 * designation page that share one place. Three popups go to the popup layer beside it: the
 * one-by-one reveal of a draw, the summary after a skip, and the celebration of an upgrade.
 * Prices, stocks and levels are left blank here, and OpenWindow and the methods it calls write
 * them from the saved state. Taps lead back to the class's button methods, which check whether the
 * action is allowed.
 */
using Corvane.Game.Home;
using Corvane.Game.Story;

namespace Corvane.Game.Units;

public sealed partial class GatyaControoler
{
    /// <summary>
    /// The number of plates in the upgrade reveal. ShowUnRockUnit pairs plates with units, so a
    /// level that unlocked a fourth unit would not show it unless this were raised.
    /// </summary>
    private const int MostUnlocks = 3;

    // The window
    private readonly Label LevelText, shopText;
    private readonly TabBar modeButton;
    private readonly Box getUnitWindow;
    /// <summary>
    /// Indexed by GoldMode and DesignationMode, the same numbers as the tabs of modeButton, so
    /// ShowMode can use one number for both.
    /// </summary>
    private readonly Flex[] gatyaWindows = new Flex[2];
    /// <summary>
    /// The first label is priced for one draw and the second for a full batch: at a DrawCost of 100
    /// they are given 100 and 1000.
    /// </summary>
    private readonly CostLabel[] goldText = new CostLabel[2];
    private readonly CostLabel palemiamTicetNum, needPalemiamNum;
    private readonly TextButton getButton, maxGatuaButton, cicketButton, premianGetButton, offerButton;
    private readonly UpgradeButton upGreadButton;
    /// <summary>
    /// ShowGauge sets its value to spent / target, so 300 gold against a target of 200 gives 1.5.
    /// With no target left the value is 1.
    /// </summary>
    private readonly Bar premiamCiketBar;
    private readonly Image claimMark, tavernPicture, MaxUpGreadMark;
    private readonly SkipGetEffIcon[] premiamUnits;

    // The presentation of a draw, and its summary
    private readonly Box gatyaWindow, skipUnitGetEffWindow;
    private readonly RevealStage stage = new();
    private readonly Button renzokuButton, restartGatyaButton, BackButton, skipUnitGetEffButton;
    private readonly Label progressText;
    private readonly CostLabel againCost;
    /// <summary>
    /// Made by a static method because a field initialiser cannot call an instance one. The upgrade
    /// reveal has a marker of its own, as each belongs to a different popup.
    /// </summary>
    private readonly Widget endMarker = ContinueMarker();
    private readonly SkipGetEffIcon[] skipUnitGetEffIcon;

    // The reveal after an upgrade
    private readonly Box upGreadIObj;
    private readonly Label upGreadText, grownLevel;
    private readonly Image grownTavern;
    private readonly Widget unlockText, unlockEndMarker = ContinueMarker();
    private readonly SkipGetEffIcon[] unLockUnitPlate;

    /// <summary>
    /// The order matters: both pages, the pick-up icons and the upgrade button must exist before
    /// the sheet that takes them in is put together.
    /// </summary>
    public GatyaControoler()
    {
        // The position of a tab is its mode, so the two entries must stay in the order of GoldMode
        // (0) and DesignationMode (1).
        modeButton = new TabBar(mode => (mode == GoldMode ? (Action)ChangeGatyaWindow : OpenPlremiamGatyaWindow)(),
            ("Normal", Ui.Text(Ui.NormalRecruitment), Pictures.Resource[Item.Gold]),
            ("Designated", Ui.Text(Ui.DesignatedRecruitment), Pictures.Resource[Item.Ticket]));
        // Points at the tab only while the other page hides the draw button. Once the gold page is
        // open, the pointer on that button takes over under the same DrawHand condition.
        modeButton.Tabs[GoldMode].PointedAt(() => tyutorealHand[DrawHand].ActiveSelf && !gatyaWindows[GoldMode].ActiveSelf);
        // Two missions lead to this page. When it is open the tab's pointer goes, and the hint on
        // the first slot or on the Designate button shows the next step.
        modeButton.Tabs[DesignationMode].PointedAt(() => !gatyaWindows[DesignationMode].ActiveSelf
            && (Missions.IsAsked(Mission.ChoosePickUp) || Missions.IsAsked(Mission.DesignationDraw)));

        gatyaWindows[GoldMode] = Column(
            Card(Column(
                Row(ResourceIcon(Item.Ticket, 90)
                        .Holding(Outlined($"x{TicketsPerGauge}", Theme.SmallText).Floating(Align.End, Align.End)),
                    Note(ItemTexts.GaugeHint).Left().Growing(),
                    GoldButton("Claim", ItemTexts.Claim, GetPremiamCiket).Wide(250).Holding(Notice().As(out claimMark))
                        .As(out cicketButton)),
                new Bar(Palette.Trim, 56, GaugeMost).As(out premiamCiketBar)).Spaced(6)),
            Row(CostButton("Recruit 1", Ui.Text(Ui.RecruitOne), out goldText[0], Item.Gold, () => GatyaButton(tanpatuFlg: true))
                    .Raised(Palette.Neutral).High(180).Growing().PointedAt(() => tyutorealHand[DrawHand].ActiveSelf)
                    .As(out getButton),
                CostButton("Recruit 10", Ui.Text(Ui.RecruitTen), out goldText[1], Item.Gold, () => GatyaButton(tanpatuFlg: false))
                    .High(180).Growing().As(out maxGatuaButton)));

        // Has to come before the page below, which wraps each icon in a button through PickUpSlot.
        // An icon's index is also its slot number in GetPickUp.
        Each(PickUpSlots, out premiamUnits, _ => new SkipGetEffIcon(200));
        gatyaWindows[DesignationMode] = Row(
            Card(Row([.. premiamUnits.Select(PickUpSlot)]).Spaced(26), Note(ItemTexts.PickUpHint).Wrapping().High(70))
                .Spaced(6).Justified(Align.Centre).Filling().Growing(),
            Column(
                CostButton("Designate", Ui.Text(Ui.Recruitment), out needPalemiamNum, Item.Ticket, PremiamButton)
                    .Hinted(HomeHint.DesignationDraw, () => Missions.IsAsked(Mission.DesignationDraw))
                    .Growing().With(button => button.Height = null).As(out premianGetButton),
                GoldButton("Free tickets", ItemTexts.FreeTickets, () => setting.aDController.GetPremiamTicketButton())
                    .WithIcon("gift").As(out offerButton)).Wide(350).Filling());

        // Until the tutorial comes to the tavern's levels a tap does nothing, and the button looks it.
        upGreadButton = new UpgradeButton(UpGreadButton, TopLevel, UpgradeLook.Plain, () => !Missions.IsOpen(Mission.UpgradeTavern))
            .Wide(540).With(upgrade => upgrade.Face.PointedAt(() => tyutorealHand[UpgradeHand].ActiveSelf));

        // The two pages lie in one stack of fixed height and ShowMode shows one at a time, so
        // changing tabs does not shift the upgrade row beneath.
        Node = Sheet(out LevelText, () => setting.homeControoler.CloseGatyaWindow(),
            BarScene(out shopText, out palemiamTicetNum),
            modeButton,
            Stack(gatyaWindows[GoldMode].Filling(), gatyaWindows[DesignationMode].Filling()).High(440).KeepingRoom()
                .As(out getUnitWindow),
            Row(Picture(null, 172).Holding(Icon("crown").Floating(Align.End, Align.Start).As(out MaxUpGreadMark))
                .As(out tavernPicture),
                Note(ItemTexts.UpgradeHint).Wrapping().Left().Growing(),
                upGreadButton));

        // The backdrop and Back share RezokuButton, which ignores taps until DoGatya sets clickFlg
        // at the end of a result. It then goes on if results remain, or returns to the tavern.
        // Again makes a single gold draw, and ShowChoices offers it only after the last result of
        // such a draw.
        gatyaWindow = setting.layers.Popups.Add(Cover(Palette.PanelEdge, Transition.Fade,
            stage,
            Backdrop("Continue", RezokuButton).As(out renzokuButton),
            Text("", Theme.LargeText).Skinned(Skins.Plate).Padded(40, 18).Aligned(Align.Start, Align.Start)
                .Inset(Theme.Margin, 40)
                .As(out progressText),
            PlainButton("Skip", ItemTexts.Skip, SkippButton).WithIcon("skip").Aligned(Align.End, Align.Start)
                .Inset(top: Theme.Margin, right: Theme.Margin).As(out var skip),
            endMarker,
            Row(PlainButton("Back", ItemTexts.Back, RezokuButton).WithIcon("back").Sized(480, 172)
                    .PointedAt(() => Missions.IsAsked(Mission.Recruit)).As(out var back),
                CostButton("Again", Ui.Text(Ui.Again), out againCost, Item.Gold, () => GatyaButton(tanpatuFlg: true)).Wide(480)
                    .As(out var again))
                .Spaced(Theme.Margin).Aligned(Align.Centre, Align.End).Inset(bottom: 40)).Named("Reveal"));
        (skipUnitGetEffButton, BackButton, restartGatyaButton) = (skip, back, again);

        // Ten icons in rows of three, four and three: indices 0 to 2, 3 to 6 and 7 to 9.
        // SkippButton hides those past the last result, so a draw of four fills the first row and
        // one place of the second. Another BatchSize needs other ranges.
        var results = Each(BatchSize, out skipUnitGetEffIcon, _ => new SkipGetEffIcon(236));
        // Done can use RezokuButton as well, because SkippButton has already set count to -1 and
        // clickFlg to true, which makes that method close the popups instead of presenting another
        // result.
        skipUnitGetEffWindow = setting.layers.Popups.Add(Celebration(
            Column(Ribbon(out _, Ui.Text(Ui.Recruitment)).Wide(860).Aligned(Align.Centre),
                Row(results[..3]).Spaced(50), Row(results[3..7]).Spaced(50), Row(results[7..]).Spaced(50),
                GoButton("Done", ItemTexts.Back, RezokuButton).WithIcon("back").Sized(480, 150).Aligned(Align.Centre)
                    .PointedAt(() => Missions.IsAsked(Mission.Recruit))).Spaced(70)).Named("Summary"));

        // A tap anywhere calls CloseUpgreadEff, which keeps the popup open while the units are
        // still being revealed.
        upGreadIObj = setting.layers.Popups.Add(Celebration(
            Column(Outlined(Ui.Text(Ui.TavernUpgrade), 120).Tinted(Palette.GoldText).As(out upGreadText),
                Picture(null, 760).Aligned(Align.Centre).Inset(top: -90, bottom: -50).As(out grownTavern),
                Outlined("", 76).As(out grownLevel),
                Ribbon(out _, Ui.Text(Ui.UnlockUnit), Palette.Neutral).Wide(760).Aligned(Align.Centre).KeepingRoom()
                    .Easing(Transition.Pop).As(out var unlocked),
                Row(Each(MostUnlocks, out unLockUnitPlate, _ => new SkipGetEffIcon(260))).Spaced(60).High(340)).Spaced(30),
            Backdrop("Continue", CloseUpgreadEff),
            unlockEndMarker).Named("Upgraded"));
        // Kept because ShowUnRockUnit hides the ribbon during the fanfare and shows it just before
        // the first plate.
        unlockText = unlocked;
    }

    /// <summary>The keeper behind her counter, what she says, and the tickets in hand.</summary>
    private static Box BarScene(out Label line, out CostLabel tickets) => Stack(
        Stack(
            new Image(Art.Get("tavern/bar")).Fitted(Fit.Cover).Floating(Align.Fill, Align.Fill),
            Picture(Art.Get("portrait/keeper"), 640).Floating(Align.Start, Align.Start).At(-90, 86).Doing(new Bob(5, 1.6f)),
            new Image(Art.Get("tavern/bar-top")).Fitted(Fit.Cover).Floating(Align.Fill, Align.Fill)).Filling().Clipping(22),
        Parchment(Paragraph().High(196).As(out line)).Padded(30, 12).Wide(640).Aligned(Align.End, Align.Start)
            .Inset(top: 16, right: 24),
        Pill(new CostLabel(Item.Ticket).Named("Tickets").As(out tickets)).Aligned(Align.End, Align.End)
            .Inset(right: 24, bottom: 12))
        .Skinned(Skins.Well).Padded(5).High(390);

    /// <summary>A screen of golden light with sparks rising through it.</summary>
    private static Box Celebration(params Node[] content) => Cover(Color.Hex("#231C45"), Transition.Fade,
    [
        Picture(Art.Get("tavern/halo"), 2300).Floating().At(0, 200).Tinted(Color.Hex("#B5643CD0")),
        Picture(Art.Get("tavern/rays"), 2000).Floating().At(0, 200).Tinted(Palette.GoldText.WithAlpha(0.4f)).Doing(new Spin(40)),
        new Particles(Art.Get("tavern/glint"), 26, 3) { Loops = true, Size = 70, Area = new Vector2(1200, 2000), Gravity = -60 }
            .Tinted(Palette.GoldText),
        .. content,
    ]);

    /// <summary>
    /// Fills its parent, so that the player can tap anywhere to go on.
    /// </summary>
    private static Button Backdrop(string name, Action onTap) => Tappable(name, onTap).Filling();

    /// <summary>
    /// Returns a new node at each call, so each popup can show and hide its own.
    /// </summary>
    private static Flex ContinueMarker() => Row(Outlined(ItemTexts.TapToContinue), Icon("next").Doing(new Throb(0.2f)))
        .Aligned(Align.Centre, Align.End).Inset(bottom: 100).Easing(Transition.Fade);

    /// <summary>
    /// The slot counts from 0 and is what OpenPremiamList stores in premiamPos; only the node's
    /// name counts from 1. The hint is limited to the first slot so that one pointer shows, not
    /// three.
    /// </summary>
    private Button PickUpSlot(SkipGetEffIcon icon, int slot) => Tappable($"Pick-up {slot + 1}", () => OpenPremiamList(slot), icon)
        .Hinted(HomeHint.PickUpSlot, () => slot == 0 && Missions.IsAsked(Mission.ChoosePickUp));
}
