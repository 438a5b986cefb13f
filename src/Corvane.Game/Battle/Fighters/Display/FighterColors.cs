namespace Corvane.Game.Battle;

/// <summary>The colours of the units' marks and numbers. The pairs go by side: the party, then the enemy.</summary>
internal static class FighterColors
{
    public static readonly Color[] Side = Palette.Hexes("#3F8CFF", "#F0463C");
    public static readonly Color[] Health = Palette.Hexes("#62D96B", "#F2594E");
    public static readonly Color[] SkillNames = Palette.Hexes("#BFE6FF", "#FFC2B5");
    public static readonly Color[] DamageOutline = [Color.Hex("#B3261E"), Palette.Ink];
    public static readonly Color[] Numbers = Palette.Hexes("#FFFFFF", "#FFD23F", "#8DF58A");

    public static readonly Color Barrier = Color.Hex("#9FE8FF");
    public static readonly Color Frozen = new(0, 1, 1);
    public static readonly Color Burning = Color.Red;
}
