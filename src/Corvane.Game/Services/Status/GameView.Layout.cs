/*
 * Builds the status display's widgets and the containers for its pop-ups. The counters hang under
 * this component's own node, while gains and change pop-ups go into the toast layer. Both strips
 * come from the same helper, so that they share one set of columns.
 */
namespace Corvane.Game.Services;

public sealed partial class GameView
{
    private const float StripMargin = 12;
    private const float PowerWidth = 262;

    /// <summary>How far the gains show below their counters: clear of the mission's plate and the clock.</summary>
    private const float GainDrop = 266;

    private static readonly Vector2 paramChangeEffPos = new(0, 540);

    /// <summary>The strip of counters at the top of the home, which the world map and the ending hide.</summary>
    public readonly Flex counters;

    private readonly StockCounter[] stocks;
    private readonly Label battlePower;
    private readonly GainPopup[] getItemInfo;
    private readonly Box paramChangeEffParent;

    public GameView()
    {
        var power = Column(
            Caption(Ui.WarPotential, Label.SmallestSize).Tinted(Palette.SoftText),
            Row(Icon("power", 52), Text().Tinted(Palette.GoldText).Named("Battle power").As(out battlePower)).Spaced(6));
        counters = Strip(
            Each(Item.ProducedCount, out stocks, item => new StockCounter(item)),
            power.Spaced(0).Justified(Align.Centre).Skinned(Skins.Plate).Padded(12, 6).High(StockCounter.PlateHeight))
            .Named("Counters");
        // The strip is built in every scene but active only at home, so the fields it fills are
        // never null.
        counters.SetActive(AtHome);
        Node = Stack(counters).Filling();

        // The empty stack stands in for the battle power's plate. It takes the same width, which
        // keeps each gain under the counter with its index.
        var gains = Strip(Each(Item.ProducedCount, out getItemInfo, _ => new GainPopup()), Stack());
        paramChangeEffParent = setting.layers.Toasts.Add(Stack(gains.At(0, -GainDrop)).Filling());
    }

    private static Flex Strip(Node[] cells, Widget last) => Row([.. cells, last.Wide(PowerWidth)])
        .Spaced(8).High(Theme.StatusHeight).Padded(StripMargin, 0).Aligned(Align.Fill, Align.Start);

    /// <summary>
    /// Types 0 to 3 fall through to the last case and serve directly as the resource's index.
    /// </summary>
    private static Flex ChangePopup(int type, string text)
    {
        var icon = type switch
        {
            Change.BattlePower => Icon("power", 76),
            Change.SkillUnlocked or Change.SkillLevelUp => Icon("sparkle", 76),
            _ => ResourceIcon(type, 76),
        };
        return Row(icon, Text(text, Theme.LargeText))
            .Skinned(Skins.Plate).Padded(36, 0, 48, 0).High(116).Floating().Named("Change");
    }
}
