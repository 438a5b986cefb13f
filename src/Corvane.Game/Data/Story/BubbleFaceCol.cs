namespace Corvane.Game.Data;

/// <summary>The column of <see cref="TextData.UnitText_FaceID"/> that follows the faces of the ten lines.</summary>
public static class BubbleFaceCol
{
    /// <summary>1: the row's faces are entries of the event face list. 0: they are the unit's own home faces.</summary>
    public const int UsesEventFaces = BubbleLine.Count;
}
