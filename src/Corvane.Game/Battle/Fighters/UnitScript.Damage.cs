/*
 * Carries a hit from contact, strike or shot through to its effects. HitDamage pushes the unit,
 * works out the damage and passes it to Suffer, which drains the barrier before HP and either
 * schedules DoDead or trims the soldiers to match. Attack bonuses and the running totals depend on
 * which side was hit. HitGate is a separate path that takes a fixed share of HP, skips the barrier
 * and calls DoDead at once.
 */
using Corvane.Platform.Physics;

namespace Corvane.Game.Battle;

// Taking a hit.
public sealed partial class UnitScript
{
    private const float DeathDelay = 0.01f;
    private const int CriticalScale = 10000;

    /// <summary>How much harder a hit pushes for each soldier that the attacker has more.</summary>
    private const float PushPerSoldier = 0.1f;

    /// <summary>
    /// Keeps the impulse above zero and pointing away from the hit when addHitbackTaisei equals or
    /// exceeds HitBackTaisei.
    /// </summary>
    private const float LeastGive = 0.01f;
    private const float SpeedKeptAfterHit = 0.6f;
    private const float HardHitShake = 0.1f;

    /// <summary>The last attacker, who collects what this unit drops.</summary>
    public UnitScript? tmpUsp;

    /// <summary>What <see cref="HitSE"/> sounds for.</summary>
    public enum HitSound { Hit, Death, HardHit }

    /// <summary>A direct melee strike.</summary>
    public void NormalHitDamage(int damageATK, int antiZokusei, UnitScript usp) =>
        HitDamage(damageATK, usp.atttackHitBack, antiZokusei, usp, GetState.NoMultiplier, usp.Position);

    /// <summary>Takes a hit.</summary>
    /// <param name="hitBackKeisuuX">How hard it pushes.</param>
    /// <param name="aiteZokusei">The attacker's element.</param>
    /// <param name="bairitu">Its power in percent, or <see cref="GetState.NoMultiplier"/>.</param>
    /// <param name="hitTransForme">Where it comes from.</param>
    public void HitDamage(
        int damageATK, float hitBackKeisuuX, int aiteZokusei, UnitScript? usp, int bairitu, Vector2 hitTransForme)
    {
        // A shot passes its usp here, so one without a shooter does nothing at all, not even push.
        if (usp is null || deadFlg)
        {
            return;
        }
        (tmpUsp, isActive) = (usp, true);
        InstanceHPBar();
        if (HitBackTaisei > 0)
        {
            body.Velocity = Vector2.Zero;
            // Eight soldiers hitting three push 1.5 times as hard. Three hitting fifteen give a
            // factor of -0.2, which KnockBack raises to zero rather than pulling the unit in.
            KnockBack(hitTransForme, hitBackKeisuuX * (1 + PushPerSoldier * (usp.souderNum - souderNum)));
        }
        else
        {
            // Without a knock-back, hitDamageFlg is not set here, so a timed call reopens the hit
            // collider. Collide shuts it just after this method returns.
            After(hitWaitTime, OpenHitCollider);
        }
        animator.HitFlg = !bossFlg;
        animator.Flash();
        animator.Spark(hitTransForme - Position);
        TurnOn(usp);

        var damage = WithAttackersBonuses(GetState.GetDamage(damageATK, bairitu, Defence, zokusei, aiteZokusei), usp);
        // The chance is counted in ten-thousandths: a sum of 500 is 5 percent.
        var isCritical = Rng.Range(0, CriticalScale) < usp.criticalPar + GlobalParam.defaltCriticalPar;
        if (damageATK > 0)
        {
            damage = isCritical ? AsCritical(damage, usp) : damage;
            // The floor comes after the reduction, so a hit with any attack behind it costs at
            // least 1. A hit with zero attack still pushes and flashes, but skips this block.
            damage = Math.Max(Saturate.AddPercent(damage, -koukaNum[Effect.DamageReduction]), 1);
            Suffer(damage, usp);
            ShowDamageNumber(damage, isCritical);
        }
        // Being hit cuts short this unit's own strike.
        OffAttackCollider();
    }

    /// <summary>Loses one soldier's share of its HP.</summary>
    public void HitGate()
    {
        // Whole division drops the remainder: 1000 HP and 3 soldiers lose 333 each time. The check
        // avoids dividing by zero for a unit without soldiers.
        HP -= maxSouderNum > 0 ? maxHP / maxSouderNum : 0;
        InstanceHPBar();
        if (HP <= 0)
        {
            DoDead();
        }
        else
        {
            MatchSoldiersToHP();
            HitSE(HitSound.HardHit);
        }
        RefreshHPBar();
    }

    public void HitSE(HitSound type)
    {
        setting.soundController.SoundPlay(type switch
        {
            HitSound.Hit => Sfx.Damage,
            HitSound.HardHit => Sfx.HardHit,
            _ when IsPlayer => Sfx.AllyDeath,
            _ => Speaks && GlobalParam.BattleType == BattleKind.Invasion ? Sfx.NamedEnemyDeath : Sfx.EnemyDeath,
        });
        if (type == HitSound.HardHit)
        {
            setting.dungeonBattleControoler.CameraShake(HardHitShake);
        }
        voice.Play();
    }

    /// <summary>
    /// Multiplies as long, because 30,000,000 at 150 percent passes through 4.5 billion, too much
    /// for an int, before it comes back to 45,000,000.
    /// </summary>
    internal static int PercentOf(int value, int percent) => Saturate.ToInt((long)value * percent / 100);

    private void KnockBack(Vector2 from, float power)
    {
        // If both stand on the same spot there is no direction, so party units go down and enemies
        // up.
        var away = (Position - from).NormalizedOr(IsPlayer ? -Vector2.UnitY : Vector2.UnitY);
        body.AddImpulse(away * Math.Max(power, 0) * Math.Max(HitBackTaisei - addHitbackTaisei, LeastGive));
        hitDamageFlg = true;
        tmpSpeed *= SpeedKeptAfterHit;
    }

    private void TurnOn(UnitScript attacker)
    {
        // A party unit turns on its attacker only if it has no LinkUnitScript, an enemy only if
        // the attacker is infantry. A target already chosen is kept.
        if (attacker.IsPlayer != IsPlayer && (IsPlayer ? LinkUnitScript is null : attacker.IsInfantry))
        {
            targetScript ??= attacker;
        }
    }

    private int WithAttackersBonuses(int damage, UnitScript attacker)
    {
        // The attacker's bonuses count only when an enemy is hit.
        if (IsPlayer)
        {
            return damage;
        }
        damage = Saturate.AddPercent(damage, attacker.koukaNum[Effect.DamageDealt]);

        // The effects against the three attack types follow one another.
        var againstType = Effect.DamageToInfantry + unitType;
        // A unitType beyond the third, such as HeavyMelee, falls outside this range and gets no
        // bonus by type.
        return againstType <= Effect.DamageToThirdType ? Saturate.AddPercent(damage, attacker.koukaNum[againstType]) : damage;
    }

    private int AsCritical(int damage, UnitScript attacker)
    {
        // The two rates are an extra on top of the damage: together 0.5, they turn 200 into 300.
        damage = Saturate.Add(damage, (int)((GlobalParam.defaltCriticalBairitu + attacker.criticalAddBairitu) * damage));
        return IsPlayer ? damage : Saturate.AddPercent(damage, -attacker.koukaNum[Effect.CriticalDamage]);
    }

    private void Suffer(int damage, UnitScript attacker)
    {
        // A barrier of 30 against 100 damage is used up and HP loses 70; against 20 it keeps 10
        // and HP is untouched.
        var absorbed = Math.Min(varrier, damage);
        varrier -= absorbed;
        HP = Saturate.Add(HP, absorbed - damage);

        // Damage to a party unit is booked under its own ID, damage to an enemy under the
        // attacker's. The part that the barrier absorbed counts too.
        var (totals, id) = IsPlayer ? (GlobalParam.totalMitDamage, unitID) : (GlobalParam.totalDamage, attacker.unitID);
        if (id >= 0 && id < totals.Length)
        {
            totals[id] = Saturate.Add(totals[id], damage);
        }

        // Until DoDead runs, deadFlg stays false and the unit can be hit again. A second deadly
        // hit queues another DoDead, which returns at its first check.
        if (HP <= 0)
        {
            // A moment later, so that two who strike each other down both land their blows.
            After(DeathDelay, DoDead);
        }
        else
        {
            MatchSoldiersToHP();
            HitSE(HitSound.Hit);
        }
        RefreshHPBar();
    }
}
