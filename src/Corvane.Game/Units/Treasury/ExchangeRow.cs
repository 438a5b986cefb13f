/*
 * Shows one exchange as a row: the source with its cost, the target with its yield and fill, and
 * the button. The row never trades by itself: pressing and releasing only call the delegates given
 * to the constructor, and the owner makes the exchange. The owner then calls Celebrate for the
 * floating numbers and Show to bring the row up to date. Button.Enabled, set in Show, is also what
 * the owner's repeat loop reads to know when to end.
 */
namespace Corvane.Game.Units;

/// <summary>One exchange in a resource's window: what goes in, what comes out, and a button that repeats while held.</summary>
public sealed class ExchangeRow : Flex
{
    private static readonly Color Warning = Palette.Danger.Lighter(0.3f);

    private readonly ItemBadge source, target;
    private readonly Label costText, yieldText, roomText;

    public ExchangeRow(Exchange exchange, string name, string caption, Action openTarget, Action press, Action release)
        : base(isRow: true)
    {
        Exchange = exchange;
        // The click action is empty because press and release do the work; acting on the click as
        // well would add an exchange to each tap.
        Button = GoButton(name, caption, () => { }).WithIcon(name.ToLowerInvariant()).Wide(400);
        (Button.Pressed, Button.Released) = (press, release);
        this.Spaced(Theme.Gap).Skinned(Skins.Card).Padded(Theme.Margin, Theme.Gap, Theme.Margin, 64).Holding(
            new ItemBadge(156).Holding(Amount(exchange.Cost).As(out costText)).As(out source),
            Icon("next", 80),
            Tappable($"{name} Target", openTarget,
                new ItemBadge(156).Holding(Amount(exchange.Yield).As(out yieldText)).As(out target),
                Text("", Theme.SmallText).Skinned(Skins.Pill).Padded(14, 0).Floating(Align.Centre, Align.End).At(0, -50)
                    .As(out roomText)),
            Spacer(),
            Button);
    }

    public Exchange Exchange { get; }

    public TextButton Button { get; }

    /// <summary>Shown for a while after an exchange that yields double.</summary>
    public Particles Bonus => field ??=
        target.Add(new Particles(Pictures.Icon("sparkle"), 10, 0.7f) { Loops = true, Size = 70, Speed = 420 }.Hidden());

    public void Show(int item)
    {
        var result = Exchange.TargetOf(item);
        // Needs a neighbour in the family and stock for one exchange: converting at a cost of 5 is
        // possible with 5 in stock but not with 4. A full target does not disable the button.
        Button.Enabled = result != -1 && GetState.GetHaveItemNum(item) >= Exchange.Cost;
        source.Show(setting.BuildItemAtlas[item]);
        _ = result == -1 ? target.ShowEmpty() : target.Show(setting.BuildItemAtlas[result]);
        // Source and target grey together with the button, whether the stock is short or there is
        // no target.
        source.Greyed = target.Greyed = !Button.Enabled;
        foreach (var amount in new[] { costText, yieldText })
        {
            amount.Tinted(Button.Enabled ? Color.White : setting.dontEnofColor).SetActive(result != -1);
        }

        // What does not fit is lost, so the player is shown how full the target is.
        roomText.SetActive(result != -1);
        // CapOf and the stock are looked up by the target's id, so -1 must not get this far.
        if (result != -1)
        {
            var (held, cap) = (GetState.GetHaveItemNum(result), Exchange.CapOf(result));
            roomText.Text = $"{GlobalParam.GetNum(held)}/{GlobalParam.GetNum(cap)}";
            // At the cap or above it, the count turns to the warning colour, as nothing more will
            // fit.
            roomText.Color = held >= cap ? Warning : Color.White;
        }
    }

    /// <summary>Floats what was paid up from the resource's picture, and what was made from the target.</summary>
    public void Celebrate(Node paidFrom, int made)
    {
        // The cost is the same for each exchange, but the yield varies with the bonus, so only the
        // yield is passed in.
        Float(paidFrom, $"-{Exchange.Cost}", Warning);
        Float(target, $"+{made}", Palette.GoodText);
        target.Punch();
    }

    private static Label Amount(int count) => Outlined($"x{count}").Floating(Align.End, Align.End).At(6, -8);

    private static void Float(Node from, string text, Color color)
    {
        // Rise, fade and removal share one duration, so the label goes just as it has become
        // invisible. Each call adds its own label, and a button held at 0.1 seconds a round keeps
        // about 15 of them in the air.
        const float Seconds = 1.5f;
        var label = from.Add(Outlined(text, Theme.TitleText).Tinted(color).Floating());
        label.MoveTo(new Vector2(0, 170), Seconds);
        // The fade starts slowly, so the number stays readable for most of its rise: halfway
        // through, only a quarter of it is gone.
        label.FadeTo(0, Seconds).Eased(Ease.InQuad);
        label.Destroy(Seconds);
    }
}
