namespace Corvane.Game.Home;

/// <summary>The drawing orders of the home map, from the back to the front. Taps go by the same order.</summary>
public static class MapOrder
{
    public const int Ground = -100;

    /// <summary>What lies flat on the ground or the water.</summary>
    public const int Flat = -90;

    /// <summary>Buildings and walkers, sorted among themselves by <see cref="Depth"/>.</summary>
    public const int Standing = 0;

    public const int Smoke = 10;
    public const int Sky = 20;

    /// <summary>The tint of the hour. What lies in front of it is not darkened by the night.</summary>
    public const int Daylight = 500;

    public const int Glow = Daylight + 10;

    public const int Mark = Glow + 10;
    public const int Pointer = Mark + 10;

    /// <summary>Puts what is lower on the map in front.</summary>
    public static float Depth(Vector2 position) => position.Y / 100;
}
