namespace Corvane.Game.Look;

/// <summary>A raised button with a caption, and perhaps an icon before it or a line below it.</summary>
public sealed class TextButton : Button
{
    private readonly Image icon;
    private readonly Flex lines;

    public TextButton(string name, string text, Color color, Action onTap) : base(onTap)
    {
        // A caption that its table breaks for a narrow button keeps to one line where the button is wide enough.
        Label = Outlined(text, 46).With(label => label.LineJoint = Levels.Blank);
        lines = Add(Column(Row(Picture(null).Hidden().As(out icon), Label).Spaced(Theme.SmallGap)).Spaced(2));
        this.Named(name).Raised(color).High(Theme.ButtonHeight).Padded(28, 6, 28, 6 + Skins.ButtonDepth);
    }

    public Label Label { get; }

    /// <summary>The colour that it was last raised in.</summary>
    internal Color Tone { get; set; }

    /// <summary>Puts icon/&lt;word&gt; before the caption.</summary>
    public TextButton WithIcon(string word) => WithIcon(Pictures.Icon(word));

    public TextButton WithIcon(Sprite sprite)
    {
        icon.Sprite = sprite;
        icon.SetActive(true);
        return this;
    }

    /// <summary>Adds a second line, such as a price, and makes the button higher for it.</summary>
    public TextButton WithLine(Widget line)
    {
        lines.Add(line.Aligned(Align.Centre));
        return this.High(172);
    }

    protected override void Draw(Painter painter)
    {
        Label.Outline = (Enabled && !Dimmed ? Tone : Palette.Disabled).Darker(0.65f);
        base.Draw(painter);
    }
}
