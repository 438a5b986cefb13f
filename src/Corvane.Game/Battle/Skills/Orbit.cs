namespace Corvane.Game.Battle;

/// <summary>Carries its node round a unit. A summoned creature also shoots at that unit's target.</summary>
public sealed class Orbit : Component
{
    /// <summary>Seconds by which a creature's first shot may come early or late.</summary>
    private const float Stagger = 0.5f;

    /// <summary>What it circles.</summary>
    public Node? target;

    private readonly Node? figure;
    private UnitScript? tmpUS;
    private float angle;
    private float addTime;

    /// <summary>To be put on a shot.</summary>
    public Orbit()
    {
    }

    /// <summary>A creature.</summary>
    /// <param name="figure">Its picture, facing right. Its shots start there.</param>
    public Orbit(Node figure) => Node = new Node().Holding(this.figure = figure);

    /// <summary>Radians a second.</summary>
    public float speed { get; init; } = 5;

    public float radius { get; init; } = 2;

    /// <summary>The row of its own shots, and the seconds between them.</summary>
    public int shotID { get; init; } = -1;

    public float shotTime { get; init; }

    private Node shotPos => figure ?? Node;

    /// <summary>How high its creature flies over the ground; 0 for a shot.</summary>
    public float FigureHeight => figure?.Position.Y ?? 0;

    /// <summary>Gives it an owner and starts its firing clock.</summary>
    public void SetShotAttack(UnitScript us)
    {
        tmpUS = us;
        addTime += Rng.Range(-Stagger, Stagger);
    }

    public void DoLongAttack()
    {
        if (tmpUS is not { targetScript: { } victim } owner)
        {
            return;
        }
        var shot = ShotObj.Create(shotID, shotPos.WorldPosition);
        (shot.usp, shot.unitID, shot.partyIndex, shot.ATK) = (owner, owner.unitID, owner.partyIndex, owner.Attack);
        shot.target = victim.Position;
        Node.Scale = Node.Scale with { X = Math.Abs(Node.Scale.X) * (Node.Position.X < victim.Position.X ? 1 : -1) };
        figure?.Punch(0.35f);
    }

    protected override void Update()
    {
        if (target.Exists())
        {
            angle += speed * Time.Delta;
            var (sin, cos) = MathF.SinCos(angle);
            Node.Position = target.WorldPosition + new Vector2(cos, sin) * radius;
            Node.Z = BattleField.DepthAt(Node.Position.Y);
        }
        if (tmpUS.Exists() && (addTime += Time.Delta) >= shotTime)
        {
            DoLongAttack();
            addTime = 0;
        }
    }
}
