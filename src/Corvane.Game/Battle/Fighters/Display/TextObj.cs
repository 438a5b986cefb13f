using Corvane.Platform.Physics;

namespace Corvane.Game.Battle;

/// <summary>A pooled number that pops up over a unit: damage, or a heal or barrier.</summary>
public sealed class TextObj : PoolAtache
{
    /// <summary>Damage numbers all rise at one speed, so those that begin apart stay apart.</summary>
    public const float DamageRise = 1.8f;

    public const float DamageSeconds = 0.5f;

    private const float DamageType = 64;
    private const float PopSeconds = 0.16f;
    private const float FadeSeconds = 0.2f;

    private readonly Node holder;

    private TextObj(float fontSize, float seconds, float height)
    {
        text = Outlined("", fontSize).With(label => label.Order = FighterOrder.Numbers);
        holder = new Node().Holding(text).At(0, height);
        Node = new Node().Holding(holder);
        rb = Node.Attach(new Body());
        dellTime = seconds;
        frontTw = new Tween(Node, PopSeconds, t => (text.Scale, Node.Alpha) = (new Vector2(0.5f + t / 2), 1)).Eased(Ease.OutBack);
        tw = new Tween(Node, FadeSeconds, t => Node.Alpha = 1 - t);
    }

    public Label text { get; }

    public Body rb { get; }

    public static TextObj DamageNumber() => new(DamageType, DamageSeconds, height: 0);

    /// <summary>About how much of the field a damage number covers.</summary>
    public static Vector2 DamageSize(string number, float scale) =>
        new Vector2(0.56f * number.Length + 0.3f, 1) * DamageType * scale;

    /// <summary>Its type is large, since it is shown at a smaller scale than damage is.</summary>
    public static TextObj GainNumber() => new(fontSize: 220, seconds: 0.9f, height: 1.5f);

    public override void Init()
    {
        tw?.Rewind();
        base.Init();
    }

    public void Show(string number, float scale, Color color) =>
        (text.Text, holder.Scale, text.Color) = (number, new Vector2(scale), color);
}
