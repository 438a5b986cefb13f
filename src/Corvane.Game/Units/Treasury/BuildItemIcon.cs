/*
 * Draws one resource as a card with its picture, name and amount; the constructor lays out an
 * empty card, and ShowIcon fills it and returns it, so that a query can create and fill a cell in
 * one expression.
 */
namespace Corvane.Game.Units;

/// <summary>One resource on the treasury's shelves.</summary>
public sealed class BuildItemIcon : Flex
{
    private readonly Image icon;
    private readonly Label nameText, goldText;

    public BuildItemIcon() : base(isRow: false) => this.Skinned(Skins.Card).Padded(14, 24).Holding(
        Stack(Picture(Art.Get("tavern/halo"), 300).Floating().Tinted(Palette.SoftText.WithAlpha(0.45f)),
            Picture(null, 190).As(out icon)),
        Note().Wrapping().High(92).As(out nameText),
        Pill(Text("", Theme.LargeText).As(out goldText)));

    /// <summary>
    /// An amount of 0 is written in grey, anything above it in white.
    /// </summary>
    public BuildItemIcon ShowIcon(int _itemID, int num)
    {
        (Name, icon.Sprite, nameText.Text) =
            ($"Stock {_itemID}", setting.BuildItemAtlas[_itemID], LocaraizeText.ResourceName(_itemID));
        (goldText.Text, goldText.Color) = ($"{num}", num > 0 ? Color.White : Color.Grey);
        return this;
    }
}
