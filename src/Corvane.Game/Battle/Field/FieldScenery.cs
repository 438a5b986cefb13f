namespace Corvane.Game.Battle;

/// <summary>A field as it stands in the scene: its ground, its obstacles, the enemy's gate and the kingdom's weather.</summary>
public sealed class FieldScenery : Component
{
    /// <summary>Of a prop's picture, the share of the width that its footprint takes.</summary>
    private const float FootprintShare = 0.62f;

    /// <summary>What the battle's camera shows of the world, which fills the interface's canvas.</summary>
    public static readonly Zone View = new(new Vector2(0, -0.6f), new Vector2(24.3f, 43.2f));

    // By kingdom: what drifts through the air, its colour, and how fast it sinks (or rises).
    private static readonly (string Mote, string Color, float Fall)[] Weather =
    [
        ("petal", "#FFFFFF", 0.5f), ("grain", "#FFE9B8", 0.1f), ("glow", "#E8FFA0", -0.2f), ("petal", "#F2A04A", 0.9f),
        ("glow", "#BFF0FF", -0.3f), ("grain", "#FFFFFF", 1.6f), ("glow", "#FFB070", -0.6f), ("petal", "#FFC4D8", 0.8f),
        ("petal", "#F7CF4A", 0.7f), ("glow", "#FFF3C0", -0.3f), ("glow", "#D8A8FF", -0.3f), ("petal", "#FF9C9C", 0.7f),
        ("petal", "#FFE28A", 0.7f),
    ];

    public FieldScenery(BattleField field)
    {
        Node.Add(Ground(field)).Order = FieldOrder.Ground;
        Gate = Node.Spawn(new GateScenery(field.Kingdom));
        Node.Holding([.. Props(field)]);

        if (!GlobalParam.lowEffFlg)
        {
            Node.Add(Motes(field.Kingdom));
        }
    }

    public GateScenery Gate { get; }

    public static SpriteNode Ground(BattleField field) => SpriteNode.Ground(Art.Get($"field/ground-{field.Stage}"));

    /// <summary>The obstacles that stand on the field, each at its footprint's centre.</summary>
    public static IEnumerable<SpriteNode> Props(BattleField field) =>
        from obstacle in field.Obstacles
        where obstacle.IsSolid
        let footprint = obstacle.Footprint
        select new SpriteNode(Art.Get($"field/prop/{field.Kingdom}-{obstacle.Prop}"), footprint.Size.X / FootprintShare)
        {
            Position = footprint.Centre,
            Z = BattleField.DepthAt(footprint.Centre.Y),
        };

    protected override void Awake()
    {
        var camera = Scene.Current.Camera;
        (camera.Position, camera.Size, camera.Background) = (View.Centre, View.Size.Y / 2, Palette.PanelEdge);
    }

    private static Particles Motes(int kingdom)
    {
        var (mote, color, fall) = Weather[kingdom];
        return new Particles(Art.Get($"field/mote-{mote}"), count: 18 + (int)(fall * fall * 20), lifetime: 5)
        {
            Loops = true,
            Order = FieldOrder.Air,
            Color = Color.Hex(color),
            Area = View.Size,
            Size = 0.45f,
            EndSize = 0.8f,
            Speed = 1.6f,
            Direction = (0, 60),
            Gravity = fall / 2,
            Spin = 120,
        };
    }
}
