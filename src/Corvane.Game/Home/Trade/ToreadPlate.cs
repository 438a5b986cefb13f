/*
 * Presents one exchange, which ShowTreadPlate fills with two items and a rate. The slider is the
 * only input: its moves run ShowDeal, and both the figures shown and the final trade come from
 * Deal, which reads the stock at that moment. DoButton pays, hands over the goods, sends the
 * merchant away and closes the window, so a visit ends with its first trade.
 */
using Corvane.Game.Story;

namespace Corvane.Game.Home;

/// <summary>One of the merchant's offers: a slider for the share of a stock to give, and what it would bring.</summary>
public sealed class ToreadPlate : Component
{
    private const int Given = 0, Received = 1;

    private static readonly Color GainColor = new(0, 1, 0);

    private readonly Image[] sprites = new Image[2];
    private readonly Label[] texts = new Label[2];
    private readonly Label rateText;
    private readonly Slider slider;
    private readonly Label sliderText;
    private readonly TextButton doButton;
    /// <summary>
    /// The item that is given, and on the next line the one received.
    /// </summary>
    private int itemID1;
    private int itemID2;
    private float reat;

    /// <summary>
    /// The hint leads through a trade: it starts on the slider of row 0, then moves to the button
    /// of a plate whose slider is above zero.
    /// </summary>
    public ToreadPlate(int row) => Node = Card(
        Row(
            Amount(Given),
            Column(Row(Note(KingdomText.Rate), Text().Tinted(Palette.GoldText).As(out rateText)).Spaced(Theme.SmallGap),
                Row(Icon("next", 44), Icon("next", 44), Icon("next", 44)).Spaced(0)).Spaced(0).Wide(260),
            Amount(Received)),
        Row(
            ValueSlider("Share", _ => MoveSlider()).Growing().Hinted(HomeHint.Trade, () => row == 0 && !IsSet).As(out slider),
            Text().Wide(130).As(out sliderText),
            GoButton("Execute", Ui.Text(Ui.Execute), DoButton).Sized(300, Theme.Target)
                .Hinted(HomeHint.Trade, () => IsSet).As(out doButton)))
        .Named($"Offer {row + 1}");

    private bool IsSet => slider.Value > 0;

    /// <summary>
    /// Both amounts are cut to whole numbers: a share of 0.25 of a stock of 1001 gives 250, and a
    /// rate of 0.5 then brings 125.
    /// </summary>
    private (int Give, int Get) Deal
    {
        get
        {
            // A float may round a very large stock upwards.
            var stock = GetState.GetHaveItemNum(itemID1);
            var give = Math.Min(stock, (int)(slider.Value * stock));
            return (give, (int)(reat * give));
        }
    }

    public void ShowTreadPlate(int given, int received, float rate)
    {
        (itemID1, itemID2, reat) = (given, received, rate);
        (sprites[Given].Sprite, sprites[Received].Sprite) = (setting.BuildItemAtlas[given], setting.BuildItemAtlas[received]);
        rateText.Text = rate.ToString("F2");
        slider.Value = 0;
        ShowDeal();
    }

    private Flex Amount(int side) =>
        Row(Picture(null, 96).As(out sprites[side]), Text("", Theme.LargeText).Right().Growing().As(out texts[side]))
            .Spaced(Theme.SmallGap).Skinned(Skins.Well).Padded(Theme.Gap, 14).Growing();

    private void MoveSlider()
    {
        // The text is compared, not the slider's value, so a drag that stays within the same whole
        // percent makes no sound.
        var before = sliderText.Text;
        ShowDeal();
        if (sliderText.Text != before)
        {
            setting.soundController.SoundPlay(Sfx.Drag);
        }
    }

    private void ShowDeal()
    {
        var (give, get) = Deal;
        (texts[Given].Text, texts[Given].Color) = give > 0 ? ($"-{give}", Palette.Short) : ("0", Color.White);
        (texts[Received].Text, texts[Received].Color) = get > 0 ? ($"+{get}", GainColor) : ("0", Color.White);
        sliderText.Text = $"{slider.Value * 100:F0}%";
        // Dimmed but not disabled, as a press at zero must still reach DoButton for its refusing
        // sound.
        doButton.Dimmed = !IsSet;
    }

    private void DoButton()
    {
        if (!IsSet)
        {
            setting.soundController.SoundPlay(Sfx.Refuse);
            return;
        }
        // Taken once, before paying: afterwards the stock is smaller and Deal would give other
        // amounts.
        var (give, get) = Deal;
        if (!Payment.TryPay(itemID1, give))
        {
            return;
        }
        GetState.SetHaveItemNum(itemID2, get);
        setting.gameView.ShowGetItemInfo(0, itemID2, get);
        setting.gameView.ShowGetItemInfo(1, itemID1, -give);
        setting.gameView.ShowItemNum(itemID2);
        // Must come before the window closes, because the check made on closing reads the flag
        // that this clears.
        setting.homeControoler.SendMerchantAway();
        // Counted before the window closes: closing checks on the merchant, who would come straight back for an open mission.
        var first = Progress.CountFirst(Mission.Trade);
        setting.homeControoler.CloseTreadWindow();
        if (first)
        {
            setting.tyutorealControoler.ShowTyutorealPlate(Mission.Trade);
        }
        setting.soundController.SoundPlay(Sfx.Trade);
    }
}
