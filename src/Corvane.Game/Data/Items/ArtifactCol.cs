namespace Corvane.Game.Data;

/// <summary>The columns of <see cref="ItemData.ArtifactData"/>.</summary>
public static class ArtifactCol
{
    public const int Effect = 0;
    public const int Value = 1;
    public const int MaxShown = 2;
    public const int Rarity = 3;
}
