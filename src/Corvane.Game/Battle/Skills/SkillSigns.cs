using static Corvane.Game.Battle.EffectKit;
using static Corvane.Game.Battle.ShotTemplates;

namespace Corvane.Game.Battle;

/// <summary>What shows on the user of a skill that fires no shot, so that one blessing can be told from another.</summary>
internal static class SkillSigns
{
    private const float Seconds = 1.1f;

    private static readonly Dictionary<int, Func<Node>> Signs = new (int[] Rows, Func<int, Node> Create)[]
    {
        // Charge Order, Battle Roar, Counter Offensive, Volley, Dragon's Roar
        ([.. Levels(28), 129], _ => Call("horn", Hue.Rage)),
        ([90], _ => Call("horn", Hue.Water)),
        ([61], _ => Call("counter", Hue.Fire)),
        ([62], _ => Call("volley", Hue.Wind)),
        ([71], _ => Call("dragon", Hue.Holy)),

        // Berserk, Pump Body, Harden
        ([.. Levels(31), 84, 121], _ => Aura("berserk", Hue.Rage)),
        ([128], _ => Aura("arm", Hue.Fire)),
        ([76], _ => Group(Sign("stone-shield"), Circle(6, 1.5f, () => Glow("spikes", Hue.Earth, 1.4f).Erupting().For(0.9f)))),

        // Knight Shield, Muscle Barrier, Defensive Formation, Grand Barrier
        (Levels(19), _ => Ward("knight-shield", Hue.Ice)),
        ([58], _ => Ward("arm", Hue.Fire)),
        ([67], _ => Ward("shield-wall", Hue.Water)),
        (Levels(116), _ => Ward("castle", Hue.Holy)),

        // Leaf Shield, Forest Shield
        ([81], _ => Ward("leaf-shield", Hue.Poison).Holding(Debris(Solid("leaf"), 8, 10).At(0, Chest))),
        ([135], _ => Ward("leaf-shield", Hue.Wind).Holding(Fumes(Solid("leaf"), 8, 4, 0.8f))),

        // Saint Aura, Guardian Seal: their help rises, and their circles wear the colours of healing, never of harm
        (Levels(107), _ => Group(Sigil(Hue.Holy, 4, Seconds), Fumes(Bit("mote", Hue.Holy), 8, 2.6f, 0.55f), Sign("wings", 3.4f))),
        (Levels(113), level => Group(Sigil(Hue.Wind, 4.6f, Seconds), Sign("seal"),
            Circle(3 + level * 2, 2, () => Thing("seal", 1.3f).Rising(1).For(0.9f)))),
    }.SelectMany(sign => sign.Rows.Index(), (sign, row) => (row.Item, (Func<Node>)(() => sign.Create(row.Index)))).ToDictionary();

    public static void Show(int skill, UnitScript user)
    {
        if (Signs.TryGetValue(skill, out var create))
        {
            user.Node.Add(SkillLevels.Dress(create(), skill)).Destroy(Seconds);
        }
    }

    private static Flourish Sign(string emblem, float size = 2.3f) => Emblem(emblem, size).For(Seconds);

    /// <summary>A signal to the whole side.</summary>
    private static Node Call(string emblem, Hue hue) => Group(
        Shockwave(hue, 9), Shockwave(hue, 6).Late(0.2f), Sign(emblem),
        Glow("waves", hue, 2.4f).Spreading(0.3f).For(Seconds / 3).Again().At(2.1f, Overhead + 0.3f));

    private static Node Aura(string emblem, Hue hue) =>
        Group(Shockwave(hue, 5), Glow("flame", hue, 4.4f).Erupting().For(Seconds).Standing(new Vector2(0, 0.1f)), Sign(emblem));

    private static Node Ward(string emblem, Hue hue) => Group(Glow("dome", hue, 4.8f).Popping().For(Seconds), Sign(emblem));
}
