/*
 * Builds the two offer buttons and stacks them in the lower right corner, above the menu. They
 * start hidden, and CallADButtonShow shows those whose wait is over.
 */
namespace Corvane.Game.Shell;

public sealed partial class ADController
{
    /// <summary>Indexed by <see cref="Offer"/>.</summary>
    private readonly Button[] adMovieButton;

    public ADController()
    {
        // The order must follow the Offer constants: Production is 0 and Tickets is 1. The other
        // offers have no button here, so their numbers must not be used as an index.
        adMovieButton =
        [
            OfferButton("Production offer", Pictures.Icon("gift"),
                string.Format(FrameText.Minutes, ProductionMinutes), GetWichButton),
            OfferButton("Ticket offer", Pictures.Resource[Item.Ticket], $"+{TicketCount}", GetPremiamTicketButton),
        ];
        Node = Column(adMovieButton).Aligned(Align.End, Align.End)
            .Inset(right: Theme.Gap, bottom: Theme.MenuHeight + Theme.Margin);
    }

    private static Button OfferButton(string name, Sprite icon, string caption, Action onTap) => Tappable(name, onTap,
            Column(Picture(icon, 96).Aligned(Align.Centre).Doing(new Throb(0.08f, 0.7f)), Outlined(caption, Theme.SmallText))
                .Spaced(-4),
            Icon("sparkle", 56).Floating(Align.Start, Align.Start).At(-14, 14))
        .Raised(Palette.Gift).Sized(168, 176).Padded(8, 6, 8, 6 + Skins.ButtonDepth)
        .Easing(Transition.Pop).Hidden();
}
