namespace Corvane.Game.Look;

// The three kinds of window. Each covers the canvas, takes every press and starts hidden; Close is on its upper right corner.
public static partial class Kit
{
    private const float RibbonWidth = 860;
    private const float RibbonRise = 48;

    /// <summary>As high as its content, at the bottom, below the map. Keep it under about 1350 units.</summary>
    public static Box Sheet(out Label title, Action close, params ReadOnlySpan<Node> children) =>
        Cover(Color.Clear, Transition.Rise,
            WindowBody(out title, close, children).Aligned(Align.Fill, Align.End).Inset(12, 0, 12, 16));

    /// <summary>All the screen below the resource counters.</summary>
    public static Box Page(out Label title, Action close, params ReadOnlySpan<Node> children) => Cover(
        Palette.Dim, Transition.Fade,
        WindowBody(out title, close, children).Filling().Inset(12, Theme.StatusHeight + RibbonRise + 8, 12, 16));

    /// <summary>As high as its content, in the middle of a dimmed screen. Close shows only if it has an action.</summary>
    public static Box Popup(out Label title, Action? close, params ReadOnlySpan<Node> children) =>
        Cover(Palette.Dim, Transition.Fade, WindowBody(out title, close, children).Wide(1120));

    /// <summary>
    /// A hidden layer over the whole canvas that takes every press, and for a moment after it closes still lets none
    /// through to what it covered.
    /// </summary>
    public static Box Cover(Color background, Transition transition, params ReadOnlySpan<Node> children) =>
        new Box(children) { Background = background }.Filling().Blocking().QuieteningOnClose().Easing(transition).Hidden();

    /// <summary>A framed column with its title on a ribbon.</summary>
    public static Flex WindowBody(out Label title, Action? close, params ReadOnlySpan<Node> children)
    {
        var body = Column(children).Skinned(Skins.Window).Padded(40, 108, 40, 44).Blocking();
        body.Add(Ribbon(out title).Wide(RibbonWidth).Floating(Align.Centre, Align.Start).At(0, RibbonRise));
        if (close is not null)
        {
            body.Add(CloseButton(close).Floating(Align.End, Align.Start).At(-4, 36));
        }
        return body;
    }

    /// <summary>Sets the title of a window whose title never changes.</summary>
    public static Box Titled(this Box window, Label title, string text) => window.With(_ => title.Text = text);
}
