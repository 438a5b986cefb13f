namespace Corvane.Game.Battle;

// The hit area and what touching it does.
public sealed partial class ShotObj
{
    private const float BriefWindow = 0.05f;
    private const float PulseWindow = 0.1f;
    private const float ChainRange = 8;
    private const float SpawnerRest = 1;
    private const float SpawnDrop = 0.1f;

    // The units inside their re-hit window, and the order in which they leave it.
    private readonly HashSet<UnitScript> processedAttacks = [];
    private readonly Queue<UnitScript> processedAttackQueue = [];

    /// <summary>The units that it may still pass through.</summary>
    private int panetrateCount;

    /// <summary>It is spent.</summary>
    private bool hitFlg;

    private bool hormingShotEnableFlg = true;

    /// <summary>The unit that a chain struck last.</summary>
    private UnitScript? tmHitTargetUS;

    /// <summary>What a homing spawner lets loose when it strikes.</summary>
    public Func<Node>? hormingShot { get; init; }

    private bool homingShotFlg => Row(ShotCol.Status) == ShotStatus.Homing;

    private bool SurvivesContact => Row(ShotCol.SurvivesContact) == 1;

    /// <summary>Whether a unit may be struck now. If so, its re-hit window begins.</summary>
    public bool ColliderCheck(UnitScript us)
    {
        if (!processedAttacks.Add(us))
        {
            return false;
        }
        processedAttackQueue.Enqueue(us);
        After(Hundredths(ShotCol.RehitDelay), RemoveOldestAttack);
        return true;
    }

    public void RemoveOldestAttack()
    {
        if (processedAttackQueue.TryDequeue(out var oldest))
        {
            processedAttacks.Remove(oldest);
        }
    }

    /// <summary>Sends a chain on to its next victim, or ends it.</summary>
    public void CheckNextTarget()
    {
        if (CheckTarget(usp?.partyIndex ?? partyIndex, ChainRange) is not { } next)
        {
            DestroyObj();
            return;
        }
        rad = AngleOf(next.Position + aimOffset - Position);
        Node.Scale = Vector2.Abs(Node.Scale);
        Face(rad);
        OnColldier_Only();
    }

    /// <summary>The nearest living opponent of a side within a distance, other than the one struck last.</summary>
    public UnitScript? CheckTarget(int partyIndex, float distance) => setting
        .UnitPoolObj[partyIndex == UnitScript.EnemyIndex ? UnitPool.Player : UnitPool.Enemy].Units
        .Where(unit => unit.IsAlive && unit != tmHitTargetUS && Vector2.Distance(unit.Position, Position) <= distance)
        .MinBy(unit => Vector2.Distance(unit.Position, Position));

    public void InstanceHromingShot()
    {
        if (hormingShot is not null)
        {
            ShotTable.Place(hormingShot(), Position - Vector2.UnitY * (randamShotFlg ? 0 : SpawnDrop));
        }
        OffCollider();
        After(SpawnerRest, OnhormingShotEnableFlg);
    }

    public void OnhormingShotEnableFlg()
    {
        hormingShotEnableFlg = true;
        OnColldier_Only();
    }

    /// <summary>Opens the hit area for a moment on every second beat.</summary>
    public IEnumerator<Wait> MalchHitDo()
    {
        var opens = true;
        while (!destroyFlg)
        {
            if (GlobalParam.nowStep == GlobalParam.STEP.GAME)
            {
                Collider.Enabled = opens;
                if (opens)
                {
                    After(PulseWindow, OFFCollder);
                }
                opens = !opens;
            }
            yield return Wait.Seconds(Hundredths(ShotCol.PulsePeriod) / 2);
        }
    }

    public void OffCollider() => Collider.Enabled = false;

    /// <summary>Closes the hit area of a shot that hurts only in its first moment.</summary>
    public void OffColldier() => OffCollider();

    /// <summary>Closes the hit area after a pulse.</summary>
    public void OFFCollder() => OffCollider();

    public void OnColldier_Only() => Collider.Enabled = !destroyFlg;

    /// <summary>Opens the hit area for a moment.</summary>
    public void OnColldierV()
    {
        OnColldier_Only();
        After(BriefWindow, OffCollider);
    }

    private void TimeHitArea()
    {
        if (quiqeColliderOffFlg)
        {
            After(QuickWindow, OffColldier);
        }
        if (onColliderTime > 0 && !FliesAnArc)
        {
            OffCollider();
            After(onColliderTime, OnColldierV);
        }
    }

    private void OnTouched(Platform.Physics.Collider other)
    {
        switch (other.Tag)
        {
            case BattleTags.Player or BattleTags.Enemy or BattleTags.Block
                when !hitFlg && other.Node.GetInParents<UnitScript>() is { } unit && ColliderCheck(unit):
                Touch(unit);
                break;
            case BattleTags.Wall when !SurvivesContact && !BomEffFlg:
                DestroyObj();
                break;
        }
    }

    private void Touch(UnitScript unit)
    {
        if (unit.IsAlive && unit != tmHitTargetUS)
        {
            unit.HitShotObj(this);
            Spend();
        }
        if (Row(ShotCol.Status) == ShotStatus.Chain)
        {
            tmHitTargetUS = unit;
            OffCollider();
            After(BriefWindow, CheckNextTarget);
        }
    }

    private void Spend()
    {
        if (homingShotFlg)
        {
            if (hormingShotEnableFlg)
            {
                hormingShotEnableFlg = false;
                InstanceHromingShot();
            }
        }
        else if (!SurvivesContact && !BomEffFlg && panetrateCount-- <= 0)
        {
            hitFlg = true;
            DestroyObj();
        }
    }
}
