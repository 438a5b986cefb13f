/*
 * Builds the home scene on the registry and layers that SceneCatalogue.Build has set up just
 * before. Build creates the shared frame, the day clock and the home controller, and then three
 * helpers spawn the windows by theme. Each window is stored in setting, on the home controller or
 * on another window, so the owner must exist before its window is assigned.
 */
using Corvane.Game.Battle;
using Corvane.Game.Home;
using Corvane.Game.Story;
using Corvane.Game.Units;
using Corvane.Game.World;

namespace Corvane.Game.Scenes;

/// <summary>The hub: the island, and every window that opens from it. Within a layer, later windows lie in front.</summary>
internal static class HomeScene
{
    public static void Build(Scene scene)
    {
        scene.Camera.Background = Palette.Sea;
        SceneCatalogue.AddSharedFrame(scene);
        // Kept in a local because both the home controller and the settings window need this same
        // clock.
        var dayClock = scene.World.Spawn(new DayNightCycle(MapOrder.Daylight));
        var home = setting.homeControoler = scene.World.Spawn(new HomeControoler(dayClock, setting.layers));
        home.cameraSizeUpdater = scene.World.Spawn(new CameraSizeUpdater(scene.Camera));
        setting.baseControoler = scene.World.Spawn(new BaseControoler());
        setting.aDController = setting.layers.Hud.Spawn(new ADController());
        home.hideMenuObj.Add(setting.aDController);
        // Registers a factory rather than a walker, on the pool that AddSharedFrame has just
        // created.
        setting.Pool.SetTemplate(PoolKind.Walker, () => new MoveUnitControoler());

        AddKingdomWindows(home, setting.layers);
        AddWorldWindows(home, setting.layers);
        AddUnitWindows(home, setting.layers);

        // Spawned after the helpers' windows, so settings and help lie in front of them in the
        // Windows layer. The initializer sets dayLightEff before Spawn receives the window.
        home.settingWindow = setting.layers.Windows.Spawn(new SettingWindow { dayLightEff = dayClock.LightEffect });
        home.helpControoler = setting.layers.Windows.Spawn(new HelpControoler());
        setting.layers.Talk.Spawn(new EndingView(home));
    }

    private static void AddKingdomWindows(HomeControoler home, InterfaceLayers layers)
    {
        home.groundMapUnitActionWindow = layers.Windows.Spawn(new GroundMapUnitActionWindow());
        home.groundObjWindow = layers.Windows.Spawn(new GroundObjWindow());
        home.battleLessunWindow = layers.Windows.Spawn(new BattleLessunWindow());
        home.toreadWindow = layers.Windows.Spawn(new ToreadWindow());
        setting.chasseleDetealWindow = layers.Windows.Spawn(new ChasseleDetealWindow());
        setting.tecnorogyWindow = layers.Windows.Spawn(new TecnorogyWindow());
        setting.mapObjDetealWindow = layers.Popups.Spawn(new MapObjDetealWindow());
    }

    private static void AddWorldWindows(HomeControoler home, InterfaceLayers layers)
    {
        // Takes the menu button from the home controller, which must have it by now.
        setting.dungeonWindow = layers.Windows.Spawn(new DungeonWindow(home.meinMenuButton));
        setting.guildWarkWindow = layers.Windows.Spawn(new GuildWarkWindow());
        setting.getItemWindow = layers.Popups.Spawn(new GetItemWindow(artifactFlg: false));
        // One window under two references, so a replacement must be assigned to both.
        setting.tansakuResultWindow = home.tansakuResultWindow = layers.Popups.Spawn(new TansakuResultWindow());
    }

    private static void AddUnitWindows(HomeControoler home, InterfaceLayers layers)
    {
        home.gatyaControoler = layers.Windows.Spawn(new GatyaControoler());
        home.BuildItemListWindow = layers.Windows.Spawn(new BuildItemListWindow());

        setting.unitListWindow = layers.Windows.Spawn(new UnitListWindow());
        setting.unitDetealWindow = layers.Windows.Spawn(new UnitDetealWindow());
        setting.getUnitDetealWindow = layers.Popups.Spawn(new GetUnitDetealWindow());

        // Needs setting.unitDetealWindow from above, and by its place in the order opens in front
        // of it.
        setting.unitDetealWindow.materialWindow = layers.Windows.Spawn(new MaterialWindow());
        // A second, separate MaterialWindow, set to Strengthen before it is spawned; the one above
        // keeps its default type.
        home.kyoukaWindow = layers.Windows.Spawn(new MaterialWindow { type = MaterialListMode.Strengthen });
        setting.itemKyoukaWindow = layers.Popups.Spawn(new ItemKyoukaWindow());
        home.buildItemDetealWindow = layers.Popups.Spawn(new BuildItemDetealWindow());
    }
}
