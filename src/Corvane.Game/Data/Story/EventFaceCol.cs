namespace Corvane.Game.Data;

/// <summary>The columns of <see cref="TextData.EventFaces"/>.</summary>
public static class EventFaceCol
{
    public const int Unit = 0;

    /// <summary>A <see cref="Data.Mood"/>: the cell of the unit's face sheet.</summary>
    public const int Mood = 1;
}
