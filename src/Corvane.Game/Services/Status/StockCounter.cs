/*
 * Shows a stock over its cap and redraws only when one of the two has changed. The icon punches
 * when the stock grows, and the stock turns red once it reaches the cap.
 */
namespace Corvane.Game.Services;

/// <summary>One resource's stock, over its cap.</summary>
public sealed class StockCounter : Flex
{
    public const float PlateHeight = 122;

    private readonly Image icon;
    private readonly Label stock;
    private readonly Label cap;
    /// <summary>
    /// Null until the first Show, which therefore always draws.
    /// </summary>
    private (int Stock, int Cap)? shown;

    public StockCounter(int item) : base(isRow: true)
    {
        Add(ResourceIcon(item, 64).As(out icon));
        Add(Column(
            Text().Right().Named($"Stock {item}").As(out stock),
            Text(size: Label.SmallestSize).Tinted(Palette.SoftText).Right().Named($"Cap {item}").As(out cap))
            .Spaced(-6).Growing());
        this.Spaced(2).Skinned(Skins.Plate).Padded(10, 0, 15, 0).High(PlateHeight).Growing();
    }

    public void Show(int amount, int limit)
    {
        if (shown == (amount, limit))
        {
            return;
        }
        // Comparing with null is false, so the first value does not punch. Going from 5 to 8 does;
        // from 8 to 5, or a new cap alone, does not.
        if (amount > shown?.Stock)
        {
            icon.Punch();
        }
        shown = (amount, limit);
        (stock.Text, cap.Text) = (GlobalParam.GetNum(amount), "/" + GlobalParam.GetNum(limit));
        // Pure red needs a light edge to be read on the dark plate.
        (stock.Color, stock.Outline) = amount >= limit ? (Color.Red, Palette.Parchment) : (setting.defaltTextColor, Color.Clear);
    }
}
