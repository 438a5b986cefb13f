namespace Corvane.Game.Look;

/// <summary>An amount of something beside its icon, red when the player is short of it. For dark grounds.</summary>
public sealed class CostLabel : Flex
{
    public CostLabel(int item, float size = Theme.BodyText) : base(isRow: true)
    {
        Gap = Theme.SmallGap;
        Icon = Add(ResourceIcon(item, size * 1.25f));
        Amount = Add(Text("", size));
    }

    public Image Icon { get; }

    public Label Amount { get; }

    public void Show(string amount, bool affordable = true) =>
        (Amount.Text, Amount.Color) = (amount, affordable ? Color.White : Palette.Short);

    /// <summary>Shows a price in a resource, checked against its stock, and tells whether it can be paid.</summary>
    public bool ShowPrice(int item, long price)
    {
        var affordable = GetState.GetHaveItemNum(item) >= price;
        Icon.Sprite = Pictures.Resource[item];
        Show(GlobalParam.GetNum(price), affordable);
        return affordable;
    }
}
