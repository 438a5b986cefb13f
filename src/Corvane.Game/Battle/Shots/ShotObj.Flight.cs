using Corvane.Platform.Physics;

namespace Corvane.Game.Battle;

// Aiming and moving.
public sealed partial class ShotObj
{
    private const float ArcGravity = -9.8f;

    // An arc's flight time, on a clock that the shot's speed drives.
    private const float ArcTimePerUnit = 1.5f / 6.5f;
    private const float UnaimedArcTime = 0.35f;
    private const float ScatteredArcTime = 3;
    private const float ArcArmedTime = 0.1f;

    /// <summary>A shot without a target heads for the centre line: this share of its distance from it.</summary>
    private const float PullToCentre = 0.1f;

    /// <summary>How far the scatter reaches to either side, and up and down.</summary>
    private static readonly Vector2 Scatter = new(0.75f, 0.15f);

    /// <summary>Added to the point at which it aims.</summary>
    private Vector2 aimOffset;

    private Body? body2d;
    private float speed;

    /// <summary>The direction of its flight, in radians.</summary>
    public float rad { get; private set; }

    /// <summary>It flies a parabola, and hurts only as it lands.</summary>
    public bool houbutusenFlg { get; init; }

    /// <summary>Its aim and its starting point are scattered.</summary>
    public bool randamShotFlg { get; init; }

    /// <summary>Every second shot is mirrored, by chance.</summary>
    public bool randomFlipFlg { get; init; }

    /// <summary>It is mirrored when its target lies left of the shooter.</summary>
    public bool sayuuhanntennFlg { get; init; }

    /// <summary>It turns to point at its target.</summary>
    public bool lookTargetFlg { get; init; }

    /// <summary>Where <see cref="ShotPlacement.TowardOrigin"/> aims without a target.</summary>
    public Vector2 targetPos { get; init; }

    /// <summary>How far above its hit area its picture flies.</summary>
    public float Lift { get; init; }

    public Vector2 Position => Node.WorldPosition;

    private bool HasTarget => target != Vector2.Zero;

    private bool FliesAnArc => houbutusenFlg && !homingShotFlg;

    private Vector2 speedVec => new(flipFlg ? -speed : speed, 0);

    /// <summary>Flies a parabola to a point and ends there.</summary>
    public IEnumerator<Wait> Jump(Vector2 endPos, float flightTime, float speedRate, float gravity)
    {
        var start = Position;
        for (var t = 0f; t < flightTime; t += Time.Delta * speedRate)
        {
            MoveTo(Vector2.Lerp(start, endPos, t / flightTime) + Vector2.UnitY * gravity * t * (t - flightTime) / 2);
            Collider.Enabled |= flightTime <= t + ArcArmedTime;
            yield return Wait.NextFrame;
        }
        MoveTo(endPos);
        OnColldier_Only();
        After(BriefWindow, DestroyObj);
    }

    protected override void Update()
    {
        if (houbutusenFlg || BomEffFlg || speed == 0)
        {
            return;
        }
        if (body2d is not null)
        {
            body2d.Velocity = speedVec;
            return;
        }
        var (sin, cos) = MathF.SinCos(rad);
        MoveTo(Position + new Vector2(cos, sin) * speed * Time.Delta);
    }

    private static float AngleOf(Vector2 direction) => MathF.Atan2(direction.Y, direction.X);

    private void Launch()
    {
        speed = Hundredths(ShotCol.Speed);
        aimOffset = RollScatter();
        if (Row(ShotCol.Placement) == ShotPlacement.ConstantVelocity)
        {
            body2d = Node.Attach(new Body());
        }
        if (FliesAnArc)
        {
            OffCollider();
            var time = !HasTarget ? UnaimedArcTime
                : randamShotFlg ? ScatteredArcTime
                : Vector2.Distance(Position, target) * ArcTimePerUnit;
            StartRoutine(Jump((HasTarget ? target : Position) + RollScatter(), time, speed, ArcGravity));
        }
        else if (Row(ShotCol.Placement) == ShotPlacement.AtTarget && !homingShotFlg)
        {
            MoveTo(Position + RollScatter());
        }
        rad = AngleOf(Heading());

        var isMirrored = flipFlg
            ^ (randomFlipFlg && Rng.Looks.Range(0, 2) == 0)
            ^ (sayuuhanntennFlg && HasTarget && target.X < usp?.Position.X);
        Node.Scale *= new Vector2(isMirrored && !lookTargetFlg ? -1 : 1, 1);
        Face(lookTargetFlg ? rad : 0);
    }

    private Vector2 RollScatter() =>
        randamShotFlg ? new Vector2(Rng.Range(-Scatter.X, Scatter.X), Rng.Range(-Scatter.Y, Scatter.Y)) : Vector2.Zero;

    private Vector2 Heading() =>
        HasTarget ? target + aimOffset - Position
        : Row(ShotCol.Placement) == ShotPlacement.TowardOrigin ? targetPos + aimOffset with { X = 0 } - Position
        : aimOffset with { X = -PullToCentre * Position.X };

    private void Face(float radians)
    {
        Node.Rotation = float.RadiansToDegrees(radians);
        look.WorldPosition = Position + Vector2.UnitY * Lift;
    }

    private void MoveTo(Vector2 point) => (Node.WorldPosition, Node.Z) = (point, BattleField.DepthAt(point.Y));

    private void Halt()
    {
        speed = 0;
        body2d?.Enabled = false;
    }
}
