/*
 * Flies a bird on a flattened circle until it is tapped, then plays its escape and destroys its
 * node. StartMove must be called after the node has been put in place; until then Update leaves it
 * still. The flag onActiveFlg parts the two phases: while it is set Update moves the whole node,
 * and once TapObj clears it only the bird's picture moves, away from a node at rest.
 */
namespace Corvane.Game.Home;

/// <summary>A bird that circles with a chest until a tap shoos it away. It gives nothing.</summary>
public sealed class TorejyarBard : Component
{
    private const float Width = 3.2f;
    private const float RadiansPerSecond = 0.6f;
    private const float LeavingSeconds = 0.5f;

    /// <summary>How much the three-quarter view flattens its circle.</summary>
    private const float Foreshortening = 0.4f;

    private static readonly Flipbook Flap = Flipbook.Run(0, 4, 1 / 8f);
    private static readonly Flipbook Flee = Flipbook.Run(0, 4, 1 / 20f);

    private readonly SpriteNode bird = new(Art.Get("home/bird"), Width) { Order = MapOrder.Sky };
    private readonly SpriteNode chest = new SpriteNode(Art.Get("home/bird-chest"), 1.3f) { Order = MapOrder.Sky }.At(0, -0.6f);
    private Vector2 initPosition;
    private float circle_radius = 1;
    private bool onActiveFlg;

    public TorejyarBard() => Node.Holding(chest, bird, new HitArea("Bird", new Vector2(Width)) { Order = MapOrder.Sky });

    public void StartMove()
    {
        onActiveFlg = true;
        chest.SetActive(true);
        bird.Play(Flap);
        initPosition = Node.Position + new Vector2(Rng.Looks.Range(-1f, 1f), Rng.Looks.Range(-1f, 1f) * Foreshortening);
        // The field starts at 1, so the radius ends up between 0.5 and 4.
        circle_radius += Rng.Looks.Range(-0.5f, 3f);
        Node.Alpha = 0;
        Node.FadeTo(1, LeavingSeconds);
    }

    public void TapObj()
    {
        // Ignores further taps while the bird is leaving, which would start its escape and the
        // sound again.
        if (!onActiveFlg)
        {
            return;
        }
        onActiveFlg = false;
        chest.SetActive(false);
        bird.Play(Flee).MoveTo(new Vector2(0, Width), LeavingSeconds);
        bird.FadeTo(0, LeavingSeconds).Eased(Ease.InQuad);
        setting.soundController.SoundPlay(Sfx.HardHit);
        Node.Destroy(LeavingSeconds);
    }

    protected override void Update()
    {
        if (onActiveFlg)
        {
            var (sin, cos) = Math.SinCos(RadiansPerSecond * Time.Game);
            // The angle comes from the game clock, so the bird may join the circle at any point; a
            // full round takes 2π / 0.6, about 10.5 seconds.
            Node.Position = initPosition + new Vector2((float)cos, (float)sin * Foreshortening) * circle_radius;
        }
    }
}
