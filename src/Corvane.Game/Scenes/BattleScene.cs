using Corvane.Game.Battle;
using Corvane.Game.Story;

namespace Corvane.Game.Scenes;

/// <summary>One stage's battle.</summary>
internal static class BattleScene
{
    public static void Build(Scene scene)
    {
        SceneCatalogue.AddSharedFrame(scene);
        setting.tyutorealControoler.tyutorealMissionPlate.tmpID = TyutorealMissionPlate.OffDuty;
        setting.layers.Hints.Spawn(new DragHint());
        setting.dungeonBattleControoler = scene.World.Spawn(new DungeonBattleControoler());
        setting.baseControoler = scene.World.Spawn(new BaseControoler());
        setting.enemyBaseControoler = scene.World.Spawn(new EnemyBaseControoler());
        FighterStage.Build(scene);
        setting.skillMaster = scene.World.Spawn(new SkillMaster());
    }
}
