using static Corvane.Game.Battle.EffectKit;

namespace Corvane.Game.Battle;

/// <summary>
/// Tells a skill's levels apart at a glance: each is larger than the last, the second wears silver and the third gold, the
/// colours of the rims of their icons. What stands gets rings on the ground, what flies a wake.
/// </summary>
internal static class SkillLevels
{
    public const int Count = 3;

    // An orbiter is dressed on the node that carries its collider, so these sizes are also its reach: they stay as the
    // battles were balanced with.
    private static readonly float[] Scales = [0.8f, 0.96f, 1.12f];

    /// <summary>The rows of the generals' skills, three to a skill, from the first's first level.</summary>
    private static readonly (int First, int Last)[] Triples = [(4, 54), (101, 118)];

    /// <summary>Dresses the picture of a row for its level. What it strikes stays the same.</summary>
    /// <param name="moves">It flies or circles, rather than standing where it is put.</param>
    public static Node Dress(Node look, int row, bool moves = false)
    {
        if (LevelOf(row) is not { } level)
        {
            return look;
        }
        look.Scale *= Scales[level];
        if (level == 0)
        {
            return look;
        }
        var gold = level == Count - 1;
        var (hue, bit) = gold ? (Hue.Holy, Solid("star")) : (Hue.Ice, Pictures.Icon("sparkle"));
        look.Holding(Glitter(bit, row, gold ? 1.3f : 1.1f));
        return look.Holding(moves ? Wake(hue, gold) : Rings(hue, gold));
    }

    /// <summary>Counted from 0, if the row is a level of a general's skill.</summary>
    private static int? LevelOf(int row)
    {
        foreach (var (first, last) in Triples)
        {
            if (row >= first && row <= last)
            {
                return (row - first) % Count;
            }
        }
        return null;
    }

    /// <summary>Two rings that run out from under it; gold ones are larger, with a sigil that turns.</summary>
    private static Node Rings(Hue hue, bool gold) => gold
        ? Group(Shockwave(hue, 7), Shockwave(hue, 4.5f).Late(0.15f), Sigil(hue, 4.4f, 1.2f))
        : Group(Shockwave(hue, 5.5f), Shockwave(hue, 3.5f).Late(0.12f));

    /// <summary>Glints that it sheds as it goes; gold also spins a ring round it.</summary>
    private static Node Wake(Hue hue, bool gold) => gold
        ? Group(Trail(Bit("mote", hue), 0.7f, 0.8f), Glow("ring", hue, 2.4f).Spinning(-720).Popping())
        : Group(Trail(Bit("mote", hue), 0.5f, 0.5f));

    /// <summary>The shots of a series share the glitter between them.</summary>
    private static Particles Glitter(Sprite bit, int row, float size) =>
        Debris(bit, Math.Max(2, 8 / ShotTable.Count(row)), speed: 14, size).At(0, Chest)
            .With(glitter => glitter.Order++);
}
