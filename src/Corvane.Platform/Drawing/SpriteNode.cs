namespace Corvane.Platform.Drawing;

/// <summary>A run of a sheet's cells, shown one after the other on game time.</summary>
/// <param name="Next">What follows a clip that does not loop; without it the last cell stays.</param>
public sealed record Flipbook(int[] Cells, float SecondsPerCell, bool Loops = true, Flipbook? Next = null)
{
    public float Seconds => Cells.Length * SecondsPerCell;

    /// <summary>The cells from <paramref name="first"/> on, in order.</summary>
    public static Flipbook Run(int first, int count, float secondsPerCell, bool loops = true) =>
        new([.. Enumerable.Range(first, count)], secondsPerCell, loops);

    public int CellAt(double seconds)
    {
        var step = (long)(Math.Max(seconds, 0) / SecondsPerCell);
        return Loops || step < Cells.Length ? Cells[step % Cells.Length] : Next?.CellAt(seconds - Seconds) ?? Cells[^1];
    }
}

/// <summary>A sprite with its pivot on this node. A negative x scale mirrors it.</summary>
/// <param name="width">In the node's units; the height follows the picture's shape.</param>
public sealed class SpriteNode(Sprite? sprite, float width) : Visual
{
    private double playingSince;

    public Sprite? Sprite { get; set; } = sprite;

    public float Width { get; } = width;

    /// <summary>Laid over the picture as strongly as its alpha says: a hit's white flash.</summary>
    public Color Flash { get; set; }

    /// <summary>Set this if its size changes all the time, so that it does not get a bitmap for each.</summary>
    public bool Restless { get; set; }

    public Flipbook? Playing { get; private set; }

    /// <summary>A ground picture, at the place in the world that its file names.</summary>
    public static SpriteNode Ground(Sprite sprite) =>
        new(sprite, sprite.WorldPlace?.Size.X ?? 1) { Position = sprite.WorldPlace?.Centre ?? default };

    /// <summary>Changes the animation; null shows the sprite as it is. A loop that is already playing goes on.</summary>
    public SpriteNode Play(Flipbook? clip)
    {
        if (!ReferenceEquals(clip, Playing) || clip is { Loops: false })
        {
            (Playing, playingSince) = (clip, Time.Game);
        }
        return this;
    }

    protected override void Draw(Painter painter)
    {
        if (Sprite is null)
        {
            return;
        }
        var shown = Playing is null ? Sprite : Sprite[Playing.CellAt(Time.Game - playingSince)];
        painter.Stand(shown, Vector2.Zero, Width, Color, Flash, Restless);
    }
}
