using Corvane.Game.Story;

namespace Corvane.Game.World;

public sealed partial class GuildWarkPlate
{
    private readonly SiteCard card;

    /// <param name="frame">Puts the card into what is shown and hidden as the plate.</param>
    private GuildWarkPlate(Func<GuildWarkPlate, Widget> frame)
    {
        card = new SiteCard(showsLevels: true, SetUnitButton, OpenGetItemListWindow, GetHousyuu);
        Node = frame(this);
    }

    /// <summary>The plate that rises over the world map.</summary>
    public static GuildWarkPlate AsSheet() => new(plate => plate.InSheet());

    /// <summary>One plate of a list.</summary>
    public static GuildWarkPlate AsCard() => new(plate => Card(plate.card));

    private Box InSheet()
    {
        var sheet = Sheet(out var title, Close, card).Titled(title, Ui.Text(Ui.Explore));
        card.Parent!.Children.OfType<Button>().Single().Hinted(HomeHint.CloseSite);
        card.slots[0].Hinted(HomeHint.MemberSlot, () => card.unitIcon[0].IsEmpty);
        card.housyuuButton.Hinted(HomeHint.SiteAction);
        return sheet;
    }
}
