/*
 * Sets up what fighters need in a battle scene: a parent node for each side, factories for their
 * pooled numbers, bars and name plates, and box colliders for gates and walls. Build does it all
 * in one pass, and Cover gives each obstacle the tag and layer by which units and rays tell it
 * apart.
 */
using Corvane.Platform.Physics;

namespace Corvane.Game.Battle;

/// <summary>Gives a battle scene its units' parents and pools, and the gates and walls that they meet.</summary>
internal static class FighterStage
{
    public static void Build(Scene scene)
    {
        // The order must match UnitPool.Player (0) and UnitPool.Enemy (1), which serve as indices
        // into this array.
        setting.UnitPoolObj = [scene.World.Add(new UnitPool("Party")), scene.World.Add(new UnitPool("Enemies"))];

        setting.Pool.SetTemplate(PoolKind.DamageNumber, TextObj.DamageNumber);
        setting.Pool.SetTemplate(PoolKind.HealNumber, TextObj.GainNumber);
        setting.Pool.SetTemplate(PoolKind.EnemyBar, () => new HpbarIcons(FighterColors.Health[UnitPool.Enemy]));
        setting.Pool.SetTemplate(PoolKind.PlayerBar, () => new HpbarIcons(FighterColors.Health[UnitPool.Player]));
        setting.Pool.SetTemplate(PoolKind.SkillName, () => new SkillNamePlate());

        BattleLayers.Connect(scene.Physics);
        Cover(setting.enemyBaseControoler.collider, BattleField.EnemyGate, BattleTags.EnemyGate, BattleLayers.EnemyGate);
        Cover(scene.World.Add(new Node("Home gate")), BattleField.PlayerGate, BattleTags.PlayerGate, BattleLayers.PlayerGate);
        foreach (var wall in BattleField.Current.Walls)
        {
            Cover(scene.World.Add(new Node("Wall")), wall, BattleTags.Wall, BattleLayers.Wall);
        }
    }

    private static void Cover(Node node, Zone zone, string tag, int layer)
    {
        (node.Position, node.Tag, node.Layer) = (zone.Centre, tag, layer);
        node.Attach(Collider.Box(zone.Size));
    }
}
