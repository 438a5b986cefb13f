namespace Corvane.Game.Story;

/// <summary>A column that rises through the sky of a backdrop. Its lines fade in above the island and out at the top.</summary>
internal sealed class Crawl : Component
{
    private const float Floor = -400;
    private const float Ceiling = 960;
    private const float FadeDistance = 180;

    /// <summary>It begins with its first line showing, which also leaves time to read the last line of a long text.</summary>
    private const float Top = Floor + 220;

    private readonly Flex lines;

    public Crawl(float gap, params ReadOnlySpan<Node> children) =>
        Node = lines = Column(children).Spaced(gap).Wide(1120)
            .Floating(Align.Centre, Align.Start).Inset(top: Screen.Height / 2 - Top);

    /// <summary>How far it must rise for its last line to have gone.</summary>
    public float FullRise
    {
        get
        {
            lines.UpdateLayout();
            return lines.Size.Y + Ceiling - Top;
        }
    }

    public Tween Rise(float distance, float seconds) => lines.MoveTo(new Vector2(0, distance), seconds).Eased(Ease.Linear);

    protected override void LateUpdate()
    {
        lines.UpdateLayout();
        for (var i = 0; i < lines.Children.Count; i++)
        {
            var y = lines.Children[i].WorldPosition.Y;
            lines.Children[i].Alpha = Math.Clamp(Math.Min(y - Floor, Ceiling - y) / FadeDistance, 0, 1);
        }
    }
}
