namespace Corvane.Game.Data;

/// <summary>Tells skills, which gain the skill damage bonus, from normal attacks.</summary>
public static class ShotSource
{
    public const int Skill = -1;
    public const int Normal = 0;
}
