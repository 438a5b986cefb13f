/*
 * Checks how single shots travel and whom they strike: piercing, blasts, walls, lasting fields,
 * chains and arcs. Most tests place rooted units at measured distances, call Fire, which uses the
 * skill and waits for it to play out, and then read the damage as Full minus HP. Where a rule
 * hangs on a column, WithRow changes it for the length of the flight.
 */
using Corvane.Game.Battle;
using Corvane.Platform.Physics;

namespace Corvane.Tests.Battle;

public sealed class ShotTests : ShootingRange
{
    private const int Arrow = 0, Launcher = 25, SonicBoom = 34, LightningFlare = 40;

    /// <summary>
    /// Pierce counts the units passed after the first, so 2 gives an arrow three hits. SonicBoom
    /// strikes all four even at 0, and Launcher stops at the first even at 2.
    /// </summary>
    [Theory]
    [InlineData(Arrow, 0, new[] { 100, 0, 0, 0 })]
    [InlineData(Arrow, 2, new[] { 100, 100, 100, 0 })]
    [InlineData(SonicBoom, 0, new[] { 250, 250, 250, 250 })]
    [InlineData(Launcher, 2, new[] { 200, 0, 0, 0 })]
    public void AShotPassesAsManyUnitsAsItMay(int row, int pierce, int[] damage)
    {
        var user = Caster(-8);
        UnitScript[] line = [Dummy(-4), Dummy(-1), Dummy(2), Dummy(5)];
        WithRow(row, [(ShotCol.Pierce, pierce)], () => Fire(row, user, line[0]));
        Assert.Equal(damage, line.Select(unit => Full - unit.HP));
    }

    [Fact]
    public void ABlastStrikesAllRoundOnceAndGrowsWithTheAreaBonus()
    {
        // The blast is centred near (0, 0): the unit at (-1, 2) is about 2.2 away and is struck,
        // the one at 3.2 is not until the area bonus is 60.
        var (user, hit, beside, beyond) = (Caster(), Dummy(0), Dummy(-1, 2), Dummy(3.2f));
        Fire(Launcher, user, hit);
        Assert.Equal((200, 200, 0), (Full - hit.HP, Full - beside.HP, Full - beyond.HP));
        user.koukaNum[Effect.AttackArea] = 60;
        Fire(Launcher, user, hit);
        Assert.Equal(200, Full - beyond.HP);
    }

    [Theory]
    [InlineData(Arrow, 0)]
    [InlineData(SonicBoom, 250)]
    public void AWallStopsOnlyWhatDoesNotSurviveContact(int row, int damage)
    {
        var (user, foe) = (Caster(), Dummy(2));
        // Stands at x = -2, between the user at -6 and the foe at 2.
        var wall = new Node { Position = foe.Position - new Vector2(4, 0), Tag = BattleTags.Wall, Layer = BattleLayers.Wall };
        Scene.Current.World.Add(wall).Attach(Collider.Box(new Vector2(1, 4)));
        Fire(row, user, foe);
        Assert.Equal(damage, Full - foe.HP);
    }

    /// <summary>
    /// Each strike does 15 damage, so a window of 9 gives 15 strikes (225) and one of 90 only 3
    /// (45).
    /// </summary>
    [Theory]
    [InlineData(9, 15)]
    [InlineData(90, 3)]
    public void AFieldStrikesOnEveryPulseOutsideTheRehitWindow(int window, int hits)
    {
        var (user, foe) = (Caster(), Dummy(2));
        WithRow(LightningFlare, [(ShotCol.RehitDelay, window)], () => Fire(LightningFlare, user, foe));
        Assert.Equal(hits * 15, Full - foe.HP);
    }

    [Theory]
    [InlineData(5, true)]
    [InlineData(8.5f, false)]
    public void AChainLeapsOnlyToAnOpponentWithinReach(float gap, bool leaps)
    {
        // The second foe is 3 higher than the line of flight, so only a leap can reach it. It is
        // about 5.8 from the first when gap is 5, and about 9.0 when gap is 8.5.
        var (user, first, second) = (Caster(-8, -3), Dummy(-4, -3), Dummy(gap - 4, 0));
        WithRow(Arrow, [(ShotCol.Status, ShotStatus.Chain), (ShotCol.SurvivesContact, 1)], () => Fire(Arrow, user, first));
        Assert.Equal((true, leaps), (first.HP < Full, second.HP < Full));
    }

    [Fact]
    public void AnArcPassesOverWhatStandsInItsWay()
    {
        var (user, between, foe) = (Caster(), Dummy(-3), Dummy(0.5f));
        WithRow(Arrow, [(ShotCol.Speed, 100)], () =>
        {
            var shot = new ShotObj(Collider.Circle(0.4f), new Node())
            { houbutusenFlg = true, usp = user, ATK = 100, target = foe.Position };
            shot.Node.Position = user.Position;
            setting.shotPoolObj.Spawn(shot);
            Game.Wait(1.3);
            // Still unhurt after 1.3 seconds and struck within the next 0.4, which pins the time
            // of landing as well as the place.
            Assert.Equal(Full, foe.HP);
            Game.Wait(0.4);
        });
        Assert.Equal((0, 100), (Full - between.HP, Full - foe.HP));
    }

    private void Fire(int row, UnitScript user, UnitScript target)
    {
        Use(row, user, target);
        Game.Wait(3.5);
    }
}
