namespace Corvane.Game.Home;

/// <summary>The flourishes that play on a spot of the map, and the tutorial's hand.</summary>
public static class MapEffects
{

    private static readonly Color Dust = Color.Hex("#F3E3C0");

    /// <summary>A cloud of dust, for what is built or pulled down.</summary>
    public static Node Build(Spot spot) => Gather(spot,
        new Particles(Art.Get("home/smoke"), 22, 1.1f)
        {
            Size = 0.34f * spot.Width,
            EndSize = 1.2f,
            Speed = 0.8f * spot.Width,
            Direction = (90, 220),
            Area = new Vector2(0.6f, 0.2f) * spot.Width,
            Spin = 60,
            Color = Dust,
        },
        Sparkles(spot, 8));

    /// <summary>A fountain of stars, for what has gained a level.</summary>
    public static Node Upgrade(Spot spot) => Gather(spot,
        new Particles(Art.Get("home/glow"), 1, 0.9f) { Size = 1.6f * spot.Width, EndSize = 1.5f }.At(0, 0.3f * spot.Width),
        new Particles(Pictures.Icon("star"), 12, 1.3f)
        {
            Size = 0.2f * spot.Width,
            Speed = 2.2f * spot.Width,
            Direction = (90, 80),
            Gravity = 1.3f * spot.Width,
            Spin = 240,
        },
        Sparkles(spot, 18));

    /// <summary>The tutorial's hand on the map. It waits while the map takes no taps, or a hand of the interface shows.</summary>
    public static Node Hand(float width) =>
        new SpriteNode(Pictures.Icon("hand"), width) { Order = MapOrder.Pointer }.Doing(new Bob(-0.18f * width, 0.4f))
            .Doing(new Seen(() => !GlobalParam.dontMapEnableFlg && !PointingHand.AnyIsShown));

    private static Particles Sparkles(Spot spot, int count) => new Particles(Pictures.Icon("sparkle"), count, 1.6f)
    {
        Size = 0.2f * spot.Width,
        Speed = 0.4f * spot.Width,
        Area = new Vector2(0.9f, 0.6f) * spot.Width,
        Gravity = -0.3f * spot.Width,
    }.At(0, 0.3f * spot.Width);

    private static Node Gather(Spot spot, params Particles[] bursts)
    {
        var effect = new Node("MapEffect") { Position = spot.Position };
        foreach (var burst in bursts)
        {
            effect.Add(burst).Order = MapOrder.Glow;
        }
        return effect;
    }
}
