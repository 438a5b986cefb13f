namespace Corvane.Game.World;

/// <summary>The measures of the world map's picture, and how things are placed on it.</summary>
public static class Continent
{
    public const float Width = 3600, Height = 3300;

    private const int TileCount = 12;

    public static int Kingdoms => GameData.MapMovePos.GetLength(0);

    public static int Stages => GameData.StageSpots.GetLength(0);

    /// <summary>The ground, in tiles, so that only what comes into view is ever loaded.</summary>
    public static Box Ground() => Layer(Each(TileCount, out _, tile => Piece($"tile-{tile}")));

    /// <summary>Covers the continent, with its origin in the middle.</summary>
    public static Box Layer(params ReadOnlySpan<Node> children) => Stack(children).Sized(Width, Height);

    /// <summary>A picture that knows its own place: its pivot is the continent's upper left corner.</summary>
    public static Image Piece(string name) => new Image(Art.Get($"world/{name}")).Fitted(Fit.Pivot).At(-Width / 2, Height / 2);

    /// <summary>Puts a child of a layer on a row of a table of spots.</summary>
    public static T OnSpot<T>(this T widget, float[,] spots, int row, float rise = 0) where T : Widget =>
        widget.Floating().At(spots[row, 0] - Width / 2, Height / 2 - spots[row, 1] + rise);
}
