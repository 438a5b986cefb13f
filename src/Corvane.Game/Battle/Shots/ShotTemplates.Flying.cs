/*
 * Builds the hit area, look and sound of the shots that travel: normal attacks, bolts and bombs,
 * and cutting waves. Each list pairs template numbers with a factory, and Collect flattens the
 * lists into All. The lists are built once, but a factory runs anew for each shot, so nodes must
 * be made inside it and not shared. Speed, lifetime and pierce come from the shot's table row, not
 * from here. Missile, Bolt, Volley and Bomb leave something where they end; the waves set no
 * hideEff and leave nothing.
 */
using Corvane.Platform.Physics;
using static Corvane.Game.Battle.EffectKit;

namespace Corvane.Game.Battle;

// The shots that fly.
internal static partial class ShotTemplates
{
    /// <summary>
    /// Shared by Missile, Bolt, Volley and Bomb, whatever the size of their picture: the 0.85
    /// bubble and the 4.1 fireball have the same hit area. Resizing a look therefore does not
    /// change what it hits.
    /// </summary>
    private const float MissileRadius = 0.4f;
    /// <summary>
    /// Reach of a bomb's blast before the user's area bonus. Detonate multiplies the blast's node
    /// scale by AreaScale, so a bonus of 50 scales it by 1.5.
    /// </summary>
    private const float BlastRadius = 2.4f;

    /// <summary>A normal attack leaves the hand and is aimed at the feet, so it needs less lifting than a skill.</summary>
    private const float MissileLift = 0.35f;

    /// <summary>
    /// The numbers are keys that the table's Template column refers to, and a number may stand in
    /// one list entry alone, since ToDictionary throws on a duplicate. MagicBolt and FireOrb also
    /// serve Summons as shot IDs, and DestroyObj tests for MagicBolt, so renumbering them reaches
    /// beyond this list. Rush sets its streak back by length times tail: 1.8 * 0.45 puts the
    /// arrow's 0.81 behind the middle.
    /// </summary>
    private static Template[] NormalAttacks() =>
    [
        new([0], () => Missile(Hue.Holy, BattleSound.Arrow, Thing("arrow", 1.8f), Rush(Hue.Ice, 1.8f))),
        new([MagicBolt], () => Missile(Hue.Magic, BattleSound.Magic, Glow("orb", Hue.Magic, 2.2f))),
        new([2], () => Missile(Hue.Holy, BattleSound.Arrow, Thing("heavy-arrow", 2.2f), Rush(Hue.Ice, 2.2f))),
        new([3], () => Missile(Hue.Poison, BattleSound.Water, Glow("bubble", Hue.Poison, 0.85f),
            Trail(Bit("bubble", Hue.Poison), 0.4f))),
        new([96], () => Missile(Hue.Holy, BattleSound.Thrust, Thing("spear", 2.6f), Rush(Hue.Ice, 2.6f))),
        new([97], () => Missile(Hue.Earth, BattleSound.Smash, Thing("rock", 1.3f).Spinning(-500), Rush(Hue.Earth, 1.6f, 0.4f))),
        new([98], () => Missile(Hue.Wind, BattleSound.Wind, Glow("orb", Hue.Wind, 2))),
        new([99], () => Missile(Hue.Water, BattleSound.Water, Glow("orb", Hue.Water, 2))),
        new([FireOrb], () => Missile(Hue.Fire, BattleSound.Fire, Glow("orb", Hue.Fire, 2.2f))),
        new([131], () => Missile(Hue.Dark, BattleSound.Thrust, Thing("bone-spear", 2.6f), Rush(Hue.Dark, 2.6f))),
        new([132], () => Missile(Hue.Holy, BattleSound.Thrust, Thing("gold-spear", 2.9f), Rush(Hue.Holy, 2.9f))),
    ];

    /// <summary>The rush of air behind a thing of the given length that flies to the right, from a little short of its tail.</summary>
    private static Flourish Rush(Hue hue, float length, float tail = 0.45f) =>
        Glow("streak", hue, length).With(f => f.Order--).At(-length * tail, 0);

    /// <summary>
    /// Levels(7) gives 7, 8 and 9 one shared look, because a factory without a parameter ignores
    /// the level. Magic Launcher instead makes a separate template for each of 25, 26 and 27: its
    /// blast has to know its own row, and a factory is told the level but not the number.
    /// </summary>
    private static Template[] Bolts() =>
    [
        // Wild Kunai, Leaf Cutter, Wind Cutter
        new(Levels(7), () => Volley(Hue.Dark, BattleSound.Arrow, Thing("kunai", 1.8f), Trail(Bit("mote", Hue.Dark), 0.4f, 0))),
        new([80], () => Volley(Hue.Poison, BattleSound.Wind, Thing("leaf", 1.6f).Spinning(-1000), Trail(Solid("leaf"), 0.5f))),
        new([133], () => Volley(Hue.Wind, BattleSound.Wind, Glow("crescent", Hue.Wind, 2.2f))),

        // Poison Sting, Cold Arrow, Fireball, Freezing Liquid, Ice Shot
        new([78], () => Bolt(Hue.Poison, BattleSound.Thrust, Thing("sting", 2.2f), Trail(Bit("bubble", Hue.Poison)))),
        new([83], () => Bolt(Hue.Ice, BattleSound.Ice, Thing("ice-arrow", 2.8f), Trail(Solid("snowflake"), 0.7f))),
        new([92], () => Bolt(Hue.Fire, BattleSound.Fire, Glow("orb", Hue.Fire, 4.1f), Trail(Bit("puff", Hue.Fire), 0.8f, 1))),
        new([124], () => Bolt(Hue.Ice, BattleSound.Water, Glow("orb", Hue.Ice, 3.6f), Thing("snowflake", 1).Spinning(300))),
        new([134], () => Bolt(Hue.Ice, BattleSound.Ice, Thing("shard", 2.2f), Trail(Bit("mote", Hue.Ice), 0.7f))),

        // Magic Launcher, Rock Bomb, Poison Bomb
        .. Levels(25).Select(row => Bomb(row, Hue.Magic, BattleSound.Gun,
            () => Group(Glow("orb", Hue.Magic, 4.1f), Glow("arcs", Hue.Magic, 2), Trail(Bit("mote", Hue.Holy), 0.7f, 1)))),
        Bomb(57, Hue.Earth, BattleSound.Smash,
            () => Group(Thing("rock", 2.4f).Spinning(-400), Trail(Bit("puff", Hue.Earth), 0.9f))),
        Bomb(91, Hue.Poison, BattleSound.Wind,
            () => Group(Thing("bomb", 2.2f).Spinning(-400), Trail(Bit("puff", Hue.Poison), 0.7f))),
    ];

    /// <summary>
    /// The level passed in counts from 0, so Echoes adds no crescent at the first level. At row 36,
    /// the third level of Sonic Boom, it adds two, of size 2 and 1.6, at 1.4 and 2.8 behind the
    /// main one. They are pictures only; the hit radius stays 1.3 at all three levels. Aegir Wave
    /// is built without Wave because that helper sets lookTargetFlg.
    /// </summary>
    private static Template[] Waves() =>
    [
        // Sonic Boom, Dark Slash, Dark Cutter
        new(Levels(34), level => Wave(1.3f, BattleSound.Wind, Echoes(level, Hue.Ice, 2, 1.4f),
            Glow("crescent", Hue.Wind, 3.8f).Popping(), Trail(Bit("mote", Hue.Wind), width: 2.4f))),
        new(Levels(43), level => Wave(1.9f, BattleSound.Dark, Echoes(level, Hue.Rage, 3.4f, 1.1f),
            Glow("crescent", Hue.Dark, 4.6f).Popping(), Trail(Bit("puff", Hue.Dark), 0.9f, 3.4f))),
        new([95], () => Wave(1.2f, BattleSound.Dark, Glow("crescent", Hue.Dark, 3.4f).Popping(),
            Trail(Bit("mote", Hue.Dark), width: 2))),

        // Moon Cutter, Axe Throw, Throwing Blade, Scythe Cutter
        new([55], () => Thrown("moon", 2.8f, Hue.Holy)),
        new([65, .. Levels(110)], () => Thrown("axe", 3.1f, Hue.Fire)),
        new([79], () => Thrown("blade", 2.6f, Hue.Ice)),
        new([122], () => Thrown("scythe", 2.9f, Hue.Wind)),

        // Aegir Wave, which stays upright
        new([66], () => new ShotObj(Collider.Circle(1.9f), Group(
            Shockwave(Hue.Water, 5.5f).Again(),
            Thing("wave", 4.2f).Popping().Floating().For(2.5f).At(0, 1.4f),
            Fumes(Bit("bubble", Hue.Ice), 8, 3.6f, 0.6f))).Node.Sounding(BattleSound.Water)),

        // Flame Breath, Toxic Breath
        new([85], () => Breath(Hue.Fire, BattleSound.Fire)),
        new([136], () => Breath(Hue.Poison, BattleSound.Wind)),

        // Aqua Ball, Ultrasonic
        new(Levels(101), () => Wave(1.2f, BattleSound.Water, Glow("ring", Hue.Water, 3.8f).Spreading(0.4f).For(0.4f).Again(),
            Glow("bubble", Hue.Water, 2.6f).Popping(), Trail(Bit("bubble", Hue.Ice), 0.7f, 1.8f))),
        new([123], () => Wave(1.3f, BattleSound.Magic, Glow("waves", Hue.Holy, 3.6f).Spreading(0.25f).For(0.4f).Again(),
            Glow("waves", Hue.Magic, 3).Spreading(0.25f).For(0.4f).Late(0.2f).Again().At(-0.9f, 0))),
    ];

    /// <summary>Smaller crescents that follow a cutting wave, one for each level above the first.</summary>
    private static Node Echoes(int level, Hue hue, float size, float gap) => Group(
    [
        .. Enumerable.Range(1, level).Select(i => Glow("crescent", hue, size * (1 - (i - 1) * 0.2f)).Popping().At(-gap * i, 0)),
    ]);

    /// <summary>
    /// Returns the node and not the ShotObj, as the dictionary holds node factories; ShotObj.Create
    /// finds the component again with Get. The spark is made when the shot ends, at the height of
    /// its picture.
    /// </summary>
    private static Node Missile(Hue hue, BattleSound sound, params Node[] look) =>
        new ShotObj(Collider.Circle(MissileRadius), Group(look))
        { lookTargetFlg = true, Lift = MissileLift, hideEff = () => Spark(hue, 1.3f) }
            .Node.Sounding(sound);

    /// <summary>
    /// Differs from Missile in its higher lift and larger end effect. DestroyObj gives the
    /// explosion the shot's rotation, mirrors it for an enemy's shot and removes it after the row's
    /// Lifetime.
    /// </summary>
    private static Node Bolt(Hue hue, BattleSound sound, params Node[] look) =>
        new ShotObj(Collider.Circle(MissileRadius), Group(look))
        {
            lookTargetFlg = true,
            Lift = Chest,
            hideEff = () => Explosion(hue, 2.8f).At(0, 0),
        }.Node.Sounding(sound);

    /// <summary>One of several bolts that fan out.</summary>
    private static Node Volley(Hue hue, BattleSound sound, params Node[] look) =>
        new ShotObj(Collider.Circle(MissileRadius), Group(look))
        {
            lookTargetFlg = true,
            randamShotFlg = true,
            Lift = Chest,
            hideEff = () => Spark(hue, 1.9f),
        }.Node.Sounding(sound);

    /// <summary>
    /// The look is a function because Bomb is called while the list is built; a ready node would be
    /// shared by all shots of the row. At its start the bomb moves its ATK aside, so one made with
    /// 120 strikes for 0 and hands the 120 to its blast. DestroyObj expects hideEff to return a
    /// node that carries a ShotObj, which Blast does.
    /// </summary>
    private static Template Bomb(int row, Hue hue, BattleSound sound, Func<Node> look) => new([row], () =>
        new ShotObj(Collider.Circle(MissileRadius), look())
        { lookTargetFlg = true, bomFlg = true, Lift = Chest, hideEff = () => Blast(row, hue) }
            .Node.Sounding(sound));

    /// <summary>
    /// The row is set here because a blast does not come from ShotObj.Create and Detonate does not
    /// copy it. Without it, StartBom and Start would read row 0 for the camera shake, side and
    /// lifetime. bomFlg stays false, so the blast keeps the ATK it is handed.
    /// </summary>
    private static Node Blast(int row, Hue hue) =>
        new ShotObj(Collider.Circle(BlastRadius),
            Group(Cracks(hue, 4), Shockwave(hue, 6.5f), Explosion(hue, 5), Sparks(hue, 10, 14)))
        { shotID = row }.Node.Sounding(BattleSound.Explosion);

    /// <summary>It passes through all that it meets.</summary>
    private static Node Wave(float radius, BattleSound sound, params Node[] look) =>
        new ShotObj(Collider.Circle(radius), Group(look)) { lookTargetFlg = true, Lift = Chest }.Node.Sounding(sound);

    /// <summary>
    /// The size is the weapon's full width, hence the halved hit radius: an axe of 3.1 strikes
    /// within 1.55, inside a ring of 3.875.
    /// </summary>
    private static Node Thrown(string weapon, float size, Hue hue) => Wave(size / 2, BattleSound.Slash,
        Glow("ring", hue, size * 1.25f).Spinning(-1000), Thing(weapon, size).Spinning(-1000),
            Trail(Bit("mote", hue), width: size / 2));

    /// <summary>
    /// Looks are built facing right, so a positive x puts the flame 0.8 ahead of the middle, and
    /// the turn of 90 degrees is relative to that. The hit circle stays centred on the shot.
    /// </summary>
    private static Node Breath(Hue hue, BattleSound sound) =>
        Wave(1, sound, Trail(Bit("puff", hue), 1.1f, 1.4f),
            Glow("flame", hue, 3.2f).Spreading(0.5f).For(0.8f).With(flame => flame.Rotation = 90).At(0.8f, 0));
}
