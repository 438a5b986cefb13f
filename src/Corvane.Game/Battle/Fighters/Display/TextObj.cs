using Corvane.Platform.Physics;

namespace Corvane.Game.Battle;

/// <summary>A pooled number that pops up over a unit: damage, or a heal or barrier.</summary>
public sealed class TextObj : PoolAtache
{
    private const float PopSeconds = 0.16f;
    private const float FadeSeconds = 0.2f;

    private readonly Node holder;

    private TextObj(float fontSize, float seconds, float height, float gravity)
    {
        text = Outlined("", fontSize).With(label => label.Order = FighterOrder.Numbers);
        holder = new Node().Holding(text).At(0, height);
        Node = new Node().Holding(holder);
        rb = Node.Attach(new Body { Gravity = gravity });
        dellTime = seconds;
        frontTw = new Tween(Node, PopSeconds, t => (text.Scale, Node.Alpha) = (new Vector2(0.5f + t / 2), 1)).Eased(Ease.OutBack);
        tw = new Tween(Node, FadeSeconds, t => Node.Alpha = 1 - t);
    }

    public Label text { get; }

    public Body rb { get; }

    public static TextObj DamageNumber() => new(fontSize: 80, seconds: 0.5f, height: 1.9f, gravity: 13);

    /// <summary>Its type is large, since it is shown at a smaller scale than damage is.</summary>
    public static TextObj GainNumber() => new(fontSize: 220, seconds: 0.9f, height: 1.5f, gravity: 0);

    public override void Init()
    {
        tw?.Rewind();
        base.Init();
    }

    public void Show(string number, float scale, Color color) =>
        (text.Text, holder.Scale, text.Color) = (number, new Vector2(scale), color);

    /// <summary>Throws it up and to one side, so that numbers that come together fan out.</summary>
    public void Toss() => rb.Velocity = new Vector2(Rng.Looks.Range(-1.8f, 1.8f), Rng.Looks.Range(5f, 6.5f));
}
