namespace Corvane.Game.Data;

/// <summary>How many units a heal, a barrier or a timed change serves.</summary>
public static class ShotScope
{
    public const int Single = 0;
    public const int WholeSide = 1;
    public const int Weakest = 8;
}
