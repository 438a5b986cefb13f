/*
 * Slides in a pill with a resource's icon and a signed amount; it starts hidden, and its owner
 * must hide it again.
 */
namespace Corvane.Game.Services;

/// <summary>An amount of a resource that has just been received or spent.</summary>
public sealed class GainPopup : Box
{
    private readonly Image icon;
    private readonly Label amount;
    private readonly Tween arrival;

    public GainPopup()
    {
        var pill = Add(Pill(Picture(null, 56).As(out icon), Text().As(out amount)).Padded(14, 8).Floating());
        this.Named("Gain").Growing().KeepingRoom().Easing(Transition.Fade).Hidden();
        // The offset runs from -70 at t = 0 to 0 at t = 1, so the pill rises into place.
        arrival = new Tween(this, 0.3f, t => pill.Position = new Vector2(0, 70 * (t - 1))).Eased(Ease.OutBack).InRealTime();
    }

    public void Show(int itemID, int haveNum)
    {
        icon.Sprite = setting.BuildItemAtlas[itemID];
        // A negative number brings its own minus sign.
        amount.Text = haveNum > 0 ? "+" + GlobalParam.GetNum(haveNum) : haveNum.ToString();
        amount.Color = haveNum > 0 ? Palette.GoodText : Color.White;
        SetActive(true);
        arrival.Restart();
    }
}
