/*
 * Runs skills from the shot table through Use and checks what they do to both sides: damage,
 * status marks, healing, barriers, familiars and what is left on the field. The broad test walks
 * through the whole table and derives what to expect from each row's own columns, with Marks
 * reading the state of a unit. The others take single skills, some with a row changed through
 * WithRow, and check exact numbers.
 */
using Corvane.Game.Battle;

namespace Corvane.Tests.Battle;

public sealed class SkillTests : ShootingRange
{
    private const int Kunai = 7, Familiars = 37, DarkThunder = 46, DragonsRoar = 71, RoarBarrier = 72, Harden = 76;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EverySkillHasItsEffectOnTheRightSideAndLeavesNothingBehind(bool byPlayer)
    {
        Assert.All(Enumerable.Range(0, UnitData.ShotDatas.GetLength(0)), skill =>
        {
            int Cell(int column) => UnitData.ShotDatas[skill, column];
            Game.ClearField();
            // Each skill takes 10 seconds of game time, so the battle clock is set again for each
            // one instead of running down over the whole table.
            setting.dungeonBattleControoler.gameTime = 100;
            var (user, foe) = byPlayer ? (Caster(0), Dummy(2.6f)) : (Dummy(0), Caster(2.6f));
            (user.def, foe.def, user.targetScript) = (10, 10, foe);
            var (kind, isFriendly) = (Cell(ShotCol.Kind), Cell(ShotCol.Side) == ShotSide.Own);
            // The unit that should show the marks: the user for a skill on its own side, otherwise
            // the foe.
            var struck = isFriendly ? user : foe;
            var seen = new HashSet<int>();

            // A chance of 100 keeps a status that comes by chance from being missed.
            WithRow(skill, [(ShotCol.Chance, 100)], () =>
            {
                Use(skill, user, kind == ShotKind.Attack ? foe : user);
                // Marks are gathered every 0.1 seconds for 9 seconds, because one may come and go
                // before the end.
                for (var step = 0; step < 90; step++)
                {
                    seen.UnionWith(Marks(struck));
                    Game.Wait(0.1);
                }
            });

            // The kinds that raise a value or give a barrier imply their mark; for the others the
            // Status column names it, and None expects nothing.
            int[] expected = kind switch
            {
                ShotKind.AttackRaise => [ShotStatus.AttackChange],
                ShotKind.DefenceRaise => [ShotStatus.DefenceChange],
                ShotKind.AttackSpeedChange => [ShotStatus.AttackSpeedChange],
                ShotKind.Barrier => [ShotStatus.Barrier],
                _ => Cell(ShotCol.Status) == ShotStatus.None ? [] : [Cell(ShotCol.Status)],
            };
            // The expected marks must be among those seen; further marks do not fail the test.
            Assert.Superset(expected.ToHashSet(), seen);
            // Orbiters are the exception among skills on the user's own side: they still hurt the
            // foe, which is why targetScript is set above.
            Assert.Equal(kind == ShotKind.Orbiters || !isFriendly, foe.HP < Full);
            Assert.Equal(Full, user.HP);
            Assert.Empty(Marks(isFriendly ? foe : user));
            Game.Wait(1);
            Assert.Empty(setting.shotPoolObj.Children);
        });
        Assert.DoesNotContain(Art.Missing, name => name.StartsWith("shot/") || name.StartsWith("effect/"));
    }

    /// <summary>
    /// The levels of these skills differ only in numbers that draw nothing by chance, so whatever their looks add, the rules
    /// must be left with the same random numbers after each.
    /// </summary>
    [Theory]
    [InlineData(16)]
    [InlineData(22)]
    [InlineData(34)]
    [InlineData(49)]
    [InlineData(113)]
    public void ASkillsLevelsLookDifferentWithoutTouchingTheRulesRandomNumbers(int first)
    {
        // Every level starts from seed 5, so the next number drawn differs if one level took more
        // or fewer draws than another. The query is lazy: the battles are fought while the
        // assertion below enumerates it.
        var next = Enumerable.Range(first, 3).Select(skill =>
        {
            Game.ClearField();
            var (user, foe) = (Caster(0), Dummy(2.6f));
            user.targetScript = foe;
            Rng.Seed(5);
            Use(skill, user, UnitData.ShotDatas[skill, ShotCol.Kind] == ShotKind.Attack ? foe : user);
            Game.Wait(1.5);
            return Rng.Range(0, int.MaxValue);
        });
        Assert.Single(next.Distinct());
    }

    [Fact]
    public void ASeriesKeepsItsOriginAndStopsWhenItsUserIsGone()
    {
        var (user, foe) = (Caster(), Dummy(8));
        var origin = user.Position;
        Use(Kunai, user, foe);
        // The user moves 3 up in mid-series, yet the shots must stay within 0.2 of the height
        // where it began.
        user.Position += new Vector2(0, 3);
        Game.Wait(0.16);
        Assert.All(Game.Components<ShotObj>(), shot => Assert.InRange(shot.Position.Y - origin.Y, -0.2f, 0.2f));
        user.Node.Destroy();
        Game.Wait(0.3);
        // Two shots were out when the user was destroyed; a series that went on would show more.
        Assert.Equal(2, Game.Components<ShotObj>().Count());
    }

    [Theory]
    [InlineData(7.9f, 4)]
    [InlineData(8.1f, 0)]
    public void RainFindsOnlyOpponentsWithinReach(float distance, int strikes)
    {
        // The user stands at x = -6, so subtracting 6 makes distance the true gap between the two;
        // the reach lies between 7.9 and 8.1.
        var (user, foe) = (Caster(), Dummy(distance - 6));
        Use(DarkThunder, user, foe);
        Game.Wait(2);
        Assert.Equal(strikes * 100, Full - foe.HP);
    }

    [Fact]
    public void AChainRunsEachLinkOnceAndShieldsTheFirstOfTheWeakest()
    {
        var (user, first, second) = (Caster(), Caster(0), Caster(4));
        (first.HP, second.HP, second.def) = (Full / 2, Full / 2, 100);
        // RoarBarrier is made to lead back to DragonsRoar, closing a loop that must end by itself.
        // The two hurt allies tie at half health, and the barrier of a tenth of Full goes to the
        // first.
        WithRow(RoarBarrier, [(ShotCol.Next, DragonsRoar)], () => Use(DragonsRoar, user, null));
        Assert.Equal((60, 0, Full / 10, 0), (second.AddDEF, user.varrier, first.varrier, second.varrier));
    }

    [Fact]
    public void AHealOfTheSidePassesTheFallenByAndARevivalRaisesThem()
    {
        var (user, fallen) = (Caster(), Caster(0));
        Hit(user, Dummy(6), Full / 2);
        fallen.DoDead();
        WithRow(Harden, [(ShotCol.Kind, ShotKind.Heal), (ShotCol.Power, 10), (ShotCol.Scope, ShotScope.WholeSide)],
            () => Use(Harden, user, null));
        // Half health plus 10 percent of the maximum gives six tenths, while the fallen unit stays
        // at 0.
        Assert.Equal((Full * 6 / 10, 0), (user.HP, fallen.HP));
        // The row was restored in between, so Scope is again the table's own. The living user
        // gains another tenth, and the fallen one returns with full health.
        WithRow(Harden, [(ShotCol.Kind, ShotKind.Revive), (ShotCol.Power, 10)], () => Use(Harden, user, null));
        Assert.Equal((Full * 7 / 10, Full, true), (user.HP, fallen.HP, fallen.IsAlive));
    }

    [Fact]
    public void FamiliarsCircleTheirOwnerAndHoldFireWithoutATarget()
    {
        var user = Caster(0);
        Use(Familiars, user, user);
        Game.Wait(2.4);
        // Unlike in the test of every skill, no target is set here, so three familiars circle at a
        // distance of 2 and no shot may exist.
        Assert.Equal(3, Game.Components<Orbit>().Count(orbit => Math.Abs(Vector2.Distance(orbit.Node.Position,
            user.Position) - 2) < 0.01f));
        Assert.Empty(Game.Components<ShotObj>());
    }

    /// <summary>
    /// The array is filled at the call, so the marks are those of that moment even though the
    /// filter runs later. Burn is read from a looping particle child, the others from fields of the
    /// unit.
    /// </summary>
    private static IEnumerable<int> Marks(UnitScript unit) => new (int Status, bool Shows)[]
    {
        (ShotStatus.Freeze, unit.fleezeFlg),
        (ShotStatus.Burn, unit.Node.Children.Any(child => child is Particles { Loops: true })),
        (ShotStatus.AttackChange, unit.AddATK != 0),
        (ShotStatus.DefenceChange, unit.AddDEF != 0),
        (ShotStatus.SpeedChange, unit.addDushSpeed != 0),
        (ShotStatus.AttackSpeedChange, unit.addAttackSpeed != 0),
        (ShotStatus.Barrier, unit.varrier > 0),
    }.Where(mark => mark.Shows).Select(mark => mark.Status);
}
