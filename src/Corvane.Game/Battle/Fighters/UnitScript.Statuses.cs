/*
 * Gives a unit its passing states: frozen, burning, raised or cut stats, barrier points and
 * regained HP. A freeze ends through a delayed call, while burns, stat changes and regeneration
 * run as routines that wait between their steps. Burn ticks and heals write HP directly, but a
 * timed change adds to separate sums such as AddATK and later takes its share out again, so the
 * base stats stay untouched. Regeneration goes through the same heal as other callers and obeys
 * its conditions.
 */
namespace Corvane.Game.Battle;

// Freeze, burn, timed changes, barriers and heals.
public sealed partial class UnitScript
{
    private const float FreezeSeconds = 2.5f;
    private const int BurnTicks = 4;
    private const float BurnTickSeconds = 1;
    private const float RegenerationInterval = 10;

    /// <summary>Frozen.</summary>
    public bool fleezeFlg;

    private int RegenerationPercent => koukaNum[Effect.HpRegen] + koukaNum[Effect.HpRegenSecond];

    /// <summary>Freezes it; a second freeze starts the time again.</summary>
    public void StartFreeze()
    {
        if (bossFlg)
        {
            return;
        }
        setting.soundController.SoundPlay(Sfx.Freeze);
        (fleezeFlg, body.Velocity) = (true, Vector2.Zero);
        (animator.IsFrozen, animator.Color) = (true, FighterColors.Frozen);
        // Drops the thaw still pending from an earlier freeze. Without this, a unit frozen at 0
        // and again at 2 seconds would thaw at 2.5 instead of 4.5.
        CancelCalls(OffFleezeFlg);
        After(FreezeSeconds, OffFleezeFlg);
    }

    public void OffFleezeFlg() => (fleezeFlg, animator.IsFrozen, animator.Color) = (false, false, Color.White);

    /// <summary>Sets it on fire. Each burn runs its own ticks.</summary>
    public void StartFream(int damage)
    {
        if (bossFlg)
        {
            return;
        }
        StartRoutine(FleamDatamLate(damage));
        setting.soundController.SoundPlay(Sfx.Burn);
        animator.Color = FighterColors.Burning;
        // The flames last (4 + 1) * 1 = 5 seconds, which matches the routine: four ticks, then one
        // more wait before the colour clears.
        Node.Add(FighterEffects.Flames()).Destroy((BurnTicks + 1) * BurnTickSeconds);
    }

    /// <summary>One tick of a burn, which passes the barrier and spares the soldiers.</summary>
    public void FlameDamage(int damage)
    {
        // A burn's later ticks can arrive after death; they must not lower HP or run DoDead again.
        if (deadFlg)
        {
            return;
        }
        InstanceHPBar();
        HP = Saturate.Add(HP, -damage);
        if (HP <= 0)
        {
            DoDead();
        }
        RefreshHPBar();
        ShowDamageNumber(damage, isCritical: false);
    }

    public void OfffleamFlgFlg() => animator.Color = Color.White;

    /// <summary>Rolls for a skill's timed change.</summary>
    public void CallParamChange(int shotID)
    {
        // The unit's effect value and the row's own chance add up: with 20 and 30, a roll below 50
        // starts the change.
        if (Rng.Range(0, 100) < koukaNum[Effect.GoldStorage] + Shot(shotID, ShotCol.Chance))
        {
            StartRoutine(PatrameChange(shotID));
        }
    }

    /// <summary>Raises or cuts a stat for a while. Changes stack.</summary>
    public IEnumerator<Wait> PatrameChange(int shotID)
    {
        InstanceHPBar();
        // A row that changes nothing skips the effect and the sound; its wait still runs, and
        // taking it back does nothing either.
        if (ChangeStat(shotID, sign: 1))
        {
            var isRaise = Shot(shotID, ShotCol.ChangeAmount) > 0;
            ShowEffect(isRaise ? setting.buffObj : setting.debuffObj);
            if (isRaise)
            {
                setting.soundController.SoundPlay(Sfx.Buff);
            }
            else
            {
                setting.soundController.DebuffSE();
            }
        }
        RefreshHPBar();
        // The table holds hundredths of a second, so 350 waits 3.5 seconds.
        yield return Wait.Seconds(Shot(shotID, ShotCol.ChangeDuration) / Hundredths);
        // The amount is worked out again from the row and the base stat, so it cancels the first
        // one only if the base stat has not changed during the wait.
        ChangeStat(shotID, sign: -1);
        RefreshHPBar();
    }

    /// <summary>Adds barrier points, up to the maximum HP.</summary>
    /// <param name="criticalFlg">Shows the number large.</param>
    public void setVarrier(int addNum, bool criticalFlg)
    {
        InstanceHPBar();
        // With 80 points, 50 more and a maximum HP of 100, the barrier ends at 100, yet the number
        // shown is still 50.
        varrier = Math.Min(Saturate.Add(varrier, addNum), maxHP);
        RefreshHPBar();
        ShowEffect(setting.varrierEff);
        ShowGain(addNum, criticalFlg ? LargeBarrierScale : BarrierScale, FighterColors.Barrier);
        setting.soundController.SoundPlay_Variier(Sfx.Barrier);
    }

    /// <summary>Heals a living unit that has a health bar.</summary>
    public void DoHeal(int healNum)
    {
        if (healNum <= 0 || deadFlg || hpBar is null)
        {
            return;
        }
        ShowEffect(setting.healEff);
        // The surplus is lost but still shown: 90 of 100 HP healed by 30 gives 100 and displays
        // 30.
        HP = Math.Min(Saturate.Add(HP, healNum), maxHP);
        RefreshHPBar();
        ShowGain(healNum, HealScale, setting.damageTextColor[HealColor]);
        if (unitID == MonarchID)
        {
            // Keeps the shared copy of this unit's HP in step with the heal.
            GlobalParam.playerHP = HP;
        }
    }

    /// <summary>
    /// Waits before each tick, so a damage of 30 takes 30 at 1, 2, 3 and 4 seconds, 120 in all.
    /// </summary>
    private IEnumerator<Wait> FleamDatamLate(int damage)
    {
        for (var tick = 0; tick < BurnTicks; tick++)
        {
            yield return Wait.Seconds(BurnTickSeconds);
            FlameDamage(damage);
        }
        yield return Wait.Seconds(BurnTickSeconds);
        OfffleamFlgFlg();
    }

    private IEnumerator<Wait> HPRecover()
    {
        // Worked out once, when the routine starts; later changes to the maximum HP or the effects
        // do not alter it.
        var amount = PercentOf(maxHP, RegenerationPercent);
        while (true)
        {
            yield return Wait.Seconds(RegenerationInterval);
            // At full HP a heal would only show its effect and number for no gain.
            if (HP < maxHP && IsFighting)
            {
                DoHeal(amount);
            }
        }
    }

    /// <summary>Applies a row's change, or with a negative sign takes it back. False if the row changes nothing.</summary>
    private bool ChangeStat(int shotID, int sign)
    {
        var percent = sign * Shot(shotID, ShotCol.ChangeAmount);
        switch (ChangeKind(shotID))
        {
            case ShotKind.AttackChange or ShotKind.AttackRaise:
                // The share is taken from the base stat, not from the sum, so stacked changes add
                // up without compounding: two raises of 20 percent on 200 give 40 + 40.
                AddATK = Saturate.Add(AddATK, PercentOf(atk, percent));
                break;
            case ShotKind.DefenceRaise or ShotKind.DefenceChange:
                AddDEF = Saturate.Add(AddDEF, PercentOf(def, percent));
                break;
            case ShotKind.SpeedRaise or ShotKind.SpeedChange:
                addSpeed += speed * percent / Hundredths;
                addDushSpeed += dashSpeed * percent / Hundredths;
                break;
            case ShotKind.KnockBackChange:
                addAttackHitBack += atttackHitBack * percent / Hundredths;
                break;
            case ShotKind.KnockBackResistanceChange:
                addHitbackTaisei += HitBackTaisei * percent / Hundredths;
                break;
            case ShotKind.AttackSpeedChange:
                // Adds the percentage itself, not a share of a base value as the other cases do.
                addAttackSpeed += percent;
                break;
            default:
                return false;
        }
        return true;
    }

    /// <summary>The row's own kind, or for an attack or a heal the kind that its status stands for.</summary>
    private static int ChangeKind(int shotID) => (Shot(shotID, ShotCol.Kind), Shot(shotID, ShotCol.Status)) switch
    {
        (var kind, _) when ShotKind.IsTimedChange(kind) => kind,
        (_, ShotStatus.AttackChange) => ShotKind.AttackChange,
        (_, ShotStatus.DefenceChange) => ShotKind.DefenceChange,
        (_, ShotStatus.SpeedChange) => ShotKind.SpeedChange,
        (_, ShotStatus.AttackSpeedChange) => ShotKind.AttackSpeedChange,
        (var kind, _) => kind,
    };
}
