namespace Corvane.Game.Home;

/// <summary>A cloud that drifts leftwards over the island with its shadow, and comes round again as another.</summary>
/// <param name="viewSize">Half the height of the unzoomed view, in world units.</param>
public sealed class CloudMove(float viewSize) : Component
{
    private const int Shapes = 3;
    private const float Width = 2.8f;

    private readonly SpriteNode sp = new(null, Width) { Order = MapOrder.Sky, Alpha = 0.5f };
    private readonly SpriteNode shadow = new(null, Width)
    {
        Order = MapOrder.Flat,
        Color = Palette.PanelEdge.WithAlpha(0.1f),
        Position = new Vector2(0.4f, -1.3f),
    };

    /// <summary>This far from the middle a cloud is out of sight, even with the camera on a building by the shore.</summary>
    private readonly float edge = viewSize * 0.8f + Width * 2;

    private float speed;

    protected override void Start()
    {
        Node.Holding(shadow, sp);
        SetUp(Rng.Looks.Range(-0.6f, 0.7f) * viewSize);
    }

    protected override void Update()
    {
        Node.Position -= new Vector2(speed * Time.Delta, 0);
        if (Node.Position.X <= -edge)
        {
            SetUp(Rng.Looks.Range(edge, edge + Width));
        }
    }

    private void SetUp(float x)
    {
        sp.Sprite = shadow.Sprite = Art.Get($"home/cloud-{Rng.Looks.Range(0, Shapes)}");
        speed = Rng.Looks.Range(0.15f, 1f);
        Node.Scale = new Vector2(Rng.Looks.Range(2f, 3.1f), Rng.Looks.Range(2.6f, 3.1f));
        Node.Position = new Vector2(x, Rng.Looks.Range(-0.7f, 0.95f) * viewSize);
    }
}
