namespace Corvane.Game.Look;

/// <summary>A gauge, with an optional text on it.</summary>
public sealed class Bar : Box
{
    private readonly Image fill;

    public Bar(Color color, float height = 48)
    {
        fill = Add(new Image().Skinned(Skins.Fill(color)).Filling().Inset(4, 4, 4, 4));
        Label = Add(Outlined("", Theme.SmallText).Floating());
        this.Skinned(Skins.Well).High(height);
    }

    public Label Label { get; }

    /// <summary>From 0 to 1; anything outside is clipped.</summary>
    public float Value { get => fill.FillAmount; set => fill.FillAmount = value; }

    public void Recolor(Color color) => fill.Skin = Skins.Fill(color);
}
