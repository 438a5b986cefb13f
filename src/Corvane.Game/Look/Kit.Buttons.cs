namespace Corvane.Game.Look;

// Every control has a name, by which scripts and tests tap it.
public static partial class Kit
{
    /// <summary>Longer than a leisurely click, which must make one step only.</summary>
    private const float RepeatSeconds = 0.3f;

    /// <summary>Green: the action that the window is for.</summary>
    public static TextButton GoButton(string name, string text, Action onTap) => new(name, text, Palette.Go, onTap);

    /// <summary>Blue: any other action.</summary>
    public static TextButton PlainButton(string name, string text, Action onTap) => new(name, text, Palette.Neutral, onTap);

    /// <summary>Red: what destroys or gives up.</summary>
    public static TextButton DangerButton(string name, string text, Action onTap) => new(name, text, Palette.Danger, onTap);

    /// <summary>Gold: a gift or a reward.</summary>
    public static TextButton GoldButton(string name, string text, Action onTap) => new(name, text, Palette.Gift, onTap);

    /// <summary>A square button that shows icon/&lt;word&gt;.</summary>
    public static Button IconButton(string name, string word, Action onTap, Color? color = null) =>
        new Button(onTap, Icon(word, 72)).Named(name).Raised(color ?? Palette.Neutral)
            .Sized(Theme.Target, Theme.Target).Padded(0, 0, 0, Skins.ButtonDepth);

    /// <summary>An icon button that steps once when pressed, and again and again while it is held.</summary>
    public static Button RepeatButton(string name, string word, Action step) =>
        IconButton(name, word, () => { })
            .Doing(new UGuiLongPress(step) { callEventFirstPress = true, intervalAction = RepeatSeconds });

    public static Button CloseButton(Action onTap) => IconButton("Close", "close", onTap, Palette.Danger)
        .PointedAt(() => setting.tyutorealControoler is { tyutorealMissionPlate.LeadsToMap: true }, HandRank.WayOut);

    /// <summary>Makes any content tappable, with no look of its own.</summary>
    public static Button Tappable(string name, Action? onTap, params ReadOnlySpan<Node> children) =>
        new(onTap, children) { Name = name };

    /// <summary>A button with its price under its caption.</summary>
    public static TextButton CostButton(string name, string text, out CostLabel cost, int item, Action onTap) =>
        GoButton(name, text, onTap).WithLine(Pill(cost = new CostLabel(item)));

    /// <summary>Gives a button the raised look in a colour, with its pressed and disabled looks.</summary>
    public static T Raised<T>(this T button, Color color) where T : Button
    {
        (button.Skin, button.PressedSkin) = (Skins.Button(color), Skins.Button(color, pressed: true));
        button.DisabledSkin = Skins.Button(Palette.Disabled);
        (button as TextButton)?.Tone = color;
        return button;
    }

    /// <summary>A box with a tick and a caption. The caller shows and hides the tick.</summary>
    public static Button CheckBox(string name, string text, out Image tick, Action onTap) => Tappable(name, onTap,
        Row(Stack(Icon("check").As(out tick)).Skinned(Skins.Well).Sized(80, 80), Text(text, Theme.SmallText).Left())
            .Spaced(14)).High(Theme.Target);

    /// <summary>A slider for a value from 0 to 1.</summary>
    public static Slider ValueSlider(string name, Action<float> changed)
    {
        var fill = new Image().Skinned(Skins.Fill(Palette.Trim)).Filling();
        var track = Stack(fill).Skinned(Skins.Well).Padded(5).High(40).Aligned(Align.Fill);
        return new Slider(track, fill, Stack().Skinned(Skins.Button(Palette.Neutral)).Sized(76, 84), changed)
            .Named(name).High(Theme.Target);
    }
}
