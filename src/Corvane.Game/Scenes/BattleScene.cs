using Corvane.Game.Battle;

namespace Corvane.Game.Scenes;

/// <summary>One stage's battle.</summary>
internal static class BattleScene
{
    public static void Build(Scene scene)
    {
        SceneCatalogue.AddSharedFrame(scene);
        setting.dungeonBattleControoler = scene.World.Spawn(new DungeonBattleControoler());
        setting.baseControoler = scene.World.Spawn(new BaseControoler());
        setting.enemyBaseControoler = scene.World.Spawn(new EnemyBaseControoler());
        setting.skillMaster = scene.World.Spawn(new SkillMaster());
    }
}
