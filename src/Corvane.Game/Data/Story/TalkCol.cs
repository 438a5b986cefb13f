namespace Corvane.Game.Data;

/// <summary>The columns of the tutorial's talk tables.</summary>
public static class TalkCol
{
    public const int Line = 0;

    /// <summary>The <see cref="Data.Talk"/> that the row belongs to.</summary>
    public const int Talk = 1;

    /// <summary>0 Bridget, 1 Toby, 2 Cassius.</summary>
    public const int Speaker = 2;

    /// <summary>0 on the left, 1 on the right.</summary>
    public const int Place = 3;

    public const int Mirror = 4;

    /// <summary>A row of <see cref="TextData.EventFaces"/>.</summary>
    public const int Face = 5;
}
