namespace Corvane.Game.Services;

public sealed partial class ArarrtControoler
{
    /// <summary>Below the change pop-ups, which often come at the same moment.</summary>
    private const float RestHeight = 20;

    private const float SlideDistance = 90;

    // These three are indexed by tone.
    private static readonly Color[] arrartColor = Palette.Hexes("#FFC9C0", "#D4F8C4", "#FFEDB8");
    private static readonly Color[] arrartBackColor = Palette.Hexes("#7A2430", "#1F5A3A", "#2B3557");
    private static readonly string[] Icons = ["alert", "check", "info"];

    private static readonly Skin[] Frames = [.. arrartColor.Zip(arrartBackColor, Skins.Framed)];

    private readonly Flex arrartWindow;
    private readonly Image icon;
    private readonly Label text;
    private readonly Tween slide;

    /// <summary>Where the toast comes to rest: the usual height unless words on screen lie there.</summary>
    private float restAt = RestHeight;

    public ArarrtControoler()
    {
        arrartWindow = Row(Picture(null, 88).As(out icon), Text(size: 46).Wrapping().Growing().As(out text))
            .Wide(1100).Padded(40, 32, 56, 32).Named("Toast").Hidden();
        Node = Stack(arrartWindow).Filling();
        slide = new Tween(arrartWindow, 0.25f, t =>
        {
            arrartWindow.Position = new Vector2(0, restAt + SlideDistance * (1 - Ease.OutBack(t)));
            arrartWindow.Alpha = Ease.OutCubic(t);
        }).InRealTime();
    }

    /// <summary>Finds the toast a height where it hides no other words, counting the way it slides in from above.</summary>
    private void Settle()
    {
        Scene.Current.Interface.UpdateLayout();
        restAt = ClearBand.Find(arrartWindow, arrartWindow.Size, RestHeight, rise: SlideDistance) ?? RestHeight;
    }

    private void Dress(string message, Tone tone)
    {
        (text.Text, text.Color) = (message, arrartColor[(int)tone]);
        (icon.Sprite, arrartWindow.Skin) = (Pictures.Icon(Icons[(int)tone]), Frames[(int)tone]);
    }
}
