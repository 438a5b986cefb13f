/*
 * Assembles a fresh node tree at each call, so every showing has its own particles and tweens and
 * can be ended without touching another. The heal, buff and debuff effects pair an EffectKit
 * figure with signs drifting from Rising, while the vanishing puff and the reward box share
 * Glints. Offsets are measured upwards from the feet.
 */
namespace Corvane.Game.Battle;

/// <summary>The templates of the effects that show on a unit or where it fell. Each has its origin at the unit's feet.</summary>
internal static class FighterEffects
{
    /// <summary>Pulls at what is thrown into the air.</summary>
    public const float Gravity = 13;

    private const float BoxSize = 2;
    private const float BoxSeconds = 2.2f;

    public static Node Heal() => new Node().Holding(EffectKit.Sigil(Hue.Wind, 3.2f), Rising("plus", 7, 90).At(0, 0.7f));

    public static Node Buff() => new Node().Holding(EffectKit.Shockwave(Hue.Holy, 3.6f), Rising("arrow-up", 5, 90).At(0, 0.5f));

    public static Node Debuff() =>
        new Node().Holding(EffectKit.Whirl(Hue.Dark, 3, 0.7f), Rising("arrow-down", 5, 270).At(0, 2.2f));

    /// <summary>
    /// Loops, so it burns until its holder takes it away.
    /// </summary>
    public static Node Flames() => new Particles(Status("flame"), 6, 0.6f)
    {
        Order = FighterOrder.Effects,
        Lights = true,
        Loops = true,
        Size = 0.8f,
        Speed = 2.4f,
        Direction = (90, 25),
        Area = new Vector2(1.4f, 1.2f),
    }.At(0, 0.9f);

    public static Node Barrier()
    {
        // The bubble swells past its full size within 0.25 seconds and settles; its fade starts at
        // 0.9 and leaves it invisible at 1.4.
        var bubble = new SpriteNode(Status("bubble"), 3.2f) { Order = FighterOrder.Effects, Restless = true }.At(0, 1.1f);
        new Tween(bubble, 0.25f, t => bubble.Scale = new Vector2(t)).Eased(Ease.OutBack).Restart();
        bubble.FadeTo(0, 0.5f).Delayed(0.9f);
        return bubble;
    }

    /// <summary>The puff in which a monster is gone.</summary>
    public static Node Vanish() => new Node().Holding(
        new Particles(Status("puff"), 9, 0.8f)
        {
            Order = FighterOrder.Effects,
            Size = 1.3f,
            EndSize = 1.2f,
            Speed = 3.6f,
            Gravity = -1.5f,
            Area = new Vector2(0.8f),
        }.At(0, 0.8f),
        Glints(speed: 7).At(0, 0.8f));

    /// <summary>A reward box that leaps up, lands, and then floats away. It removes itself.</summary>
    public static Node Box(int tier)
    {
        var box = new SpriteNode(Art.Get($"box/{tier}"), BoxSize) { Order = FighterOrder.Effects };
        var node = new Node("Box").Holding(Glints(speed: 5).At(0, 1), box);
        new Tween(node, BoxSeconds, t =>
        {
            // The sine's absolute value gives hops that touch down at t = 0.24 and 0.48, and the
            // squared factor lowers each: about 1.7 high at t = 0.12, 0.2 at 0.36. From t = 0.5
            // the box lies still.
            var bounce = Math.Abs(MathF.Sin(t * 13)) * 3 * MathF.Pow(Math.Max(0, 1 - t * 2), 2);
            // Stays 0 until t = 0.8, then grows to 1 at the end, lifting the box by 1.5 while its
            // alpha drops to 0.
            var leaving = Math.Max(0, t * 5 - 4);
            (box.Position, box.Alpha) = (new Vector2(0, BoxSize * 0.4f + bounce + leaving * 1.5f), 1 - leaving);
        }).Then(node.Destroy).Restart();
        return node;
    }

    private static Sprite Status(string name) => Art.Get($"status/{name}");

    private static Particles Glints(float speed) =>
        new(Pictures.Icon("sparkle"), 6, 0.7f) { Order = FighterOrder.Effects, Size = 0.8f, Speed = speed, Gravity = 4 };

    /// <summary>
    /// Signs move along one angle without spread: 90 is up, 270 down, which is why Debuff starts
    /// them above the unit.
    /// </summary>
    private static Particles Rising(string picture, int count, float degrees) => new(Status(picture), count, 1.1f)
    {
        Order = FighterOrder.Effects,
        Size = 0.8f,
        EndSize = 0.8f,
        Speed = 3.4f,
        Direction = (degrees, 0),
        Area = new Vector2(2.4f, 1),
    };
}
