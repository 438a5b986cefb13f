namespace Corvane.Game.Units;

/// <summary>One stat of the unit page, with the change that the last level or piece of equipment made to it.</summary>
public sealed class StatLine : Flex
{
    private readonly Image icon;
    private readonly Label nameText;
    private readonly Label valueText;

    public StatLine() : base(isRow: true) =>
        this.Spaced(14).Skinned(Skins.Well).Padded(Theme.Gap, 4).High(112).Growing().Holding(
            Picture(null, 76).As(out icon),
            Column(Note().Left().As(out nameText), Text("", 46).Left().As(out valueText)).Spaced(-8).Growing());

    /// <param name="change">The signed difference, already formatted; null for none.</param>
    public void Show(string iconWord, string name, string value, string? change)
    {
        (icon.Sprite, nameText.Text) = (Pictures.Icon(iconWord), name);
        valueText.Text = value + change switch
        {
            null => "",
            ['-', ..] => $"<color=#ff8469><size=34>({change})</size></color>",
            _ => $"<color=#85c1ff><size=34>(+{change})</size></color>",
        };
    }
}
