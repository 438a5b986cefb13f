using static Corvane.Game.Battle.EffectKit;

namespace Corvane.Game.Battle;

/// <summary>Tells a skill's levels apart: each is larger than the last, the second glitters, the third has stars.</summary>
internal static class SkillLevels
{
    public const int Count = 3;

    private static readonly float[] Scales = [0.8f, 0.96f, 1.12f];

    /// <summary>Dresses the picture of a row for its level. What it strikes stays the same.</summary>
    public static Node Dress(Node look, int row)
    {
        if (LevelOf(row) is not { } level)
        {
            return look;
        }
        look.Scale *= Scales[level];
        return level switch
        {
            0 => look,
            1 => look.Holding(Glitter(Pictures.Icon("sparkle"), row, 1.1f)),
            _ => look.Holding(Glitter(Solid("star"), row, 1.3f)),
        };
    }

    /// <summary>Counted from 0, if the skill has levels. The table has no column for it, but the names end in it.</summary>
    private static int? LevelOf(int row) =>
        UnitData.SkillNameJP[row, Language.English] is [.., >= '1' and <= '3' and var digit] ? digit - '1' : null;

    /// <summary>The shots of a series share the glitter between them.</summary>
    private static Particles Glitter(Sprite bit, int row, float size) =>
        Debris(bit, Math.Max(2, 8 / ShotTable.Count(row)), speed: 14, size).At(0, Chest)
            .With(glitter => glitter.Order++);
}
