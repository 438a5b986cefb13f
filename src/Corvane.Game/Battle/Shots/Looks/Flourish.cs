namespace Corvane.Game.Battle;

/// <summary>
/// One picture of an effect, which arrives, stays and fades. Its pose is worked out from its age as it is drawn, so it costs
/// nothing unseen.
/// </summary>
/// <param name="frames">Shown in turn.</param>
internal sealed class Flourish(Sprite[] frames, float width) : Visual
{
    private const float FadeIn = 0.04f;

    /// <summary>How much of its strength a light has lost by the end of its time, before its last fading.</summary>
    private const float LightDecay = 0.55f;

    private double startedAt;

    public float Delay { get; set; }

    /// <summary>How long it shows, its fading included.</summary>
    public float Seconds { get; set; } = float.PositiveInfinity;

    public float FadeOut { get; set; } = 0.2f;

    /// <summary>It starts again whenever its time is up.</summary>
    public bool Repeats { get; set; }

    public float FrameSeconds { get; set; } = 0.07f;

    /// <summary>It is light, which brightens what it lies over and dims as it ages.</summary>
    public bool Lights { get; set; }

    /// <summary>Where it comes from, how large it is there, and how it gets to its place.</summary>
    public (Vector2 Offset, Vector2 Scale, float Seconds, Func<float, float> Ease)? Entrance { get; set; }

    /// <summary>Degrees a second, anticlockwise.</summary>
    public float Spin { get; set; }

    /// <summary>How far it floats up and down.</summary>
    public float Bob { get; set; }

    /// <summary>It circles its place as if round a ring on the ground: how far out, degrees a second, and the angle it starts at.</summary>
    public (float Radius, float Degrees, float Start)? Orbit { get; set; }

    protected override void OnActivated() => startedAt = Time.Game;

    protected override void Draw(Painter painter)
    {
        var age = (float)(Time.Game - startedAt) - Delay;
        if (age < 0 || (!Repeats && age >= Seconds))
        {
            return;
        }
        age %= Seconds;
        var (offset, scale) = (Vector2.UnitY * Bob * MathF.Sin(age * MathF.Tau), Vector2.One);
        if (Orbit is { } orbit)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(orbit.Start + orbit.Degrees * age));
            offset += new Vector2(cos, sin * Motions.Slant) * orbit.Radius;
        }
        if (Entrance is { } entrance)
        {
            var arrived = entrance.Ease(Math.Min(age / entrance.Seconds, 1));
            (offset, scale) = (offset + entrance.Offset * (1 - arrived), Vector2.Lerp(entrance.Scale, Vector2.One, arrived));
        }
        painter.Matrix = Matrix3x2.CreateRotation(float.DegreesToRadians(Spin * age)) * Matrix3x2.CreateScale(scale)
            * Matrix3x2.CreateTranslation(offset) * painter.Matrix;
        var alpha = Math.Min(Math.Min(age / FadeIn, (Seconds - age) / FadeOut), 1);
        if (Lights && float.IsFinite(Seconds))
        {
            alpha *= 1 - LightDecay * age / Seconds;
        }
        painter.Lights = Lights;
        painter.Stand(frames[(int)(age / FrameSeconds) % frames.Length], Vector2.Zero, width, Color.WithAlpha(alpha),
            restless: true);
        painter.Lights = false;
    }
}
