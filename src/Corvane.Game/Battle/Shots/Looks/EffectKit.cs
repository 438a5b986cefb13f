using static Corvane.Game.Battle.Motions;

namespace Corvane.Game.Battle;

/// <summary>The pieces of shots and skills. Sizes are widths in world units; the origin is on the ground.</summary>
internal static class EffectKit
{
    /// <summary>The height of a unit's chest, and of what floats over its head.</summary>
    public const float Chest = 0.9f, Overhead = 4.4f;

    private static readonly int HueCount = Enum.GetValues<Hue>().Length;

    /// <summary>
    /// The shapes that are light itself: fire, sparks and blasts. The orbs of spells are drawn as they are, since something so
    /// small and fast would take the colour of the ground.
    /// </summary>
    private static readonly HashSet<string> Lights = ["flame", "spark", "blast"];

    public static Node Group(params Node[] parts) => new Node().Holding(parts);

    /// <summary>A shape of energy, from art/effect.</summary>
    public static Flourish Glow(string shape, Hue hue, float size) =>
        new(Frames(shape, hue), size) { Order = FighterOrder.Effects, Lights = Lights.Contains(shape) };

    /// <summary>A solid thing, from art/shot.</summary>
    public static Flourish Thing(string name, float size)
    {
        var sheet = Solid(name);
        return new Flourish(Cells(sheet, 0, sheet.CellCount), size) { Order = FighterOrder.Effects };
    }

    public static Sprite Solid(string name) => Art.Get($"shot/{name}");

    public static Sprite Bit(string shape, Hue hue) => Frames(shape, hue)[0];

    /// <summary>A ring that runs out over the ground.</summary>
    public static Flourish Shockwave(Hue hue, float size) =>
        Glow("ring", hue, size).Flat().Spreading(0.4f).Spinning(120).For(0.45f);

    public static Flourish Sigil(Hue hue, float size, float seconds = 0.8f) =>
        Glow("sigil", hue, size).Flat().Popping().Spinning(70).For(seconds);

    public static Flourish Cracks(Hue hue, float size) => Glow("cracks", hue, size).Flat().Spreading(0.1f).For(0.8f);

    public static Flourish Whirl(Hue hue, float size, float seconds) =>
        Glow("swirl", hue, size).Flat().Popping().Spinning(-420).For(seconds);

    public static Flourish Spark(Hue hue, float size) => Glow("spark", hue, size).Spreading(0.12f).Spinning(90).For(0.26f);

    public static Flourish Explosion(Hue hue, float size) =>
        Glow("blast", hue, size).Spreading(0.16f).For(0.4f).With(f => (f.FrameSeconds, f.FadeOut) = (0.08f, 0.12f)).At(0, Chest);

    public static Flourish Pillar(Hue hue, float size) => Glow("pillar", hue, size).Erupting().For(0.65f);

    /// <summary>A sign that leaps up over a unit's head.</summary>
    public static Flourish Emblem(string name, float size = 2.2f) => Thing(name, size).Rising(2).For(0.8f).At(0, Overhead);

    /// <summary>Stands pictures round an oval; they appear one after the other.</summary>
    public static Node Circle(int count, float radius, Func<Flourish> picture) => Group(
    [
        .. Enumerable.Range(0, count).Select(i =>
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * (i + 0.3f) / count);
            return picture().Late(0.12f * i / count).Standing(new Vector2(cos, sin * Slant) * radius);
        }),
    ]);

    /// <summary>Bits flung out all round, which then fall.</summary>
    public static Particles Debris(Sprite bit, int count, float speed, float size = 0.7f) =>
        new(bit, count, 0.6f) { Order = FighterOrder.Effects, Size = size, Speed = speed, Gravity = 7, Spin = 300 };

    public static Particles Sparks(Hue hue, int count = 8, float speed = 9) =>
        Debris(Bit("mote", hue), count, speed).At(0, Chest);

    /// <summary>A stream that rises from an area.</summary>
    public static Particles Fumes(Sprite bit, int count, float area, float size) => new(bit, count, 0.9f)
    {
        Order = FighterOrder.Effects,
        Loops = true,
        Size = size,
        EndSize = 0.7f,
        Speed = 4,
        Direction = (90, 30),
        Area = new Vector2(area, area * Slant),
    };

    /// <summary>What a shot that flies to the right sheds behind it.</summary>
    public static Particles Trail(Sprite bit, float size = 0.55f, float width = 0.5f) => new(bit, 6, 0.35f)
    {
        Order = FighterOrder.Effects - 1,
        Loops = true,
        Size = size,
        Speed = 13,
        Direction = (180, 14),
        Area = new Vector2(0.2f, width),
    };

    /// <summary>A cloud that rains on the origin.</summary>
    public static Node Shower(string cloud, Hue hue, float size, float seconds) => Group(
        new Particles(Bit("drop", hue), 8, 0.42f)
        {
            Order = FighterOrder.Effects - 1,
            Loops = true,
            Size = 0.8f,
            EndSize = 1,
            Speed = 8,
            Direction = (265, 0),
            Gravity = 30,
            Area = new Vector2(size * 0.75f, 0.3f),
        }.At(0, Overhead - 0.5f).With(rain => rain.Destroy(seconds - 0.15f)),
        Shockwave(hue, size).Again(),
        Thing(cloud, size).Popping().Floating().For(seconds).At(0, Overhead));

    public static Node Sounding(this Node node, BattleSound sound) =>
        node.With(n => n.Attach(new SEControoler { clip = Sounds.Of(sound) }));

    private static Sprite[] Frames(string shape, Hue hue)
    {
        var sheet = Art.Get($"effect/{shape}");
        var count = sheet.CellCount / HueCount;
        return Cells(sheet, (int)hue * count, count);
    }

    private static Sprite[] Cells(Sprite sheet, int first, int count) =>
        [.. Enumerable.Range(first, count).Select(cell => sheet[cell])];
}
