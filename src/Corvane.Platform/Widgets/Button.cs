namespace Corvane.Platform.Widgets;

/// <summary>Whatever can be pressed. It sinks under the pointer; without a skin it is just its children.</summary>
public class Button : Box
{
    private const float SinkDepth = 6;

    public Button(Action? tapped, params ReadOnlySpan<Node> children) : base(children) => (Tapped, Blocks) = (tapped, true);

    /// <summary>Pressed and released on the button, with no drag between.</summary>
    public Action? Tapped { get; set; }

    public Action? Pressed { get; set; }

    /// <summary>The press has ended, in whatever way. Comes before <see cref="Tapped"/>.</summary>
    public Action? Released { get; set; }

    /// <summary>The press has turned into a drag. Comes before <see cref="Released"/>.</summary>
    public Action? Cancelled { get; set; }

    /// <summary>A disabled button still swallows its presses.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>Looks disabled but can be pressed, so that it can say why it refuses.</summary>
    public bool Dimmed { get; set; }

    /// <summary>Off for a sheet that only catches taps.</summary>
    public bool Sinks { get; set; } = true;

    public Skin? PressedSkin { get; set; }

    public Skin? DisabledSkin { get; set; }

    public bool IsHeld { get; internal set; }

    private protected override Vector2 ContentShift => IsHeld && Sinks ? new Vector2(0, -SinkDepth) : default;

    protected override void Draw(Painter painter)
    {
        if ((!Enabled || Dimmed ? DisabledSkin : IsHeld ? PressedSkin : null) is { } skin)
        {
            painter.Draw(skin, Vector2.Zero, Size, Color.White);
        }
        else
        {
            base.Draw(painter);
        }
    }
}
