using Corvane.Platform.Physics;

namespace Corvane.Game.Battle;

// Walking and facing.
public sealed partial class UnitScript
{
    /// <summary>How far off the walkable ground a unit may be pushed.</summary>
    private const float SEARCH_RADIUS = 0.5f;

    private const float FarthestRescue = 2;
    private const float SmallestMove = 0.01f;
    private const float PostHealInterval = 10;
    private const int PostHealPercent = 5;

    /// <summary>Allies nearer than this drift apart, so that squads do not merge into one heap.</summary>
    private const float ElbowRoom = 2.8f;

    /// <summary>The fastest such drift. It is below every walking speed, so nobody is held back.</summary>
    private const float JostleSpeed = 1.6f;

    /// <summary>The speed that it has built up, in hundredths of a unit a second.</summary>
    public float tmpSpeed;

    /// <summary>The speed of this frame, in units a second.</summary>
    public float noeSpeed;

    public float moveSpeed;
    public float stoppingDistance = 0.1f;

    /// <summary>Where it heads when there is no path.</summary>
    public Vector2 defoltVec;

    public Vector2 currentDirection;

    private readonly Route route = new();
    private Vector2 trace_area;
    private Vector2 lastFooting;
    private float healTime;

    /// <summary>The goal of its walk. Setting it takes one step.</summary>
    public Vector2 destination
    {
        get => trace_area;
        set => Trace(Position, trace_area = value);
    }

    private static WalkArea Ground => BattleField.Current.Walk;

    private static Vector2 EnemyCastle => setting.enemyBaseControoler.enemyChasseleSpornePos;

    private static Vector2 PlayerCamp => setting.baseControoler.retrunePos;

    private bool IsAtTopSpeed => noeSpeed >= speed / Hundredths;

    /// <summary>The nearest walkable point, or the point itself if that is too far off.</summary>
    public static Vector2 GetNearestNavMeshPoint(Vector2 position) =>
        Ground.Nearest(position) is var nearest && Vector2.Distance(nearest, position) <= FarthestRescue ? nearest : position;

    /// <summary>One frame of walking.</summary>
    public void DoMove()
    {
        tmpSpeed = Math.Max(tmpSpeed + Time.Delta * (dashSpeed + addDushSpeed), 0);
        moveSpeed = noeSpeed = Math.Min(tmpSpeed, Math.Max(speed + addSpeed, 0)) / Hundredths;
        if (deadFlg)
        {
            WalkOff();
        }
        else if (targetScript is not null)
        {
            destination = targetScript.Position;
        }
        else if (defenderFlg)
        {
            Guard();
        }
        else
        {
            destination = IsPlayer ? EnemyCastle : PlayerCamp;
            SetNormalAnimation();
        }
        CheckVectolAnimation();
    }

    public bool SetDestination(Vector2 target)
    {
        destination = target;
        return true;
    }

    public void AIMove(Vector2 target, float speed)
    {
        moveSpeed = speed;
        destination = target;
    }

    /// <summary>One step along the way from one point to another.</summary>
    public void Trace(Vector2 current, Vector2 target)
    {
        if (Vector2.Distance(current, target) > stoppingDistance)
        {
            var next = route.NextCorner(Ground, current, target) ?? FallbackGoal();
            Position = current.MovedTowards(next, moveSpeed * Time.Delta);
            animator.IsWalking = Position != current;
        }
    }

    /// <summary>Faces the way that it has moved since the last frame.</summary>
    public void CheckVectolAnimation()
    {
        var moved = Position - previousPosition;
        if (moved.Length() > SmallestMove)
        {
            Face(currentDirection = Vector2.Normalize(moved));
        }
    }

    /// <summary>Faces a point.</summary>
    public void CheckDirection(Vector2 target) => Face(target - Position);

    /// <summary>Without a target it faces the other side.</summary>
    public void SetNormalAnimation()
    {
        if (targetScript is null)
        {
            SetSolderMove(animator.MoveType = IsPlayer ? MoveType.Up : MoveType.Down);
        }
    }

    public void SetSolderMove(MoveType num)
    {
        foreach (var soldier in solderObj)
        {
            soldier?.MoveType = num;
        }
    }

    private void Face(Vector2 direction)
    {
        SetSolderMove(animator.MoveType = Math.Abs(direction.Y) > Math.Abs(direction.X)
            ? direction.Y > 0 ? MoveType.Up : MoveType.Down
            : direction.X > 0 ? MoveType.Right : MoveType.Left);
        if (flipMoveFlg && direction.X != 0)
        {
            Node.Scale = defaltScale with { X = defaltScale.X * Math.Sign(direction.X) };
        }
    }

    /// <summary>Steps towards a place, and tells whether it is there, or as near as the ground lets it come.</summary>
    private bool WalkTo(Vector2 place)
    {
        destination = place;
        return Vector2.Distance(Position, place) <= stoppingDistance || route.EndsAt(Position);
    }

    private void WalkOff()
    {
        if (WalkTo(IsPlayer ? PlayerCamp : EnemyCastle))
        {
            Node.Destroy();
        }
    }

    private void Guard()
    {
        if (!WalkTo(defaltPos))
        {
            return;
        }
        previousPosition = Position = defaltPos;
        animator.IsWalking = false;
        SetNormalAnimation();
        healTime += Time.Delta;
        if (!IsPlayer && healTime >= PostHealInterval)
        {
            healTime = 0;
            DoHeal(PercentOf(maxHP, PostHealPercent));
        }
    }

    private Vector2 FallbackGoal()
    {
        if (targetScript is not null)
        {
            defoltVec = targetScript.Position;
        }
        else if (GlobalParam.BattleType == BattleKind.Invasion)
        {
            defoltVec = defenderFlg ? defaltPos : EnemyCastle;
        }
        return defoltVec;
    }

    private void MakeRoomForAllies()
    {
        if (defenderFlg && targetScript is null)
        {
            return;
        }
        var (allies, here, push, ahead) = (Allies, Position, Vector2.Zero, 1);
        for (var i = 0; i < allies.Count; i++)
        {
            var away = here - allies[i].Position;
            if (allies[i] == this)
            {
                ahead = -1;
            }
            else if (away.LengthSquared() < ElbowRoom * ElbowRoom && !allies[i].deadFlg)
            {
                push += away.NormalizedOr(Vector2.UnitX * ahead) * (1 - away.Length() / ElbowRoom);
            }
        }
        if (push != Vector2.Zero)
        {
            var aside = here + Vector2.Zero.MovedTowards(push * 2, 1) * JostleSpeed * Time.Delta;
            Position = Ground.Contains(aside) ? aside : here;
        }
    }

    private void StayOnTheField()
    {
        // Asking the ground is costly, and a walk keeps to it anyway.
        if (Position != lastFooting && !animator.IsWalking)
        {
            if (Vector2.Distance(Ground.Nearest(Position), Position) > SEARCH_RADIUS)
            {
                (body.Velocity, Position) = (Vector2.Zero, GetNearestNavMeshPoint(Position));
            }
            lastFooting = Position = Node.Position;
        }
        if (!deadFlg && Position.Y < GlobalParam.maxYPos[0])
        {
            Position = Position with { Y = GlobalParam.maxYPos[0] };
        }
    }
}
