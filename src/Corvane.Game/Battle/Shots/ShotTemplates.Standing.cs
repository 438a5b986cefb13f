/*
 * Builds the shots that take effect where they appear: single strikes, bursts round a point, the
 * small hits of a rain, and lasting fields. Collect merges these lists with the flying ones, and
 * each factory gets the position of the number in its entry as a level from 0. Area leaves a shot
 * armed for its life and Flash for its first moment; Rush Claw and Justice Ray are built directly
 * because they need other settings. Hit radius and picture are given separately, so a change to
 * one needs a matching change to the other. How long a shot lives comes from its table row.
 */
using Corvane.Platform.Physics;
using static Corvane.Game.Battle.EffectKit;
using static Corvane.Game.Battle.Motions;

namespace Corvane.Game.Battle;

// The shots that appear where they strike.
internal static partial class ShotTemplates
{
    /// <summary>
    /// Used by Frozen Break, the curses, Blade Smash and Vanish; Comet widens it by 1.3 to 2.6.
    /// </summary>
    private const float StrikeRadius = 2;
    /// <summary>
    /// Several bursts scale this: Taunt by 1.3 to 4.68, Intimidate and the two barriers by 1.2 to
    /// 4.32. Their rings and emblems have sizes of their own and do not follow a change here.
    /// </summary>
    private const float BurstRadius = 3.6f;
    /// <summary>
    /// The smallest radius here. Rush Claw uses it too, so a change for the rains also alters that
    /// strike.
    /// </summary>
    private const float RainRadius = 1.3f;
    /// <summary>
    /// Stinky Gas scales this by 1.2 to 2.88; the other fields take it as it is.
    /// </summary>
    private const float FieldRadius = 2.4f;
    /// <summary>
    /// Times the pictures and not the harm. The shot ends by its row's Lifetime, in hundredths, so
    /// 300 there matches the 3 seconds here; change both together or the picture and the hit area
    /// part ways.
    /// </summary>
    private const float FieldSeconds = 3;
    /// <summary>
    /// Serves both the shower's own duration and the removal of its node, which keeps the two in
    /// step.
    /// </summary>
    private const float DownpourSeconds = 2.2f;

    /// <summary>Where the clouds of Acid Rain gather, the first ones first.</summary>
    private static readonly Vector2[] AcidClouds = [new(0, 6.5f), new(-4.8f, 3), new(4.8f, 3), new(-3.4f, -3.5f), new(3.4f, -3.5f)];

    /// <summary>Acid Rain falls round a mage, who keeps her distance: it must reach as far as she shoots.</summary>
    private const float DownpourRadius = 9.5f;

    /// <summary>Justice Ray's template does not have its row's number.</summary>
    private const int JusticeRay = 117;

    /// <summary>
    /// For rows 22, 23 and 24 the level is 0, 1 and 2: Frozen Break throws 5, 8 or 12 snowflakes
    /// and raises 4, 6 or 8 spikes, and the third level adds an outer ring of 10. The empty Group
    /// stands in at lower levels because the look needs a node in that place. None of this widens
    /// the hit area.
    /// </summary>
    private static Template[] Strikes() =>
    [
        // Frozen Break
        new(Levels(22), level => Flash(StrikeRadius, BattleSound.Ice, Sigil(Hue.Ice, 5, 1.8f),
            Debris(Solid("snowflake"), ByLevel(level, 5, 8, 12), 10).At(0, Chest),
            Glow("spikes", Hue.Ice, 4).Erupting().For(1.8f).Standing(new Vector2(0, 0.2f)),
            Circle(ByLevel(level, 4, 6, 8), 1.8f, () => Glow("spikes", Hue.Ice, 1.6f).Erupting().For(1.7f)),
            level < 2 ? Group() : Circle(10, 2.8f, () => Glow("spikes", Hue.Ice, 1.1f).Erupting().Late(0.1f).For(1.6f)))),

        // Curse Force, Curse of Weakness, Curse of Illusion, False Report, Dark Eye
        new(Levels(52), () => Curse("skull", Hue.Dark, Glow("flame", Hue.Dark, 4.6f).Erupting().For(0.8f))),
        new([59], () => Curse("skull", Hue.Poison, Fumes(Bit("puff", Hue.Dark), 9, 3, 1.2f))),
        new([60], () => Curse("mask", Hue.Magic, Glow("swirl", Hue.Magic, 4).Popping().Spinning(500).For(0.8f).At(0, 2.2f))),
        new([69], () => Curse("scroll", Hue.Rage, Debris(Solid("scroll"), 7, 10, 1.1f).At(0, 2.2f))),
        new([88], () => Curse("eye", Hue.Dark, Glow("arcs", Hue.Rage, 4.6f).Popping().For(0.7f).At(0, 2.2f))),

        // Blade Smash, Comet
        new([68], () => Area(StrikeRadius, BattleSound.Smash, Plunge("sword", 4.4f), Crater(Hue.Rage, 5))),
        new([74], () => Area(StrikeRadius * 1.3f, BattleSound.Explosion,
            Glow("orb", Hue.Water, 7).Falling(new Vector2(-12, 0)).For(FallSeconds + 0.1f)
                .With(f => (f.Rotation, f.FadeOut) = (-60, 0.1f)),
            Crater(Hue.Water, 6.5f), Explosion(Hue.Fire, 5.4f).Late(FallSeconds), Debris(Solid("star"), 8, 15, 1))),

        // Rush Claw
        new([87], () => new ShotObj(Collider.Circle(RainRadius), Glow("claws", Hue.Rage, 3.2f).Popping().For(0.35f))
            { randamShotFlg = true, randomFlipFlg = true, Lift = Chest }.Node.Sounding(BattleSound.Slash)),

        // Vanish: holy fire that comes down, cracks the ground and sets it burning, unlike a blessing, which rises
        new(Levels(104), level => Area(StrikeRadius, BattleSound.Holy, Pillar(Hue.Holy, 2.8f), Plunge("cross", 2.4f),
            Crater(Hue.Holy, 5), Sparks(Hue.Holy, ByLevel(level, 8, 12, 16), 12),
            Circle(ByLevel(level, 4, 6, 8), 1.9f, () => Glow("flame", Hue.Holy, 1.7f).Erupting().Late(FallSeconds).For(0.6f)))),
    ];

    /// <summary>
    /// Shout gets level + 1 rings, so row 6 sends out three, of size 10, 7 and 4, each 0.1 seconds
    /// after the last. More than four would give a negative size. AcidClouds must be read inside
    /// the factory, as it is: Collect runs during static initialization, when a field declared in
    /// another part of the class may not be set yet. Acid Rain's level adds clouds to the picture,
    /// while its radius stays the same.
    /// </summary>
    private static Template[] Bursts() =>
    [
        // Taunt, Intimidate
        new(Levels(4), level => Flash(BurstRadius * 1.3f, BattleSound.Magic, Shout("jeer", Hue.Rage, 10, 0.5f, level + 1))),
        new([86], () => Area(BurstRadius * 1.2f, BattleSound.Dark, Shout("muzzle", Hue.Dark, 9, 0.8f))),

        // Massive Body, Brilliant Barrier
        new(Levels(13), level => Area(BurstRadius * 1.2f, BattleSound.Holy, Shout("armour", Hue.Holy, 9, 0.5f, level + 1))),
        new([127], () => Area(BurstRadius * 1.2f, BattleSound.Holy, Glow("dome", Hue.Magic, 7).Popping().For(0.5f),
            Emblem("gem").For(0.5f))),

        // Explosive Heatwave
        new(Levels(16), level => Area(BurstRadius, BattleSound.Explosion, Shockwave(Hue.Fire, 9), Explosion(Hue.Fire, 4.5f),
            Cracks(Hue.Fire, 7), Glow("flame", Hue.Rage, 3.4f).Erupting().For(0.65f),
            Circle(ByLevel(level, 6, 9, 12), 3, () => Glow("flame", Hue.Fire, 2.3f).Erupting().For(0.65f)),
            Sparks(Hue.Fire, ByLevel(level, 6, 10, 14), 12),
            level < 2 ? Group() : Circle(6, 1.6f, () => Glow("flame", Hue.Holy, 1.7f).Erupting().Late(0.12f).For(0.55f)))),

        // Acid Rain
        new(Levels(49), level => Flash(DownpourRadius, BattleSound.Water, Shockwave(Hue.Poison, 12),
            Group([.. AcidClouds.Take(ByLevel(level, 3, 4, 5)).Select(place => AcidShower(place.X, place.Y))]))),

        // Earth Field, Giant Stomp, Splash, Spikes
        new([64], () => Area(BurstRadius, BattleSound.Smash, Cracks(Hue.Earth, 8), Shockwave(Hue.Earth, 9),
            Debris(Solid("rock"), 8, 12),
            Circle(8, 2.9f, () => Glow("spikes", Hue.Earth, 2.3f).Erupting().For(0.65f)))),
        new([77], () => Area(BurstRadius, BattleSound.Smash, Plunge("boot", 3.8f), Crater(Hue.Earth, 8))),
        new([82], () => Area(BurstRadius, BattleSound.Water, Shockwave(Hue.Water, 8.5f),
            Debris(Bit("bubble", Hue.Water), 12, 14).At(0, Chest),
            Circle(7, 2.5f, () => Glow("splash", Hue.Water, 2.6f).Erupting().For(0.55f)))),
        new([119], () => Area(BurstRadius, BattleSound.Thrust, Cracks(Hue.Earth, 7),
            Circle(9, 2.7f, () => Thing("thorns", 2).Erupting().For(0.65f)))),
    ];

    /// <summary>
    /// Each entry is one hit of a rain, so its picture is short and its radius small. Dark Thunder
    /// shows one lightning at row 46, two at 47 and three at 48, the later ones delayed by 0.08 and
    /// 0.16 seconds. Justice Ray sets onColliderTime to the same FallSeconds that delays its
    /// shockwave, so harm and landing stay together if that time changes.
    /// </summary>
    private static Template[] Rains() =>
    [
        // Dark Thunder
        new(Levels(46), level => Area(RainRadius, BattleSound.Thunder, Shockwave(Hue.Dark, 4),
            Glow("lightning", Hue.Dark, 1.8f).For(0.4f),
            level < 1 ? Group() : Glow("lightning", Hue.Magic, 1.3f).Late(0.08f).For(0.3f).At(-0.7f, 0),
            level < 2 ? Group() : Glow("lightning", Hue.Magic, 1.3f).Late(0.16f).For(0.3f).At(0.7f, 0),
            Thing("storm-cloud", 3).Popping().For(0.65f).At(0, 6.8f), Spark(Hue.Magic, 3).At(0, 0.3f), Sparks(Hue.Dark, 6))),

        // Rock Field, Holy Light, Dark Rain, Blizzard
        new([63], () => Area(RainRadius, BattleSound.Smash, Cracks(Hue.Earth, 4),
            Glow("spikes", Hue.Earth, 3.4f).Erupting().For(0.75f),
            Debris(Solid("rock"), 5, 9).At(0, Chest))),
        new([75], () => Area(RainRadius, BattleSound.Holy, Pillar(Hue.Holy, 2), Cracks(Hue.Holy, 3.4f),
            Spark(Hue.Holy, 2.6f).At(0, 0.3f), Sparks(Hue.Holy, 6))),
        new([94], () => Area(RainRadius, BattleSound.Dark, Shower("storm-cloud", Hue.Dark, 3, 0.8f))),
        new([126], () => Area(RainRadius, BattleSound.Ice, Whirl(Hue.Ice, 4, 0.8f),
            Glow("tornado", Hue.Ice, 3).Erupting().For(0.7f),
            Debris(Solid("snowflake"), 8, 9, 0.9f).At(0, 1.6f))),

        // Justice Ray, which hurts as its sword lands
        new([JusticeRay], () => new ShotObj(Collider.Circle(RainRadius), Group(
            Pillar(Hue.Ice, 1.8f), Plunge("holy-sword", 3.2f), Shockwave(Hue.Holy, 4).Late(FallSeconds)))
            { onColliderTime = FallSeconds }.Node.Sounding(BattleSound.Holy)),
    ];

    /// <summary>
    /// Lightning Flare's first level has no outer arcs; the next two have 3 and 6, from level * 3,
    /// and the test for level 0 avoids asking Circle for none. Repeated harm is not set here:
    /// ShotObj starts its pulse routine when the row's PulsePeriod is above 0.
    /// </summary>
    private static Template[] Fields() =>
    [
        // Lightning Flare
        new(Levels(40), level => Area(FieldRadius, BattleSound.Thunder, Sigil(Hue.Water, 5.4f, FieldSeconds), Suction(Hue.Holy),
            Glow("arcs", Hue.Holy, 5).Popping().For(FieldSeconds).At(0, 1.2f),
            level < 1 ? Group() : Circle(level * 3, 2.4f, () => Glow("arcs", Hue.Ice, 1.6f).Popping().For(FieldSeconds - 0.2f)))),

        // Dark Cyclone, Hurricane
        new([70], () => Cyclone(Hue.Dark, Bit("mote", Hue.Magic))),
        new([125], () => Cyclone(Hue.Wind, Solid("leaf"))),

        // Curse Field, Blazing Wall, Stinky Gas
        new([89], () => Area(FieldRadius, BattleSound.Dark, Sigil(Hue.Dark, 5.8f, FieldSeconds),
            Fumes(Solid("ghost"), 5, 3.6f, 1.5f))),
        new([93], () => Area(FieldRadius, BattleSound.Fire, Cracks(Hue.Fire, 5.6f).For(FieldSeconds),
            Fumes(Bit("mote", Hue.Fire), 8, 4, 0.5f),
            Circle(8, 2, () => Glow("flame", Hue.Fire, 2.6f).Erupting().For(FieldSeconds - 0.1f)))),
        new([120], () => Area(FieldRadius * 1.2f, BattleSound.Wind, Whirl(Hue.Poison, 6, FieldSeconds),
            Fumes(Bit("puff", Hue.Poison), 10, 4.6f, 1.6f))),
    ];

    /// <summary>
    /// Takes a ready node, where Bomb needs a function, because the callers run this inside their
    /// factories and so build a new one for each shot.
    /// </summary>
    private static Node Curse(string emblem, Hue hue, Node behind) =>
        Area(StrikeRadius, BattleSound.Dark, Sigil(hue, 5), behind, Thing(emblem, 2.2f).Rising(1.6f).For(0.8f).At(0, 2.2f));

    /// <param name="rings">How many rings run out from it, one after the other.</param>
    private static Node Shout(string emblem, Hue hue, float size, float seconds, int rings = 2) =>
        Group([
            .. Enumerable.Range(0, rings).Select(ring => Shockwave(hue, size * (1 - ring * 0.3f)).Late(ring * 0.1f)),
            Emblem(emblem, 2.6f).For(seconds).With(f => f.FadeOut = 0.08f),
        ]);

    /// <summary>Something huge that drops out of the sky and stays where it lands.</summary>
    private static Flourish Plunge(string thing, float size) =>
        Thing(thing, size).Falling(new Vector2(0, 7)).For(0.75f).At(0, size * 0.42f);

    /// <summary>
    /// Goes with something that falls: all three parts wait for FallSeconds, so the ground breaks
    /// on landing and not before. The size is that of the cracks; Giant Stomp's 8 gives a ring of
    /// 9.6 and a spark of 4.8.
    /// </summary>
    private static Node Crater(Hue hue, float size) => Group(
        Cracks(hue, size).Late(FallSeconds).For(0.6f), Shockwave(hue, size * 1.2f).Late(FallSeconds),
        Spark(hue, size * 0.6f).Late(FallSeconds));

    /// <summary>
    /// The place is relative to the middle of the shot. The shower removes its own node after 2.2
    /// seconds, so it stops even if the row keeps the shot alive for longer.
    /// </summary>
    private static Node AcidShower(float x, float y) =>
        Shower("acid-cloud", Hue.Poison, 3.2f, DownpourSeconds).At(x, y).With(shower => shower.Destroy(DownpourSeconds));

    /// <summary>Rings that close in, for a field that pulls its victims to its middle.</summary>
    private static Flourish Suction(Hue hue) => Glow("ring", hue, 2.2f).Flat().Shrinking(0.5f).For(0.5f).Again();

    /// <summary>
    /// Hurricane and Dark Cyclone differ in hue and in the litter that flies about. The whirl and
    /// the tornado share FieldSeconds so that they end together; their sizes of 5.6 and 5 are
    /// separate from the reach of 2.4.
    /// </summary>
    private static Node Cyclone(Hue hue, Sprite litter) => Area(FieldRadius, BattleSound.Wind,
        Whirl(hue, 5.6f, FieldSeconds), Glow("tornado", hue, 5).Erupting().For(FieldSeconds).Standing(default),
            Fumes(litter, 7, 4.5f, 0.7f));
}
