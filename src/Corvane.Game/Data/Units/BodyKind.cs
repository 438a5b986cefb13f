namespace Corvane.Game.Data;

/// <summary>Whether a unit is a man, a woman or a monster, and how grand a monster.</summary>
public static class BodyKind
{
    public const int Male = 0;
    public const int Female = 1;
    public const int Monster = 2;
    public const int Elite = 3;
    public const int Boss = 4;

    public static bool IsPerson(int kind) => kind is Male or Female;
}
