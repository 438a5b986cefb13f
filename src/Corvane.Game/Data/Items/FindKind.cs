namespace Corvane.Game.Data;

/// <summary>What an explorer can bring home.</summary>
public static class FindKind
{
    public const int Treasure = 0;
    public const int Equipment = 1;
    public const int Artifact = 2;
}
