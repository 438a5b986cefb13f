namespace Corvane.Game.Look;

/// <summary>The sparkles of the interface, for level-ups and other good news. Sizes are in canvas units.</summary>
public static class Shine
{
    /// <summary>One burst of stars, which flies whenever it is shown.</summary>
    public static Particles Sparks(float speed, float size) =>
        new(Pictures.Icon("star"), 16, 0.9f) { Speed = speed, Size = size, Gravity = speed * 0.4f, Spin = 260 };

    /// <summary>Sparkles that keep twinkling all over an area.</summary>
    public static Particles Glitter(Vector2 area, float size) =>
        new(Pictures.Icon("sparkle"), 14, 1.4f) { Loops = true, Area = area, Size = size, Gravity = -size };
}
