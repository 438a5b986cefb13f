namespace Corvane.Game.Data;

/// <summary>The story's events and script, the speech bubbles, and where portraits are placed.</summary>
public static partial class TextData
{
    /// <summary>When each story event falls due, and its music and background; see <see cref="EventCol"/>.</summary>
    public static readonly int[,] EventDatas =
    {
        { 0, 1, 0, 0, -1, -1 },
        { 1, 2, 0, 0, 3, -1 },
        { 0, 4, 0, 0, -1, -1 },
        { 1, 5, 0, 0, 3, -1 },
        { 0, 7, 0, 0, -1, -1 },
        { 1, 8, 0, 0, 3, -1 },
        { 0, 11, 0, 0, -1, -1 },
        { 1, 11, 0, 0, 3, -1 },
        { 0, 13, 0, 0, -1, -1 },
        { 1, 14, 0, 0, 3, -1 },
        { 0, 15, 0, 0, -1, -1 },
        { 1, 17, 0, 0, 3, -1 },
        { 0, 19, 0, 0, -1, -1 },
        { 1, 20, 0, 0, 3, -1 },
        { 0, 22, 0, 0, -1, -1 },
        { 1, 23, 0, 0, 3, -1 },
        { 0, 24, 0, 0, -1, -1 },
        { 1, 26, 0, 0, 3, -1 },
        { 0, 29, 0, 0, 3, -1 },
        { 1, 29, 0, 0, 3, -1 },
        { 3, 1, 0, 0, 0, 0 },
        { 3, 22, 0, 0, 0, 0 },
        { 0, 31, 0, 0, -1, -1 },
        { 1, 32, 0, 0, 3, -1 },
        { 0, 34, 0, 0, -1, -1 },
        { 1, 35, 0, 0, 3, -1 },
        { 0, 36, 0, 0, -1, -1 },
        { 0, 37, 0, 0, -1, -1 },
        { 0, 38, 0, 0, -1, -1 },
        { 3, 39, 0, 0, 4, 0 },
    };
}
