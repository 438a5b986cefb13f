using Corvane.Platform.Physics;

namespace Corvane.Game.Battle;

/// <summary>
/// The picture of a commander or a soldier. It only notes what happened when, and works its pose out as it is drawn, so
/// that a crowd costs nothing unseen.
/// </summary>
public sealed class FigureAnimator(Sprite sheet, float width) : Visual
{
    private const float SwingSeconds = 0.24f;

    /// <summary>A blow shows for this long before the hit taken in the same clash does.</summary>
    private const float BlowSeconds = 0.1f;

    private const float FlashSeconds = 0.16f;
    private const float SparkSeconds = 0.18f;
    private const float TumbleSeconds = 0.2f;
    private const float LongestLag = 0.07f;
    private const float BeatenAlpha = 0.55f;

    /// <summary>The beaten fade as they walk off, or their white flags would crowd the gate.</summary>
    private const float BeatenSeconds = 2.5f;

    private const float TintStrength = 0.55f;

    // Shares of the figure's width.
    private const float Lunge = 0.13f;
    private const float Chest = 0.36f;

    private static readonly Sprite SparkPicture = Art.Get("status/clash");
    private static readonly Sprite IcePicture = Art.Get("status/ice");
    private static readonly Sprite FlagPicture = Art.Get("status/white-flag");

    /// <summary>Keeps a squad from moving as one.</summary>
    private readonly float phase = Rng.Looks.Range(0f, 1f);

    private double swungAt = double.NegativeInfinity;
    private double flashedAt = double.NegativeInfinity;
    private double sparkedAt = double.NegativeInfinity;
    private double fellAt;
    private float fallSeconds;
    private Vector2 sparkDirection;
    private bool aimsLeft;

    /// <summary>The commander whose walk, blows, tint and frost a soldier shares; a commander's is itself.</summary>
    public FigureAnimator Leader { get => field ?? this; set; }

    public MoveType MoveType { get; set; } = MoveType.Down;

    public FigureState State { get; set => (field, fellAt) = (value, Time.Game); }

    public bool IsWalking { get; set; }

    /// <summary>Holds its weapon ready.</summary>
    public bool WindsUp { get; set; }

    /// <summary>Reels from a hit.</summary>
    public bool HitFlg { get; set; }

    public bool IsFrozen { get; set; }

    /// <summary>Of the ring at a commander's feet.</summary>
    public Color SideColor { get; set; }

    /// <summary>A pure colour at full strength would leave only a dark silhouette.</summary>
    private Color Tint => Color.Lerp(Color.White, Leader.Color, TintStrength);

    /// <summary>The way that <see cref="MoveType"/> points, as a row of the sheet and as a vector.</summary>
    private (Facing Row, Vector2 Ahead) Heading => MoveType switch
    {
        MoveType.Up => (Facing.Up, Vector2.UnitY),
        MoveType.Left => (Facing.Left, -Vector2.UnitX),
        MoveType.Right => (Facing.Right, Vector2.UnitX),
        _ => (Facing.Down, -Vector2.UnitY),
    };

    /// <summary>The fighting poses are side views; this turns them towards something that lies so far to the right.</summary>
    public void AimAt(float across)
    {
        const float StraightAhead = 0.15f;
        aimsLeft = Math.Abs(across) > StraightAhead ? across < 0 : aimsLeft;
    }

    public void Swing() => swungAt = Time.Game;

    public void Flash() => flashedAt = Time.Game;

    /// <summary>Shows a spark on the side where a blow lands.</summary>
    public void Spark(Vector2 side) => (sparkedAt, sparkDirection) = (Time.Game, side.NormalizedOr(Vector2.Zero));

    /// <summary>Goes down, and fades within these seconds.</summary>
    public void Fall(float seconds) =>
        (aimsLeft, Leader, MoveType, fellAt, fallSeconds) = (Leader.aimsLeft, this, MoveType.Dying, Time.Game, seconds);

    protected override void Draw(Painter painter)
    {
        if (MoveType == MoveType.Dying)
        {
            DrawFalling(painter);
        }
        else if (State == FigureState.Dead)
        {
            DrawBeaten(painter);
        }
        else
        {
            DrawRing(painter);
            DrawFighting(painter);
            DrawMarks(painter);
        }
    }

    private static float Since(double moment) => (float)(Time.Game - moment);

    private void DrawFalling(Painter painter)
    {
        var age = Since(fellAt);
        painter.Alpha *= Math.Clamp(3 * (1 - age / fallSeconds), 0, 1);
        DrawPose(painter, age < TumbleSeconds ? Poses.Hurt : Poses.Fallen, Vector2.Zero, Math.Max(0, 1 - age / FlashSeconds));
    }

    private void DrawBeaten(Painter painter)
    {
        painter.Alpha *= Math.Clamp(2 * (1 - Since(fellAt) / BeatenSeconds), 0, 1);
        painter.Stand(FlagPicture, new Vector2(0.2f, Chest) * width, width * 0.45f, Color.White);
        painter.Alpha *= BeatenAlpha;
        DrawWalk(painter, 0);
    }

    private void DrawRing(Painter painter)
    {
        if (SideColor.A > 0)
        {
            var size = new Vector2(0.62f, 0.27f) * width;
            painter.Oval(Vector2.Zero, size, SideColor.WithAlpha(0.35f));
            painter.Oval(Vector2.Zero, size, SideColor, width * 0.035f);
        }
    }

    private void DrawFighting(Painter painter)
    {
        var commands = Leader == this;
        var flash = Math.Max(0, 1 - Since(Leader.flashedAt) / FlashSeconds) * (commands ? 0.55f : 0.15f);
        var swing = Since(Leader.swungAt) - (commands ? 0 : phase * LongestLag);
        if (Leader.IsFrozen)
        {
            DrawPose(painter, Poses.Hurt, Vector2.Zero, flash);
        }
        else if (swing is >= 0 and < SwingSeconds && (!HitFlg || swing < BlowSeconds))
        {
            DrawPose(painter, Poses.Strike, Heading.Ahead * width * Lunge * (1 - swing / SwingSeconds), flash);
        }
        else if (HitFlg || Leader.WindsUp)
        {
            DrawPose(painter, HitFlg ? Poses.Hurt : Poses.WindUp, Vector2.Zero, flash);
        }
        else
        {
            DrawWalk(painter, flash);
        }
    }

    private void DrawMarks(Painter painter)
    {
        if (IsFrozen)
        {
            painter.Stand(IcePicture, Vector2.Zero, width * 0.8f, Color.White);
        }
        if (Since(sparkedAt) / SparkSeconds is < 1 and var age)
        {
            var place = (sparkDirection * 0.3f + new Vector2(0, Chest)) * width;
            painter.Stand(SparkPicture[(int)(age * SparkPicture.CellCount)], place, width * 0.6f, Color.White);
        }
    }

    private void DrawWalk(Painter painter, float flash)
    {
        var clock = Time.Game + phase;
        var clip = Leader.IsWalking ? Poses.Walk(Heading.Row) : Poses.Stand(Heading.Row);
        var hop = Math.Abs(MathF.Sin((float)(clock % 100) * (Leader.IsWalking ? 11 : 3))) * (Leader.IsWalking ? 0.035f : 0.02f);
        painter.Stand(sheet[clip.CellAt(clock)], new Vector2(0, hop * width), width, Tint, Color.White.WithAlpha(flash));
    }

    private void DrawPose(Painter painter, Flipbook pose, Vector2 offset, float flash)
    {
        var matrix = painter.Matrix;
        painter.Matrix = Matrix3x2.CreateScale(Leader.aimsLeft ? -1 : 1, 1) * Matrix3x2.CreateTranslation(offset) * matrix;
        painter.Stand(sheet[pose.Cells[0]], Vector2.Zero, width, Tint, Color.White.WithAlpha(flash));
        painter.Matrix = matrix;
    }
}
