namespace Corvane.Game.Battle;

/// <summary>The drawing orders of what shows over the units.</summary>
internal static class FighterOrder
{
    public const int Effects = 40;
    public const int Bars = 60;
    public const int Numbers = 61;
    public const int CriticalNumbers = 62;
    public const int SkillNames = 63;
}
