namespace Corvane.Game.Look;

/// <summary>Swells and shrinks its node for as long as it shows.</summary>
public sealed class Throb(float amount = 0.12f, float seconds = 0.5f) : Component
{
    protected override void Awake() =>
        new Tween(Node, seconds, t => Node.Scale = new Vector2(1 + amount * t))
            .Eased(Ease.InOutSine).Looping(thereAndBack: true).InRealTime().Play();
}

/// <summary>Moves its node up and down for as long as it shows.</summary>
public sealed class Bob(float height, float seconds = 0.6f) : Component
{
    protected override void Start()
    {
        var rest = Node.Position;
        new Tween(Node, seconds, t => Node.Position = rest + new Vector2(0, height * t))
            .Eased(Ease.InOutSine).Looping(thereAndBack: true).InRealTime().Play();
    }
}

/// <summary>Turns its node clockwise for as long as it shows.</summary>
/// <param name="secondsPerTurn">Negative to turn the other way.</param>
public sealed class Spin(float secondsPerTurn) : Component
{
    protected override void Awake() => new Tween(Node, Math.Abs(secondsPerTurn),
        t => Node.Rotation = -360 * Math.Sign(secondsPerTurn) * t).Looping().InRealTime().Play();
}

/// <summary>Draws its node only while a condition holds. Unlike hiding, this leaves the node and its motions running.</summary>
public sealed class Seen(Func<bool> when) : Component
{
    public bool IsSeen => Node.Alpha > 0;

    protected override void LateUpdate() => Node.Alpha = when() ? 1 : 0;
}

/// <summary>Entrances that play once.</summary>
public static class Entrances
{
    private const float PopSeconds = 0.3f;

    /// <summary>Shows a node of scale 1 by letting it spring up from nothing.</summary>
    public static void PopIn(this Node node, float delay = 0)
    {
        node.SetActive(true);
        new Tween(node, PopSeconds, t => node.Scale = new Vector2(t)).Eased(Ease.OutBack).Delayed(delay).InRealTime().Restart();
    }
}
