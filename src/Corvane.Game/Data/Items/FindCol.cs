namespace Corvane.Game.Data;

/// <summary>The columns of an exploration site's finds, such as <see cref="ItemData.TansakuDropPar_0"/>.</summary>
public static class FindCol
{
    /// <summary>A <see cref="FindKind"/>.</summary>
    public const int Kind = 0;

    /// <summary>The row of the treasure or the artifact.</summary>
    public const int Id = 1;

    public const int Weight = 3;
}
