using static Corvane.Game.Battle.EffectKit;

namespace Corvane.Game.Battle;

/// <summary>
/// Tells a skill's levels apart at a glance, by size, colour, rim and count: the first is plain; the second lays a blue studded
/// band under what stands, with two stars that circle it; the third a gold crown with a turning sigil, broader rings and three
/// gold stars. What flies wears its stars round itself and sheds a wake of their colour.
/// </summary>
internal static class SkillLevels
{
    public const int Count = 3;

    /// <summary>How fast the stars of a level go round, in degrees a second.</summary>
    private const float StarSpeed = 260;

    // An orbiter is dressed on the node that carries its collider, so these sizes are also its reach: they stay as the
    // battles were balanced with.
    private static readonly float[] Scales = [0.8f, 0.96f, 1.12f];

    /// <summary>The rows of the generals' skills, three to a skill, from the first's first level.</summary>
    private static readonly (int First, int Last)[] Triples = [(4, 54), (101, 118)];

    /// <summary>The width of the band on the ground, for what reaches little or no farther than a unit.</summary>
    private const float NarrowestBand = 5.6f;

    /// <summary>A band round a wide area would be lost at the screen's edges.</summary>
    private const float WidestBand = 9;

    /// <summary>How much wider than its reach the band is, so that it lies round its rim rather than under its heart.</summary>
    private const float BandOverReach = 1.15f;

    /// <summary>Dresses the picture of a row for its level. What it strikes stays the same.</summary>
    /// <param name="moves">It flies or circles, rather than standing where it is put.</param>
    /// <param name="reach">How far it strikes from its middle, for the size of its band.</param>
    /// <param name="lift">How high over its origin what moves is seen, for its band and stars to go round it there.</param>
    public static Node Dress(Node look, int row, bool moves = false, float reach = 0, float lift = 0)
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
        look.Holding(Glitter(Star(gold), row, gold ? 1.3f : 1.1f));
        var band = Math.Clamp(reach * 2 * BandOverReach, NarrowestBand, WidestBand);
        return look.Holding(moves ? Wake(gold).At(0, lift) : Rings(gold, band));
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

    private static Sprite Star(bool gold) => gold ? Solid("star") : Bit("mote", Hue.Water);

    /// <summary>
    /// The band on the ground, a ring that runs out from it and the stars that go round it. What lies this wide on the ground
    /// stays unturned, which the software renderer copies many times faster than it turns.
    /// </summary>
    private static Node Rings(bool gold, float band) => gold
        ? Group(Glow("crown", Hue.Holy, band * 1.15f).Flat().Popping(), Sigil(Hue.Holy, 4.4f, 1.4f),
            RunningRing(Hue.Holy, band * 1.5f), Stars(gold, band * 0.6f, 1.4f, Chest))
        : Group(Glow("hoop", Hue.Water, band).Flat().Popping(), RunningRing(Hue.Water, band * 1.3f).Late(0.08f),
            Stars(gold, band / 2, 1.1f, Chest));

    private static Flourish RunningRing(Hue hue, float size) => Glow("ring", hue, size).Flat().Spreading(0.4f).For(0.45f);

    /// <summary>A band that spins upright about it, stars that go round it, and a wake of their colour.</summary>
    private static Node Wake(bool gold) => gold
        ? Group(Trail(Star(gold), 0.75f, 0.8f), Glow("crown", Hue.Holy, 2.6f).Spinning(-540).Popping(), Stars(gold, 1.2f, 0.8f, 0))
        : Group(Trail(Star(gold), 0.6f, 0.6f), Glow("hoop", Hue.Water, 2.2f).Spinning(400).Popping(), Stars(gold, 1, 0.7f, 0));

    /// <summary>Two stars for the second level, three for the third, spread evenly round the circle.</summary>
    private static Node Stars(bool gold, float radius, float size, float height)
    {
        var count = gold ? 3 : 2;
        return Group([.. Enumerable.Range(0, count).Select(i =>
            new Flourish([Star(gold)], size) { Order = FighterOrder.Effects }
                .Popping().Circling(radius, StarSpeed, 360f * i / count).At(0, height))]);
    }

    /// <summary>The shots of a series share the glitter between them.</summary>
    private static Particles Glitter(Sprite bit, int row, float size) =>
        Debris(bit, Math.Max(2, 8 / ShotTable.Count(row)), speed: 14, size).At(0, Chest)
            .With(glitter => glitter.Order++);
}
