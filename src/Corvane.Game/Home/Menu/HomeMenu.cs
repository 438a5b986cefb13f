/*
 * Lays out the home screen's controls and keeps their locks, sun or moon picture and zoom buttons
 * in step with the game. The constructor builds the whole node tree and ties each button to a
 * method of the HomeControoler. Update then polls the state, so nobody has to tell the menu that
 * something has opened. Badges, the equipment warning and the clock's text work the other way:
 * they are exposed as properties for other code to set.
 */
using Corvane.Game.Story;

namespace Corvane.Game.Home;

/// <summary>The home's controls: the five menu buttons at the bottom; the clock, help, settings, sound and zoom at the top.</summary>
public sealed class HomeMenu : Component
{
    private readonly HomeControoler home;
    private readonly MenuButton map, research, treasury;
    private readonly Button zoomIn, zoomOut;
    private readonly Image sunOrMoon;
    private readonly Sprite sun = Pictures.Icon("sun"), moon = Pictures.Icon("moon");

    public HomeMenu(HomeControoler home)
    {
        this.home = home;
        map = new MenuButton("Map", "world", Ui.Map, Palette.Go, home.OpenDungeonWindow).Hinted(HomeHint.WorldMap);
        // Kept in a local, unlike its neighbours, because Update never locks it.
        var unit = new MenuButton("Unit", "units", Ui.Unit, Palette.Neutral, home.OpenUnitWindow).Hinted(HomeHint.UnitMenu);
        research = new MenuButton("Research", "research", Ui.Research, Palette.Neutral, home.OpenTecnologyWindow)
            .Hinted(HomeHint.ResearchMenu);
        Trade = new MenuButton("Trade", "trade", Ui.Trade, Palette.Neutral, home.OpenTreadWindow).Hinted(HomeHint.Trade);
        treasury = new MenuButton("Treasury", "treasury", Ui.Treasury, Palette.Neutral, home.OpenBuildItemListWindow)
            .Hinted(HomeHint.Treasury);

        ExplorationDone = map.AddBadge(Pictures.Icon("alert"));
        // Placed on the start corner, as ExplorationDone already takes the end corner of the same
        // button.
        IdleExplorer = map.AddBadge(Pictures.ClassMark[UnitClass.Explorer], Align.Start);
        MerchantHere = Trade.AddBadge(Pictures.Icon("alert"));
        // Shares its corner with MerchantHere, so the two cover each other if both are shown.
        MerchantOnCall = Trade.AddBadge(Pictures.Icon("gift"));
        EquipmentFull = treasury.AddBadge(Pictures.Icon("alert"));
        // The bottom inset lifts the warning clear of the menu row. It is a node apart from the
        // EquipmentFull badge, so each must be shown and hidden separately.
        EquipmentWarning = Pill(Icon("alert", 48), Text(Ui.Text(Ui.EquipmentFull), Theme.SmallText))
            .Aligned(Align.Centre, Align.End).Inset(bottom: Theme.MenuHeight).Hidden();

        // Assigns sunOrMoon and Clock while building the pill. The fixed width keeps the pill from
        // changing size with the time shown.
        var clock = Pill(sunOrMoon = Picture(sun, 56), Clock = Text().Wide(124)).Named("Clock");
        // Also assigns zoomIn and zoomOut, which Update needs. Their lambdas look up
        // cameraSizeUpdater only when pressed, so it may be set after the menu is built; the sound
        // controller must be there already, since SoundSwitch writes to it at once.
        Node = Stack(
            Column(
                Row(clock.Aligned(null, Align.Centre),
                    IconButton("Help", "help", home.OpenHelpWindow),
                    IconButton("Settings", "settings", home.OpenSettingWindow)).Spaced(14),
                Column(SoundSwitch(setting.soundController),
                    zoomIn = RepeatButton("ZoomIn", "zoom-in", () => home.cameraSizeUpdater.ZoomIn()),
                    zoomOut = RepeatButton("ZoomOut", "zoom-out", () => home.cameraSizeUpdater.ZoomOut())).Spaced(14)
                    .Aligned(Align.End))
                .Spaced(14).Aligned(Align.End, Align.Start).Inset(top: Theme.StatusHeight + Theme.SmallGap, right: Theme.Gap),
            EquipmentWarning,
            Row(map, unit, research, Trade, treasury).Spaced(14).Skinned(Skins.Plate).Padded(22, 26, 22, 18).Blocking()
                .Aligned(Align.Fill, Align.End).Inset(12, 0, 12, 12))
            .Filling().Easing(Transition.Fade);
    }

    public MenuButton Trade { get; }

    public Label Clock { get; }

    /// <summary>The badges. Each is hidden until whoever knows its state shows it.</summary>
    public Node ExplorationDone { get; }

    public Node IdleExplorer { get; }

    public Node MerchantHere { get; }

    public Node MerchantOnCall { get; }

    public Node EquipmentFull { get; }

    public Node EquipmentWarning { get; }

    /// <summary>
    /// Reads the current conditions each time and stores no copy, so a lock opens or closes at the
    /// next update after its condition changes.
    /// </summary>
    protected override void Update()
    {
        map.Locked = !HomeControoler.CanOpenWorldMap;
        research.Locked = !HomeControoler.CanOpenResearch;
        Trade.Locked = !HomeControoler.CanOpenTrade;
        treasury.Locked = !HomeControoler.CanOpenTreasury;
        sunOrMoon.Sprite = DayNightCycle.IsDay ? sun : moon;
        (zoomIn.Enabled, zoomOut.Enabled) = (home.cameraSizeUpdater.CanZoomIn, home.cameraSizeUpdater.CanZoomOut);
    }

    /// <summary>
    /// Hands the button's image and both pictures to the sound controller, so that it can change
    /// the icon itself. Single throws unless the button has exactly one Image child, so adding
    /// another to IconButton would break this.
    /// </summary>
    private static Button SoundSwitch(SoundController sound)
    {
        var button = IconButton("Mute", "sound", sound.SoundSwich);
        sound.soundButton = button.Children.OfType<Image>().Single();
        // The order matters to whoever indexes the array: 0 is the sound picture and 1 is
        // sound-off.
        sound.buttonSprite = [Pictures.Icon("sound"), Pictures.Icon("sound-off")];
        return button;
    }
}
