using Corvane.Platform.Physics;

namespace Corvane.Game.Battle;

// Attacking, and what touching an opponent, a shot or a gate does.
public sealed partial class UnitScript
{
    /// <summary>The attack timer after an attack: a breath before the interval begins.</summary>
    private const float AttackRest = -0.5f;

    /// <summary>Seconds before infantry try again a charged skill that was of no use.</summary>
    private const float SkillRetry = 1;

    private const float StrikeSeconds = 0.15f;
    private const int ChargeDamagePercent = 20;
    private const float ChargePush = 1.25f;
    private const float ArcherPush = 2;
    private const float GateRecoil = 5;

    /// <summary>A little more than a missile's radius: with less, an archer could shoot at a corner for ever.</summary>
    private const float ShotClearance = BattleField.WalkerRadius * 0.9f;

    private const int BurnPower = 50;
    private const int NoElement = -1;

    /// <summary>An attack type that strikes like infantry.</summary>
    private const int HeavyMelee = 4;

    // When the weapon is raised: an archer's seconds before the shot, infantry's distance from the target.
    private const float AimSeconds = 0.45f;
    private const float WindUpDistance = 2.9f;

    public float attackAddTime;

    /// <summary>Fires a ready skill, or else makes a normal attack.</summary>
    public void StartAttackAnimation()
    {
        if (CheckSkill())
        {
            SkillStanbuy();
        }
        else
        {
            DoAttack();
        }
    }

    /// <summary>One attack: the chosen skill if there is one, or else a strike or a shot at the target.</summary>
    public void DoAttack()
    {
        if (deadFlg)
        {
            return;
        }
        CheckVectolAnimation();
        if (doSkillID != NoSkill)
        {
            DoSkill();
        }
        else if (targetScript is { IsAlive: true } target)
        {
            if (unitType is AttackType.Melee or HeavyMelee)
            {
                Strike(target);
            }
            else
            {
                DoLongAttack(Row(UnitCol.NormalShot));
            }
        }
        animator.Swing();
        attackAddTime = 0;
    }

    /// <summary>Fires a shot at the nearest opponent in range.</summary>
    public void DoLongAttack(int shotID)
    {
        if (deadFlg)
        {
            return;
        }
        CheckTarget();

        // The hand is drawn above the feet, and so may lie in a wall that the unit stands in front of.
        var isHandFree = targetScript is null || !IsShotBlocked(shotPos.WorldPosition, targetScript);
        var shot = ShotObj.Create(shotID, isHandFree ? shotPos.WorldPosition : Position);
        (shot.usp, shot.unitID, shot.partyIndex, shot.ATK) = (this, unitID, partyIndex, Attack);
        if (targetScript is { } target)
        {
            (shot.target, shot.flipFlg) = (target.Position, target != this && target.Position.X < Position.X);
        }
    }

    public void OffAttackCollider() => attackCollider?.SetActive(false);

    /// <summary>The damage of its contact: more in a full charge, half while frozen.</summary>
    public int GetBodyAttackATK() => Saturate.AddPercent(Attack, IsAtTopSpeed ? ChargeDamagePercent : 0) / (fleezeFlg ? 2 : 1);

    public float GetHitBackPower() => (atttackHitBack + addAttackHitBack) * (IsAtTopSpeed ? ChargePush : 1);

    /// <summary>A shot has struck this unit.</summary>
    public void HitShotObj(ShotObj shotObj)
    {
        if (shotObj.Node.Tag != BattleTags.ShotObj)
        {
            return;
        }
        var id = shotObj.shotID;
        switch (Shot(id, ShotCol.Kind))
        {
            case ShotKind.Heal:
                DoHeal(PercentOf(HP, Shot(id, ShotCol.Power)));
                break;
            case ShotKind.AttackRaise or ShotKind.DefenceRaise or ShotKind.DefenceChange:
                StartRoutine(PatrameChange(id));
                break;
            case var _ when shotObj.ATK > 0:
                var isHostile = Shot(id, ShotCol.Side) == ShotSide.Opponents;
                RollStatus(shotObj, isHostile ? koukaNum[Effect.DebuffResistance] : 0);
                if (isHostile)
                {
                    TakeShotDamage(shotObj);
                }
                break;
        }
    }

    private static int Shot(int shotID, int column) => UnitData.ShotDatas[shotID, column];

    private static bool IsShotBlocked(Vector2 from, UnitScript target) =>
        Scene.Current.Physics.Raycast(from, target.Position, setting.BlockRayLayerMask, ShotClearance);

    private void Fight()
    {
        if (targetScript is not { } target)
        {
            DoMove();
            return;
        }
        attackAddTime += Time.Delta * (1 + (koukaNum[Effect.AttackSpeed] + addAttackSpeed) / Hundredths);
        animator.AimAt(target.Position.X - Position.X);
        var distance = DistanceTo(target);
        if (distance > targetRereseDistance || (IsArcher ? IsShotBlocked(Position, target) : RayBlockHitChekker(target.Position)))
        {
            DoMove();
        }
        else if (IsArcher)
        {
            StandAndShoot();
        }
        else
        {
            animator.WindsUp = distance < WindUpDistance;
            Charge();
        }
    }

    private void StandAndShoot()
    {
        tmpSpeed = 0;
        animator.WindsUp = attackAddTime > attackTime - AimSeconds;
        if (attackAddTime > attackTime)
        {
            StartAttackAnimation();
            attackAddTime = AttackRest;
        }
    }

    /// <summary>Infantry do their damage by walking into the target, and stop only for a skill.</summary>
    private void Charge()
    {
        if (!(skillFlg[0] || skillFlg[1]) || attackAddTime <= attackTime)
        {
            DoMove();
        }
        else if (CheckSkill())
        {
            attackAddTime = AttackRest;
            SkillStanbuy();
        }
        else
        {
            DoMove();
            attackAddTime -= SkillRetry;
        }
    }

    private void Strike(UnitScript target)
    {
        if (attackCollider is null)
        {
            target.NormalHitDamage(Attack, zokusei, this);
            return;
        }
        attackCollider.SetActive(true);
        After(StrikeSeconds, OffAttackCollider);
    }

    private void OnTouched(Collider other)
    {
        if (deadFlg)
        {
            return;
        }
        if (other.Tag == (IsPlayer ? BattleTags.Enemy : BattleTags.Player)
            && other.Node.GetInParents<UnitScript>() is { } attacker)
        {
            Collide(attacker);
        }
        else if (other.Tag == BattleTags.EnemyGate && IsUndecided)
        {
            RecoilFromGate(-GateRecoil);
            DamageEnemyGate();
        }
        else if (other.Tag == BattleTags.PlayerGate && IsUndecided)
        {
            RecoilFromGate(GateRecoil);
            setting.baseControoler.EnemyBaseAttack();
        }
    }

    private void Collide(UnitScript attacker)
    {
        if (attacker.IsArcher)
        {
            KnockBack(attacker.Position, attacker.GetHitBackPower() * ArcherPush);
            return;
        }
        var push = StandsFirm(ref bodyAttackNum, IsPlayer ? koukaNum[Effect.AttackerSlots] : 0) ? 0 : attacker.GetHitBackPower();
        HitDamage(attacker.GetBodyAttackATK(), push, attacker.zokusei, attacker, GetState.NoMultiplier, attacker.Position);
        attacker.animator.Swing();
        hitCollider.Enabled = false;
    }

    /// <summary>Spends one of the hits that do not push; with none left, the count is refilled and this hit does.</summary>
    private static bool StandsFirm(ref int hitsLeft, int refill)
    {
        var standsFirm = hitsLeft > 0;
        hitsLeft = standsFirm ? hitsLeft - 1 : refill;
        return standsFirm;
    }

    private void RecoilFromGate(float upwardSpeed)
    {
        (hitDamageFlg, body.Velocity) = (true, new Vector2(0, upwardSpeed));
        animator.Swing();
        animator.Spark(new Vector2(0, -Math.Sign(upwardSpeed)));

        // A unit that the recoil does not carry clear of the gate must still touch it anew.
        hitCollider.Enabled = false;
    }

    private void DamageEnemyGate()
    {
        GlobalParam.enemyGateHP -= gateATK;
        setting.gameView.ShowEnemyBar();
        HitSE(HitSound.HardHit);
        if (GlobalParam.enemyGateHP <= 0)
        {
            GlobalParam.nextStep = GlobalParam.STEP.GAMECLEAR;
        }
    }

    private void RollStatus(ShotObj shot, int resistance)
    {
        if (Rng.Range(0, 100) >= Shot(shot.shotID, ShotCol.Chance) - resistance)
        {
            return;
        }
        switch (Shot(shot.shotID, ShotCol.Status))
        {
            case ShotStatus.Freeze:
                StartFreeze();
                break;
            case ShotStatus.Burn:
                StartFream(GetState.GetDamage(shot.ATK, BurnPower, Defence, zokusei, NoElement));
                break;
            case >= ShotStatus.AttackChange and <= ShotStatus.AttackSpeedChange:
                StartRoutine(PatrameChange(shot.shotID));
                break;
            case ShotStatus.Barrier:
                setVarrier(PercentOf(maxHP, Shot(shot.shotID, ShotCol.Power)), criticalFlg: false);
                break;
        }
    }

    private void TakeShotDamage(ShotObj shot)
    {
        var power = Shot(shot.shotID, ShotCol.Power);
        if (shot.usp is { } shooter && Shot(shot.shotID, ShotCol.Source) == ShotSource.Skill)
        {
            power = Saturate.AddPercent(power, shooter.koukaNum[Effect.SkillDamage]);
        }
        var standsFirm = StandsFirm(ref superArmerNum, koukaNum[Effect.RangedKnockbackImmunity]);
        var push = standsFirm ? 0 : Shot(shot.shotID, ShotCol.KnockBack) / Hundredths;
        HitDamage(shot.ATK, push, shot.zokusei, shot.usp, power, shot.Node.WorldPosition);
    }
}
