/*
 * Cuts one sheet layout into flipbooks. The first four rows hold the walks, four cells each, one
 * row per Facing in the order of the enum; the fifth holds the fighting poses, cells 16 to 19.
 */
namespace Corvane.Game.Look;

/// <summary>The rows of a figure's sheet.</summary>
public enum Facing { Down, Up, Left, Right }

/// <summary>The animation states that every figure and soldier sheet has. The fighting poses face right.</summary>
public static class Poses
{
    private const int CellsPerRow = 4;
    private const int Fighting = 4 * CellsPerRow;

    private static readonly Flipbook[] Walks = Rows(row => Flipbook.Run(row * CellsPerRow, CellsPerRow, 0.14f));
    private static readonly Flipbook[] Stands = Rows(row => Flipbook.Run(row * CellsPerRow, 1, 1));

    public static readonly Flipbook WindUp = Flipbook.Run(Fighting, 1, 1);
    public static readonly Flipbook Strike = Flipbook.Run(Fighting + 1, 1, 1);
    /// <summary>
    /// Stand reads Stands, so this field must come after it: static fields are set in textual
    /// order, and Stands would still be null.
    /// </summary>
    public static readonly Flipbook Hurt = new([Fighting + 2], 0.2f, Loops: false, Stand(Facing.Right));
    public static readonly Flipbook Fallen = Flipbook.Run(Fighting + 3, 1, 1);

    public static Flipbook Walk(Facing facing) => Walks[(int)facing];

    public static Flipbook Stand(Facing facing) => Stands[(int)facing];

    private static Flipbook[] Rows(Func<int, Flipbook> create) => [.. Enumerable.Range(0, 4).Select(create)];
}
