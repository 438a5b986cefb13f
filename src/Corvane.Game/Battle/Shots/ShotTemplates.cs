using Corvane.Platform.Physics;
using static Corvane.Game.Battle.EffectKit;

namespace Corvane.Game.Battle;

/// <summary>Every template that the shot table names: how far each shot reaches, and how it looks and sounds.</summary>
internal static partial class ShotTemplates
{
    public const int MagicBolt = 1;

    private const int FireOrb = 100;

    public static IReadOnlyDictionary<int, Func<Node>> All { get; } = Collect();

    /// <summary>The three levels of a general's skill, from its first row.</summary>
    public static int[] Levels(int first) => [first, first + 1, first + 2];

    private static Dictionary<int, Func<Node>> Collect() =>
        NormalAttacks().Concat(Bolts()).Concat(Waves()).Concat(Circlers())
            .Concat(Strikes()).Concat(Bursts()).Concat(Rains()).Concat(Fields())
            .SelectMany(entry => entry.Numbers.Index(), (entry, number) =>
                (number.Item, (Func<Node>)(() => entry.Create(number.Index))))
            .ToDictionary();

    private static Template[] Circlers() =>
    [
        // Whirlwind Blade
        new(Levels(10), level => Area(1.2f, BattleSound.Wind, Glow("tornado", Hue.Wind, 3.6f).Erupting().For(4).Standing(default),
            Thing("blade", 1.7f).Spinning(-1100).For(4).At(0, 1.3f),
            level < 2 ? Group() : Thing("blade", 1.3f).Spinning(1300).For(4).At(0, 2.4f))),

        // Moon Storm
        new([56], () => Area(1.1f, BattleSound.Wind, Whirl(Hue.Holy, 2.6f, 4),
            Thing("moon", 1.9f).Popping().Spinning(-900).For(4).At(0, Chest))),

        // Summon Familiar, Summon Wyrm
        new(Levels(37), () => Summons("bat", 2.4f, Hue.Magic, MagicBolt)),
        new([73], () => Summons("wyrm", 3.2f, Hue.Fire, FireOrb)),
    ];

    private static Node Summons(string creature, float size, Hue hue, int shot) =>
        new Orbit(Group(Thing(creature, size).Popping().Floating(), Spark(hue, size)).At(0, 1.6f))
        { shotID = shot, shotTime = 2, speed = 3.2f }
            .Node.Sounding(BattleSound.Magic);

    /// <summary>A shot that stays where it is put, and is armed all its life.</summary>
    private static Node Area(float radius, BattleSound sound, params Node[] look) =>
        new ShotObj(Collider.Circle(radius), Group(look)).Node.Sounding(sound);

    /// <summary>One that would strike again and again if it stayed armed: it outlives its re-hit window.</summary>
    private static Node Flash(float radius, BattleSound sound, params Node[] look) =>
        new ShotObj(Collider.Circle(radius), Group(look)) { quiqeColliderOffFlg = true }.Node.Sounding(sound);

    /// <summary>What a level adds: the first of these for the first level, and so on.</summary>
    private static T ByLevel<T>(int level, T first, T second, T third) => level switch
    {
        0 => first,
        1 => second,
        _ => third,
    };

    /// <param name="Create">Given where the number stands in <paramref name="Numbers"/>, which for a general's skill is its level.</param>
    private sealed record Template(int[] Numbers, Func<int, Node> Create)
    {
        public Template(int[] numbers, Func<Node> create)
            : this(numbers, _ => create())
        {
        }
    }
}
