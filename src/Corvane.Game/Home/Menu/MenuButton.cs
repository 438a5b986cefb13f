namespace Corvane.Game.Home;

/// <summary>A button of the home menu: a large icon over its caption, padlocked until the tutorial opens it.</summary>
public sealed class MenuButton : Button
{
    private const float IconSize = 132;

    private static readonly Color Shaded = new(0.55f, 0.55f, 0.62f);

    private readonly Image icon, padlock;
    private readonly Label caption;

    public MenuButton(string name, string word, int textRow, Color color, Action onTap) : base(onTap)
    {
        icon = Add(Icon(word, IconSize).Floating(Align.Centre, Align.Start).At(0, 16));
        caption = Add(Outlined(Ui.Text(textRow), 40).Aligned(Align.Fill, Align.End));
        padlock = Add(Icon("lock", 72).Floating().At(48, 0).Hidden());
        this.Named(name).Raised(color).Growing().High(184).Padded(8, 0, 8, Skins.ButtonDepth + 6);
    }

    public bool Locked
    {
        get => padlock.ActiveSelf;
        set
        {
            padlock.SetActive(value);
            ShowState();
        }
    }

    /// <summary>Open, but with nothing behind it just now: the merchant is away.</summary>
    public bool Greyed
    {
        get;
        set
        {
            field = value;
            ShowState();
        }
    }

    /// <summary>Adds a hidden mark on an upper corner.</summary>
    public Node AddBadge(Sprite picture, Align side = Align.End) =>
        Add(Picture(picture, 68).Floating(side, Align.Start).At(side == Align.End ? 8 : -8, 20).Doing(new Throb()).Hidden());

    private void ShowState()
    {
        Dimmed = Locked || Greyed;
        icon.Color = Dimmed ? Shaded : Color.White;
        caption.Color = Dimmed ? Palette.SoftText : Color.White;
    }
}
