namespace Corvane.Game.Data;

/// <summary>Whom a shot or a timed change reaches, seen from its user.</summary>
public static class ShotSide
{
    public const int Opponents = 0;
    public const int Own = 1;
}
