namespace Corvane.Game.Services;

/// <summary>The kinds of change pop-up. Kinds 0 to 3 are the production rates, by <see cref="Item"/>.</summary>
public static class Change
{
    public const int BattlePower = 4;
    public const int SkillUnlocked = 5;
    public const int SkillLevelUp = 6;
}
