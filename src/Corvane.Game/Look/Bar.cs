namespace Corvane.Game.Look;

/// <summary>A gauge, with an optional text on it.</summary>
public sealed class Bar : Box
{
    private const float MarkWidth = 6;
    private const float MarkInset = 6;

    private readonly Image fill;
    private readonly float most;

    /// <param name="most">
    /// The fullest value that the track shows whole. Above 1, a full bar takes only that share of the track, a mark
    /// shows where it ends, and a fuller value runs on past the mark.
    /// </param>
    public Bar(Color color, float height = 48, float most = 1)
    {
        this.most = most;
        fill = Add(new Image().Skinned(Skins.Fill(color)).Filling().Inset(4, 4, 4, 4));
        Label = Add(Outlined("", Theme.SmallText).Floating());
        this.Skinned(Skins.Well).High(height);
    }

    public Label Label { get; }

    /// <summary>From 0 to full at 1, and on to the most that the bar was made for; anything outside is clipped.</summary>
    public float Value { get => fill.FillAmount * most; set => fill.FillAmount = value / most; }

    /// <summary>The width of the fill as drawn, in canvas units.</summary>
    public float FillWidth => fill.Size.X * fill.FillAmount;

    public void Recolor(Color color) => fill.Skin = Skins.Fill(color);

    protected override void DrawOver(Painter painter)
    {
        if (most > 1)
        {
            var x = fill.Position.X + fill.Size.X * (1 / most - 0.5f);
            painter.FillRect(new Vector2(x, 0), new Vector2(MarkWidth, Size.Y - 2 * MarkInset), Palette.Ink, MarkWidth / 2);
        }
    }
}
