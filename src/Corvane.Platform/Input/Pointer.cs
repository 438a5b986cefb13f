namespace Corvane.Platform.Input;

/// <summary>
/// The mouse or finger. <see cref="Began"/>, <see cref="Held"/> and <see cref="Ended"/> tell only of presses that no widget took.
/// </summary>
public static class Pointer
{
    /// <summary>In canvas units.</summary>
    public static Vector2 Position { get; internal set; }

    public static Vector2 WorldPosition => Scene.Current.Camera.CanvasToWorld(Position);

    /// <summary>Whether it is pressed at all, on a widget or on the map.</summary>
    public static bool IsDown { get; internal set; }

    /// <summary>A press on the map began in this frame.</summary>
    public static bool Began { get; internal set; }

    public static bool Held { get; internal set; }

    public static bool Ended { get; internal set; }

    /// <summary>Notches that the wheel turned over the map in this frame.</summary>
    public static float Wheel { get; internal set; }

    /// <summary>Whether each press that is taken is written to the log with what it fell on, for tests of the window.</summary>
    public static bool Traced { get; set; }
}
