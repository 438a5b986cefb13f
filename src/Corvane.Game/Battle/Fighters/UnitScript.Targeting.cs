namespace Corvane.Game.Battle;

// Finding a target and keeping it.
public sealed partial class UnitScript
{
    private const float SearchInterval = 0.1f;
    private const float LinkRange = 10;
    private const float DefenderSight = 14;

    public UnitScript? targetScript;

    /// <summary>The party unit whose target this one follows.</summary>
    public UnitScript? LinkUnitScript;

    /// <summary>The enemies that have chosen this unit as their target.</summary>
    public UnitScript?[] targetUnitPool = [];

    /// <summary>Drops a target that is dead or has got away, and looks for another.</summary>
    public void CallSarch()
    {
        if (targetScript is { IsAlive: true } && LinkUnitScript is not null)
        {
            targetScript = LinkUnitScript.targetScript;
        }
        else if (targetScript is { } target && (!target.IsAlive || (!IsInfantry && DistanceTo(target) > archerTargetDistance)))
        {
            targetScript = null;
        }
        if (targetScript is null)
        {
            CheckTarget();
        }
    }

    /// <summary>Takes the link's target, or else the nearest opponent. The present target stays if none is found.</summary>
    public void CheckTarget()
    {
        if (!IsFighting)
        {
            return;
        }
        if (!FollowLink())
        {
            var range = IsInfantry ? archerTargetDistance : targetRereseDistance;
            targetScript = NearestOpponent(range, inSight: true) ?? targetScript;
            if (!IsPlayer)
            {
                targetScript?.SetTarget(this);
            }
            // In an invasion the party does not hunt: with nobody near, it marches on the gate.
            if (GlobalParam.BattleType == BattleKind.Replay || (GlobalParam.BattleType == BattleKind.Invasion && !IsPlayer))
            {
                targetScript ??= NearestOpponent(defenderFlg ? DefenderSight : float.PositiveInfinity, inSight: defenderFlg);
            }
        }
        if (targetScript is not null)
        {
            CheckDirection(targetScript.Position);
        }
    }

    /// <summary>Links infantry to the nearest archer of the party who does not already follow it.</summary>
    public void GetLinkUnit()
    {
        var nearest = float.PositiveInfinity;
        for (var i = 0; IsInfantry && i < Allies.Count; i++)
        {
            if (Allies[i] is { IsArcher: true, IsAlive: true } archer && DistanceTo(archer) is <= LinkRange and var distance
                && distance < nearest && !archer.Follows(this))
            {
                (LinkUnitScript, nearest) = (archer, distance);
            }
        }
    }

    /// <summary>Whether its links lead to a unit. In a circle of links nobody would ever choose a target.</summary>
    public bool Follows(UnitScript leader) => LinkUnitScript is { } link && (link == leader || link.Follows(leader));

    /// <summary>Whether one more attacker may choose this unit. Only defenders set a limit.</summary>
    public bool checkTargetPool() => !defenderFlg || Array.Exists(targetUnitPool, IsFreeSlot);

    /// <summary>Enters an attacker in the first slot that is free or already its own, and in no other.</summary>
    public void SetTarget(UnitScript us)
    {
        OutTarget(us);
        if (Array.FindIndex(targetUnitPool, IsFreeSlot) is >= 0 and var slot)
        {
            targetUnitPool[slot] = us;
        }
    }

    public void OutTarget(UnitScript us) => targetUnitPool.AsSpan().Replace(us, null);

    /// <summary>Whether an obstacle stands between this unit and a point.</summary>
    public bool RayBlockHitChekker(Vector2 target) => Scene.Current.Physics.Raycast(Position, target, setting.BlockRayLayerMask);

    public float DistanceTo(UnitScript other) => Vector2.Distance(Position, other.Position);

    private static bool IsFreeSlot(UnitScript? holder) => holder is not { IsAlive: true };

    private bool FollowLink()
    {
        if (IsPlayer && LinkUnitScript is null)
        {
            GetLinkUnit();
        }
        if (LinkUnitScript is { IsAlive: true })
        {
            targetScript = LinkUnitScript.targetScript;
            return true;
        }
        LinkUnitScript = null;
        return false;
    }

    private UnitScript? NearestOpponent(float range, bool inSight)
    {
        var (best, nearest) = ((UnitScript?)null, float.PositiveInfinity);
        var opponents = Opponents;
        for (var i = 0; i < opponents.Count; i++)
        {
            var candidate = opponents[i];
            var distance = DistanceTo(candidate);
            if (distance <= range && distance < nearest && candidate is { IsAlive: true, isSetUp: true } && MayEngage(candidate)
                && !(inSight && RayBlockHitChekker(candidate.Position)))
            {
                (best, nearest) = (candidate, distance);
            }
        }
        return best;
    }

    private bool MayEngage(UnitScript candidate) =>
        IsPlayer || candidate.checkTargetPool() || (!IsInfantry && candidate.targetScript == this);
}
