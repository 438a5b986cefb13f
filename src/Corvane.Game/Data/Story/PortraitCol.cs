namespace Corvane.Game.Data;

/// <summary>The columns of the three tables that place a portrait.</summary>
public static class PortraitCol
{
    /// <summary>Story only: 0 for a picture that looks left, 1 for one that looks right, 2 for one never mirrored.</summary>
    public const int Facing = 0;

    /// <summary>In percent. In a bubble a negative scale mirrors the picture.</summary>
    public const int Scale = 1;

    public const int X = 2;
    public const int Y = 3;

    /// <summary>Story only: which blip sounds while the line is typed.</summary>
    public const int Blip = 4;
}
