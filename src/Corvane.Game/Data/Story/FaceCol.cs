namespace Corvane.Game.Data;

/// <summary>The columns of <see cref="TextData.UnitFaceDatas"/>: a square, and its centre from the portrait's pivot.</summary>
public static class FaceCol
{
    /// <summary>0 for a character without separate faces.</summary>
    public const int Side = 0;

    public const int X = 1;
    public const int Y = 2;
}
