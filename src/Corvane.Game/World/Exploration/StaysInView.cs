namespace Corvane.Game.World;

/// <summary>
/// Slides a site's plate along the map's edges, within reach of its picture, so that it is read whole: not cut off at a
/// side of the screen, nor hidden under the window's title or its tabs. One that would have to go further fades, as its
/// site goes off the map, rather than showing cut.
/// </summary>
public sealed class StaysInView : Component
{
    /// <summary>The title ribbon and the close button across the top of the world map.</summary>
    private const float TopCover = 150;

    /// <summary>The tab bar along the bottom.</summary>
    private const float BottomCover = 176;

    /// <summary>
    /// How far a plate may leave its place, as a share of its own width and height, before it goes off with the map. It may
    /// climb over its own picture's foot further than it may slide aside.
    /// </summary>
    private static readonly Vector2 Reach = new(0.5f, 1);

    /// <summary>How far past its reach a plate has faded away, as a share of its size.</summary>
    private const float Fading = 0.4f;

    /// <summary>A plate fainter than this is taken as gone.</summary>
    private const float Seen = 0.5f;

    protected override void LateUpdate()
    {
        var plate = (Widget)Node;
        var (low, high) = ClearBand.Extent(plate);
        var scale = Math.Abs(plate.WorldMatrix.M11);
        // Where it would stand unmoved, on the canvas.
        var shift = plate.Position * scale;
        (low, high) = (low - shift, high - shift);
        var room = (Min: new Vector2(-Screen.Width / 2 + Theme.Margin, -Screen.Height / 2 + BottomCover),
            Max: new Vector2(Screen.Width / 2 - Theme.Margin, Screen.Height / 2 - TopCover));
        var wanted = Vector2.Max(room.Min - low, Vector2.Zero) + Vector2.Min(room.Max - high, Vector2.Zero);
        var reach = (high - low) * Reach;
        var moved = Vector2.Clamp(wanted, -reach, reach);
        plate.Position = moved / scale;
        var beyond = Vector2.Abs(wanted - moved) / ((high - low) * Fading);
        plate.Alpha = Math.Clamp(1 - Math.Max(beyond.X, beyond.Y), 0, 1);
        // Moved, part of it may lie outside its site's button: it takes the press itself, for the site, while it is seen.
        plate.Blocks = plate.Alpha > Seen;
    }
}
