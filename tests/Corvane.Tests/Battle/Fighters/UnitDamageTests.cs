/*
 * Checks what a hit, a body contact, a strike and a shot do to a unit's HP, barrier, position and
 * status. The arena gives units round numbers, 1000 HP, 0 defence and no chance of a critical, so
 * an expected loss can be worked out by hand; a test then changes only the fields it is about.
 * Some tests call the damage methods directly, others let frames pass so that contacts and timers
 * run. Damage totals are kept in GlobalParam by unit ID, apart from the units themselves.
 */
using Corvane.Game.Battle;
using Corvane.Platform.Physics;

namespace Corvane.Tests.Battle;

public sealed class UnitDamageTests : Arena
{
    private const int DefenceCut = 4, Blessing = 13, AttackRaise = 28;

    [Theory]
    [InlineData(false, 0, Effect.SkillDamage, 100)]
    [InlineData(false, 0, Effect.DamageDealt, 120)]
    [InlineData(false, 0, Effect.DamageToInfantry, 120)]
    [InlineData(false, 0, Effect.DamageToArchers, 100)]
    [InlineData(true, 0, Effect.SkillDamage, 150)]
    [InlineData(true, 0.2f, Effect.SkillDamage, 170)]
    [InlineData(true, 0.2f, Effect.CriticalDamage, 136)]
    public void AHitFollowsTheAttackersBonuses(bool critical, float criticalBonus, int effect, int damage)
    {
        // The 20 goes into one effect slot at a time. A critical makes 100 into 150, a bonus of
        // 0.2 makes that 170, and 20 in the CriticalDamage slot takes a fifth off again, leaving
        // 136. SkillDamage does not touch a plain hit.
        var (knight, enemy) = (Ally(Knight), Enemy(Spearman, 6));
        (knight.criticalPar, knight.criticalAddBairitu, knight.koukaNum[effect]) =
            (critical ? 10000 : knight.criticalPar, criticalBonus, 20);
        Hit(enemy, knight, 100);
        Assert.Equal((damage, damage), (1000 - enemy.HP, GlobalParam.totalDamage[Knight]));
    }

    [Fact]
    public void TheBarrierIsSpentFirstAndTheSoldiersShownFollowTheHP()
    {
        var (knight, enemy) = (Ally(Knight), Enemy(Spearman, 6));
        knight.setVarrier(5000, criticalFlg: false);
        Hit(knight, enemy, 970);
        // A hit of 970 leaves 30, so the 5000 asked for was held to 1000, the knight's maxHP.
        Assert.Equal((30, 1000, 4), (knight.varrier, knight.HP, knight.souderNum));

        Hit(knight, enemy, 290);
        // Of the 290, the barrier takes its last 30 and HP the other 260. The mitigated total
        // counts both parts of both hits: 970 + 290 = 1260.
        Assert.Equal((0, 740, 1260), (knight.varrier, knight.HP, GlobalParam.totalMitDamage[Knight]));
        knight.DoHeal(1000);
        Hit(knight, enemy, 1);
        // Only two of the four soldiers are left although the HP was just healed, so a heal does
        // not bring the count back to four. The objects shown must agree with souderNum.
        Assert.Equal((2, 2, 2), (knight.souderNum, knight.solderObj.Count(soldier => soldier is not null), knight.solderIDs[0]));
    }

    [Fact]
    public void HugeNumbersStopInsteadOfWrapping()
    {
        var (knight, enemy) = (Ally(Knight), Enemy(Spearman, 6));
        (knight.criticalPar, knight.koukaNum[Effect.DamageDealt]) = (10000, 500);
        Hit(enemy, knight, int.MaxValue);
        // The second hit matters: the first already takes HP close to the lowest int, so another
        // plain subtraction would wrap it to a positive number.
        Hit(enemy, knight, int.MaxValue);
        Assert.True(enemy.HP < 0);
        Assert.Equal(int.MaxValue, GlobalParam.totalDamage[Knight]);
    }

    [Theory]
    [InlineData(Spearman, 0, false, 100)]
    [InlineData(Spearman, 300, false, 120)]
    [InlineData(Spearman, 0, true, 50)]
    [InlineData(Bowman, 0, false, 0)]
    public void ContactHurtsByWhoTouchesAndThrowsBothApart(int enemyID, float runUp, bool frozen, int damage)
    {
        var (knight, enemy) = (Ally(Knight), Enemy(enemyID, 6));
        Game.Wait(0.6);
        (enemy.speed, enemy.noeSpeed, enemy.fleezeFlg, enemy.Position) =
            (300, runUp / 100, frozen, knight.Position + Vector2.UnitX);
        Game.Wait(0.2);

        Assert.Equal(damage, 1000 - knight.HP);
        // The enemy loses HP in every row, even where the knight loses none, and the two are
        // pushed in opposite directions.
        Assert.True(enemy.HP < 1000 && knight.Position.X < -0.4f && enemy.Position.X > 1.4f);
    }

    [Theory]
    [InlineData(false, 100)]
    [InlineData(true, 0)]
    public void AStrikeHitsItsTargetAtOnceOrWhoeverIsInItsAttackArea(bool hasArea, int damageToTarget)
    {
        var (knight, target, bystander) = (Ally(Knight), Enemy(Spearman, -6), Enemy(Spearman, 6));
        if (hasArea)
        {
            // The area lies 6 to the right, over the bystander and away from the target at -6.
            // With an area, only what stands inside it is hit; without one, the target takes the
            // damage directly.
            var area = new Node { Tag = BattleTags.Player, Layer = BattleLayers.StrikesEnemy }.At(6, 0).Hidden();
            knight.attackCollider = knight.Node.Add(area).With(node => node.Attach(Collider.Circle(1)));
        }
        knight.targetScript = target;
        knight.DoAttack();
        Game.Wait(0.6);
        Assert.Equal((damageToTarget, !hasArea), (1000 - target.HP, bystander.HP == 1000));
    }

    [Fact]
    public void InAFlurryOfHitsOnlyTheNumbersThatFindRoomShowButEveryCriticalDoes()
    {
        var (knight, enemy) = (Ally(Knight), Enemy(Spearman, 6));
        Array.ForEach([1, 2, 3, 4], attack => Hit(enemy, knight, attack));
        knight.criticalPar = 10000;
        Hit(enemy, knight, 10);
        // The 3 and the 4 find no room and are not shown, but their damage still counts: 1 + 2 + 3
        // + 4 + 15, and later 5, bring the HP to 970.
        Assert.Equal(["1", "2", "15"], Game.Components<TextObj>().Select(number => number.text.Text));

        knight.criticalPar = -GlobalParam.defaltCriticalPar;
        Game.Wait(0.8).Do(() => Hit(enemy, knight, 5));
        Assert.Equal(("5", 970), (Game.Components<TextObj>().Single().text.Text, enemy.HP));
    }

    [Fact]
    public void AUnitThatStandsFirmIsPushedOnlyByEveryThirdContact()
    {
        var (knight, enemy) = (Ally(Knight), Enemy(Spearman, 6));
        (knight.bodyAttackNum, knight.koukaNum[Effect.AttackerSlots], enemy.HitBackTaisei) = (2, 2, 0);
        var stand = knight.Position = enemy.Position - Vector2.UnitX;

        Game.WaitUntil(() => knight.Position != stand);
        Assert.Equal((2, 3), (knight.bodyAttackNum, (1000 - knight.HP) / enemy.GetBodyAttackATK()));
    }

    [Theory]
    [InlineData(0, 100, -40)]
    [InlineData(100, 100, 0)]
    [InlineData(0, 0, 0)]
    public void AHostileStatusNeedsPowerAndIsResisted(int resistance, int attack, int defenceChange)
    {
        var (knight, enemy) = (Ally(Knight), Enemy(Spearman, 6));
        (knight.def, knight.koukaNum[Effect.DebuffResistance]) = (100, resistance);
        knight.HitShotObj(Shot(DefenceCut, enemy, attack));
        // Resistance stops the status but not the damage: at 100 the defence stays as it was, yet
        // HP still falls. An attack of 0 brings neither.
        Assert.Equal((defenceChange, attack > 0), (knight.AddDEF, knight.HP < 1000));
    }

    [Fact]
    public void AShotForTheOwnSideHelpsWithoutHurtingOrProvoking()
    {
        var (caster, friend) = (Ally(Knight), Ally(Knight, 4));
        // Full resistance to debuffs must not keep a helpful shot out. The HP bar, absent on a
        // fresh unit, shows that the shot took effect.
        friend.koukaNum[Effect.DebuffResistance] = 100;
        friend.HitShotObj(Shot(Blessing, caster, 100));
        Assert.Equal((1000, null, false), (friend.HP, friend.targetScript, friend.hitDamageFlg));
        Assert.NotNull(friend.hpBar);
    }

    [Fact]
    public void TimedChangesStackAndWearOff()
    {
        var knight = Ally(Knight);
        var amount = UnitData.ShotDatas[AttackRaise, ShotCol.ChangeAmount];
        knight.CallParamChange(AttackRaise);
        Game.Wait(1).Do(() => knight.CallParamChange(AttackRaise));
        Assert.Equal((2 * amount, true), (knight.AddATK, knight.hpBar!.icon[0].ActiveSelf));

        // The duration is in hundredths of a second. This wait ends half a second after the first
        // raise runs out and half a second before the second does, so just one amount is left.
        Game.Wait(UnitData.ShotDatas[AttackRaise, ShotCol.ChangeDuration] / 100f - 0.5);
        Assert.Equal(amount, knight.AddATK);
        Game.Wait(1);
        Assert.Equal((0, false), (knight.AddATK, knight.hpBar.icon[0].ActiveSelf));
    }

    [Theory]
    [InlineData(Slime, false)]
    [InlineData(SlimeKing, true)]
    public void BurnsAddUpAndAFreezeStartsAgainExceptOnABoss(int monster, bool immune)
    {
        var enemy = Enemy(monster);
        for (var i = 0; i < 2; i++)
        {
            enemy.StartFream(10);
            enemy.StartFreeze();
            Game.Wait(2);
        }
        Assert.Equal(!immune, enemy.fleezeFlg);
        Game.Wait(4);
        // Each burn of 10 costs 40 in all, so two of them take 1000 to 920. The boss takes neither
        // burn nor freeze.
        Assert.Equal((immune ? 1000 : 920, false), (enemy.HP, enemy.fleezeFlg));
    }

    /// <summary>
    /// Builds a shot that is never fired, for a test to hand straight to HitShotObj. The shooter's
    /// partyIndex tells the victim whether the shot is hostile.
    /// </summary>
    private static ShotObj Shot(int row, UnitScript shooter, int attack) =>
        ShotObj.Create(row, shooter.Position).With(shot => (shot.usp, shot.ATK, shot.partyIndex) =
            (shooter, attack, shooter.partyIndex));
}
