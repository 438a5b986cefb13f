/*
 * Draws a site for the plate that owns it and passes taps back through the three callbacks given
 * to the constructor. It decides nothing about runs: the owner calls Show for the site and party,
 * then ShowAction for the button, and sets the time bar and the completion mark itself through the
 * public fields.
 */
namespace Corvane.Game.World;

/// <summary>The face of a site's plate: its picture, its member slots, the time and the buttons.</summary>
public sealed class SiteCard : Flex
{
    public readonly Label nameText;
    /// <summary>
    /// Runs parallel to unitIcon: the same index is the same member slot.
    /// </summary>
    public readonly Button[] slots;
    public readonly UnitIconOnly[] unitIcon;
    public readonly Label timeBairituText;
    public readonly Bar timeBar;
    public readonly TextButton housyuuButton;
    public readonly Node complateMark;

    private readonly Image questIcon;

    public SiteCard(bool showsLevels, Action<int> onSlot, Action onFinds, Action onAction) : base(isRow: false)
    {
        // The icons must exist before the slot buttons below, each of which takes its icon by
        // index.
        Each(Sites.MostSlots, out unitIcon, _ => new UnitIconOnly(Theme.BadgeSize, showsLevels));
        var view = Stack(
            new Image(Art.Get("world/horizon")).Fitted(Fit.Cover).Floating(Align.Fill, Align.Fill),
            Picture(null, 360).As(out questIcon),
            complateMark = Pill(Icon("crown", 48), Text(WorldPhrases.AllFound, Theme.SmallText).Tinted(Palette.GoldText))
                .Floating(Align.Centre, Align.End).At(0, 10).Named("All found").Hidden());
        // The mark starts hidden, and the owner shows it when the site's artifacts are complete.
        Gap = Theme.Gap;
        this.Holding(
            nameText = Heading(),
            Row(view.Sized(360, 360).Clipping(26),
                Column(
                    Well(Row(Each(Sites.MostSlots, out slots, slot =>
                        Tappable($"Member {slot}", () => onSlot(slot), unitIcon[slot]))).Spaced(8))
                        .Padded(8, 22),
                    Card(StatRow(Pictures.Icon("speed"), Ui.Text(Ui.ExplorationSpeed), out timeBairituText)).Padded(26, 30))
                    .Growing()),
            Row(Icon("hourglass"), new Bar(Palette.Go, 68).Growing().As(out timeBar)),
            Row(PlainButton("Discovery list", Ui.Text(Ui.DiscoveryList), onFinds).WithIcon("book").Growing(),
                GoButton("Site action", "", onAction).Growing().As(out housyuuButton)));
        timeBar.Label.FontSize = Theme.BodyText;
    }

    /// <param name="members">The unit in each slot; -1 is empty.</param>
    public void Show(int site, int[] members, float speed)
    {
        (nameText.Text, questIcon.Sprite) = (Sites.Name(site), setting.questImageAtlas[site]);
        ShowSpeed(speed);
        foreach (var (slot, button) in slots.Index())
        {
            // All the buttons are built once, and those past the site's own number are hidden.
            // Their icons are still filled, so members needs an entry for each of them, as
            // SiteRoster.Members provides.
            button.SetActive(slot < Sites.Slots(site));
            unitIcon[slot].Show(members[slot]);
        }
    }

    /// <summary>
    /// Changes the picture alone; name, slots, time and button keep what they last showed.
    /// </summary>
    public void ShowBlank() => questIcon.Sprite = Pictures.Icon("plus");

    /// <summary>
    /// Turns the percentage on top of the base into a factor: 50 becomes 50 / 100 + 1, shown as
    /// 1.50.
    /// </summary>
    public void ShowSpeed(float speed) => timeBairituText.Text = $"x{Sites.Multiplier(speed):0.00}";

    public void ShowAction(string text, string icon, Color color)
    {
        // The button is built without a text, so the owner has to call this before the action can
        // be read.
        housyuuButton.Raised(color).WithIcon(icon);
        housyuuButton.Label.Text = text;
    }
}
