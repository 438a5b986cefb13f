/*
 * Builds the battle on the registry and layers that SceneCatalogue.Build has set up just before.
 * Build adds the shared frame, then the controllers and the field, and lastly lets AddInterface
 * create the panels. Objects are spawned into the world or a layer, and many are also stored in
 * setting, the view or the battle, where other code can reach them.
 */
using Corvane.Game.Battle;
using Corvane.Game.Home;
using Corvane.Game.Story;
using Corvane.Game.Units;

namespace Corvane.Game.Scenes;

/// <summary>One stage's battle.</summary>
internal static class BattleScene
{
    public static void Build(Scene scene)
    {
        // Comes before AddInterface because it sets the setting.gameView that is passed there.
        SceneCatalogue.AddSharedFrame(scene);
        setting.layers.Hints.Spawn(new DragHint());
        // Spawned ahead of the ground and the panels, which take this battle in their
        // constructors.
        var battle = setting.dungeonBattleControoler = scene.World.Spawn(new DungeonBattleControoler());
        setting.baseControoler = scene.World.Spawn(new BaseControoler());
        setting.enemyBaseControoler = scene.World.Spawn(new EnemyBaseControoler());
        scene.World.Spawn(new DayNightCycle(FieldOrder.Daylight));
        FighterStage.Build(scene);
        setting.skillMaster = scene.World.Spawn(new SkillMaster());
        scene.World.Spawn(new PlacementGround(battle));
        scene.World.Spawn(new StoryFade());
        AddInterface(battle, setting.gameView, setting.layers);
    }

    private static void AddInterface(DungeonBattleControoler battle, GameView view, InterfaceLayers layers)
    {
        view.battlePosChangeUI = layers.Hud.Spawn(new PlacementPanel(battle));
        view.battleHud = layers.Hud.Spawn(new BattleHud(battle));
        // Reads battle.Field while the scene is being built, so the field must be set by then.
        view.stageBanner = layers.Hud.Spawn(new StageBanner(battle.Field));
        view.outcomeBanner = layers.Windows.Spawn(new OutcomeBanner());
        view.nextGameWindow = layers.Windows.Spawn(new ResultWindow(battle));
        battle.battleStastuWindow = layers.Windows.Spawn(new BattleStastuWindow());
        battle.materialWindow = layers.Windows.Spawn(new MaterialWindow());
        battle.getItemEffectWindow = layers.Windows.Spawn(new GetItemEffectWindow());
    }
}
