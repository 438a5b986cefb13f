namespace Corvane.Platform.Drawing;

/// <summary>
/// A burst or a steady stream of small sprites, in the world or in the interface, starting whenever the node becomes
/// active. Each particle's place is worked out from its age as it is drawn, so particles cost nothing unseen.
/// </summary>
public sealed class Particles(Sprite sprite, int count, float lifetime) : Visual
{
    private double startedAt;
    private uint seed;

    /// <summary>A stream instead of one burst.</summary>
    public bool Loops { get; init; }

    public float Size { get; set; } = 1;

    /// <summary>They are light, which brightens what lies beneath them: see <see cref="Painter.Lights"/>.</summary>
    public bool Lights { get; init; }

    /// <summary>The size at the end of a particle's life, as a share of its first.</summary>
    public float EndSize { get; init; } = 0.3f;

    /// <summary>The fastest particle's first speed; they slow down as they age.</summary>
    public float Speed { get; init; }

    /// <summary>Degrees: the middle of the fan in which they fly, and its width.</summary>
    public (float Middle, float Spread) Direction { get; init; } = (90, 360);

    /// <summary>They start anywhere in a rectangle of this size.</summary>
    public Vector2 Area { get; init; }

    /// <summary>Downward acceleration; a negative one makes them rise.</summary>
    public float Gravity { get; init; }

    /// <summary>The fastest turn, in degrees a second.</summary>
    public float Spin { get; init; }

    public void Restart() => (startedAt, seed) = (Time.Game, (uint)Rng.Looks.Range(0, int.MaxValue));

    protected override void OnActivated() => Restart();

    protected override void Draw(Painter painter)
    {
        var matrix = painter.Matrix;
        painter.Lights = Lights;
        for (var i = 0; i < count; i++)
        {
            var lives = (Time.Game - startedAt) / lifetime - (Loops ? (double)i / count : 0);
            if (lives < 0 || (!Loops && lives >= 1))
            {
                continue;
            }
            var t = (float)(lives % 1);
            var state = seed + (uint)i * 7919 + (uint)lives * 104729;
            var age = t * lifetime;
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Direction.Middle + (Next(ref state) - 0.5f) * Direction.Spread));
            var place = (new Vector2(Next(ref state), Next(ref state)) - new Vector2(0.5f)) * Area
                + new Vector2(cos, sin) * Speed * (0.4f + 0.6f * Next(ref state)) * age * (1 - t / 2)
                - Vector2.UnitY * Gravity * age * age / 2;
            var width = Size * (0.6f + 0.4f * Next(ref state)) * float.Lerp(1, EndSize, t);
            var turn = float.DegreesToRadians(Spin * (Next(ref state) * 2 - 1) * (age + 1));
            var alpha = Math.Min(1, (1 - t) * 3) * (Loops ? Math.Min(1, t * 6) : 1);
            painter.Matrix = Matrix3x2.CreateRotation(turn) * Matrix3x2.CreateTranslation(place) * matrix;
            painter.Draw(sprite, Vector2.Zero, sprite.Size / sprite.Size.X * width, Color.WithAlpha(Color.A * alpha),
                restless: true);
        }
        painter.Lights = false;
    }

    private static float Next(ref uint state)
    {
        state = state * 747796405 + 2891336453;
        var word = ((state >> (int)((state >> 28) + 4)) ^ state) * 277803737;
        return ((word >> 22) ^ word) / (float)uint.MaxValue;
    }
}
