/*
 * Checks whom a unit picks as its target, when it lets go, and where it moves without one. Tests
 * set up positions, let a few tenths of a second pass so that the units choose by themselves, and
 * then read targetScript. Distances are picked so that the nearest enemy alone would often give a
 * different answer.
 */
using Corvane.Game.Battle;
using Corvane.Platform.Physics;

namespace Corvane.Tests.Battle;

public sealed class UnitTargetingTests : Arena
{
    [Fact]
    public void TheFirstOfTheNearestInSightIsChosen()
    {
        // The enemy at 3 is nearest, but the wall one unit in front of it hides it. The other two
        // are both 5 away, so the one spawned first must win.
        var (hidden, first, _) = (Enemy(Spearman, 0, 3), Enemy(Spearman, 5), Enemy(Spearman, -5));
        Scene.Current.World.Add(new Node { Position = hidden.Position - Vector2.UnitY, Layer = BattleLayers.Wall })
            .Attach(Collider.Circle(0.3f));
        var knight = Ally(Knight);
        Game.Wait(0.2);
        Assert.Same(first, knight.targetScript);
    }

    [Theory]
    [InlineData(Knight, BattleKind.Invasion, true)]
    [InlineData(Princess, BattleKind.Invasion, false)]
    [InlineData(Princess, BattleKind.Replay, true)]
    public void ATargetFarAwayIsKeptByInfantryAndHuntedInAReplay(int general, int kind, bool keeps)
    {
        Open(kind);
        var (ally, enemy) = (Ally(general), Enemy(Spearman, 4));
        Game.Wait(0.2);
        Assert.Same(enemy, ally.targetScript);

        enemy.Position = BattleField.EnemySpawn;
        Game.Wait(0.2);
        Assert.Equal(keeps, ally.targetScript == enemy);
    }

    [Theory]
    [InlineData(0.2f)]
    [InlineData(0.6f)]
    public void AnArcherWhoSeesPastAWallAlsoShootsPastIt(float gap)
    {
        var (princess, enemy) = (Ally(Princess, -4), Enemy(Spearman, 4));
        var wall = new Node { Layer = BattleLayers.Wall, Tag = BattleTags.Wall };
        // The 1 is half the box's height, so the gap is the clearance between the wall and the
        // straight line to the enemy.
        wall.Position = princess.Position + new Vector2(2, 1 + gap);
        Scene.Current.World.Add(wall).Attach(Collider.Box(new Vector2(2)));
        (princess.attackTime, princess.speed) = (1, 300);
        Game.WaitUntil(() => enemy.HP < enemy.maxHP, atMost: 4);
    }

    [Fact]
    public void InfantryFightWhomTheirArcherFightsUntilSheFalls()
    {
        var (princess, knight) = (Ally(Princess, -3), Ally(Knight, 3));
        // Each enemy is 4 from one ally, and hers is 10 from the knight, so only the link can make
        // him choose her target.
        var (hers, his) = (Enemy(Spearman, -7), Enemy(Spearman, 7));
        Game.Wait(0.3);
        Assert.Equal((princess, hers), (knight.LinkUnitScript, knight.targetScript));

        princess.DoDead();
        Game.Wait(0.3);
        Assert.Equal((null, his), (knight.LinkUnitScript, knight.targetScript));
    }

    [Fact]
    public void ADefenderWithoutATargetReturnsToItsPostAndHealsThere()
    {
        var guard = Enemy(Spearman);
        (guard.defenderFlg, guard.defaltPos, guard.speed) = (true, BattleField.Current.Posts[0], 300);
        guard.FlameDamage(500);

        // The wait starts at the post and stops just short of ten seconds. The heal then comes as
        // one step of 50, a twentieth of maxHP.
        Game.WaitUntil(() => guard.Position == guard.defaltPos).Wait(9.9);
        Assert.Equal(500, guard.HP);
        Game.Wait(0.2);
        Assert.Equal(550, guard.HP);
    }

    [Fact]
    public void AlliesOnOneSpotPartAndAUnitThrownOffTheGroundIsPutBack()
    {
        var (one, other) = (Ally(Knight), Ally(Knight));
        Game.Wait(2);
        Assert.InRange(one.DistanceTo(other), 2, 3);

        // Asking for the nearest walkable point to a far X gives the right-hand edge, and one unit
        // more is off the ground.
        var edge = BattleField.Current.Walk.Nearest(one.Position with { X = 99 });
        one.Position = edge + Vector2.UnitX;
        Game.Wait(0.1);
        Assert.Equal(edge.X, one.Position.X, 0.05);
    }
}
