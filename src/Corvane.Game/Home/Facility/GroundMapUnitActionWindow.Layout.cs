/*
 * Lays out the facility window from top to bottom: product and figures, worker plates, the
 * demolish and staffing buttons, and the upgrade button. The constructor wires taps to the
 * window's methods and leaves texts and pictures empty, so the window shows nothing useful until
 * OpenWindow fills them.
 */
namespace Corvane.Game.Home;

public sealed partial class GroundMapUnitActionWindow
{
    private readonly Label nameText;
    private readonly Button productButton;
    private readonly Image buildItemSprite;
    private readonly Label productName;
    /// <summary>
    /// Indexed by CycleText, OutputText and RateText, so its size must cover all three.
    /// </summary>
    private readonly Label[] upGreadText = new Label[3];
    /// <summary>
    /// Plate i shows the plot's worker i, and the plates after the last worker are free slots.
    /// </summary>
    private readonly ActionUnit[] tmpBuildPlate;
    private readonly TextButton demolishButton;
    private readonly UpgradeButton upGreadButton;

    /// <summary>
    /// The handlers are closures that read posID and tyutorealHand when they run, so one window
    /// serves whichever plot was opened last.
    /// </summary>
    public GroundMapUnitActionWindow() => Node = Sheet(
        out nameText, () => setting.homeControoler.CloseGroundMapUnitActionWindowWindow(),
        Row(
            Tappable("Product", () => OpenBuildItemDetealWindow(0),
                Column(
                    Picture(null, 140).Aligned(Align.Centre).As(out buildItemSprite),
                    Ink("", Theme.SmallText).As(out productName)).Spaced(0),
                Icon("info", 52).Floating(Align.End, Align.Start).At(8, 8))
                .Skinned(Skins.Parchment).Padded(Theme.Gap, 0).Sized(280, 252).As(out productButton),
            Well(
                StatRow(Pictures.Icon("clock"), Ui.Text(Ui.ProductionTime), out upGreadText[CycleText]),
                StatRow(Pictures.Icon("storage"), Ui.Text(Ui.ProductionQuantity), out upGreadText[OutputText]),
                StatRow(Pictures.Icon("production"), Ui.Text(Ui.ProductionPerMinute), out upGreadText[RateText]))
                .Spaced(Theme.SmallGap).Padded(Theme.Margin, Theme.Gap).Growing()),
        Grid(SlotGroup.PlotSlots, Each(SlotGroup.PlotSlots, out tmpBuildPlate, slot => new ActionUnit(this, slot))),
        Row(
            DangerButton("Demolish", Ui.Text(Ui.Demolish), BrealBuildingButton).WithIcon("demolish").Growing(2)
                .As(out demolishButton),
            PlainButton("Change workers", Ui.Text(Ui.PersonnelChange), UnitSetButton).WithIcon("units").Growing(3)),
        new UpgradeButton(DoUpGread).PointedAt(() => tyutorealHand).As(out upGreadButton));
}
