/*
 * Setters for nodes and widgets that change the object they are called on and hand back that same
 * object under its own static type, so a chain never loses the concrete class. Nearly all of them
 * go through With, directly or by way of another setter here. Nothing is copied, so the last call
 * for a property wins. Setters of layout properties such as Width or Padding reach Widget.Change,
 * which marks the widget and its parent widgets for a new layout only if the value differs.
 */
namespace Corvane.Platform.Widgets;

/// <summary>Setters that chain, so that a layout can be one expression.</summary>
public static class Styling
{
    /// <summary>Keeps the node in a field.</summary>
    public static T As<T>(this T item, out T field) => field = item;

    /// <summary>
    /// The change runs at once, before the item is returned. It must act on a reference type: a
    /// struct would be passed by value and the change lost.
    /// </summary>
    public static T With<T>(this T item, Action<T> change)
    {
        change(item);
        return item;
    }

    public static T Named<T>(this T node, string name) where T : Node => node.With(n => n.Name = name);

    /// <summary>
    /// A widget hidden before it has an active parent is gone at once, without easing out.
    /// </summary>
    public static T Hidden<T>(this T node) where T : Node => node.With(n => n.SetActive(false));

    /// <summary>Sets the position: for a widget, its offset from where the layout puts it. y points up.</summary>
    public static T At<T>(this T node, float x, float y) where T : Node => node.With(n => n.Position = new Vector2(x, y));

    /// <summary>
    /// Measure does not look at the scale, so the neighbours stay where they are.
    /// </summary>
    public static T Scaled<T>(this T node, float scale) where T : Node => node.With(n => n.Scale = new Vector2(scale));

    /// <summary>Adds children.</summary>
    public static T Holding<T>(this T node, params Node[] children) where T : Node =>
        node.With(n => Array.ForEach(children, child => n.Add(child)));

    /// <summary>Attaches a component.</summary>
    public static T Doing<T>(this T node, Component component) where T : Node => node.With(n => n.Attach(component));

    public static T Tinted<T>(this T visual, Color color) where T : Visual => visual.With(v => v.Color = color);

    /// <summary>
    /// With both sides fixed, Measure no longer asks the content for its size.
    /// </summary>
    public static T Sized<T>(this T widget, float width, float height) where T : Widget => widget.Wide(width).High(height);

    /// <summary>
    /// The padding lies inside this width and the margin outside: 200 wide with a left margin of 10
    /// takes 210.
    /// </summary>
    public static T Wide<T>(this T widget, float width) where T : Widget => widget.With(w => w.Width = width);

    public static T High<T>(this T widget, float height) where T : Widget => widget.With(w => w.Height = height);

    public static T Growing<T>(this T widget, float share = 1) where T : Widget => widget.With(w => w.Grow = share);

    public static T Padded<T>(this T widget, float all) where T : Widget => widget.Padded(all, all);

    public static T Padded<T>(this T widget, float x, float y) where T : Widget => widget.Padded(x, y, x, y);

    public static T Padded<T>(this T widget, float left, float top, float right, float bottom) where T : Widget =>
        widget.With(w => w.Padding = new Insets(left, top, right, bottom));

    /// <summary>
    /// Edges left out are set to 0, so a second call clears what the first one gave.
    /// </summary>
    public static T Inset<T>(this T widget, float left = 0, float top = 0, float right = 0, float bottom = 0) where T : Widget =>
        widget.With(w => w.Margin = new Insets(left, top, right, bottom));

    /// <summary>
    /// A null keeps the axis as it was; it does not hand the choice back to the parent.
    /// </summary>
    public static T Aligned<T>(this T widget, Align? x, Align? y = null) where T : Widget =>
        widget.With(w => (w.AlignX, w.AlignY) = (x ?? w.AlignX, y ?? w.AlignY));

    /// <summary>Takes all the room it is given.</summary>
    public static T Filling<T>(this T widget) where T : Widget => widget.Aligned(Align.Fill, Align.Fill);

    /// <inheritdoc cref="Widget.Floats"/>
    public static T Floating<T>(this T widget, Align x = Align.Centre, Align y = Align.Centre) where T : Widget =>
        widget.Aligned(x, y).With(w => w.Floats = true);

    /// <summary>
    /// Has no effect on a floating widget, which InFlow leaves out either way.
    /// </summary>
    public static T KeepingRoom<T>(this T widget) where T : Widget => widget.With(w => w.KeepsRoom = true);

    public static T Skinned<T>(this T widget, Skin skin) where T : Widget => widget.With(w => w.Skin = skin);

    /// <summary>
    /// Children are tested first, so the widget takes only the presses that none of them takes.
    /// </summary>
    public static T Blocking<T>(this T widget) where T : Widget => widget.With(w => w.Blocks = true);

    /// <inheritdoc cref="Widget.QuietensOnClose"/>
    public static T QuieteningOnClose<T>(this T widget) where T : Widget => widget.With(w => w.QuietensOnClose = true);

    public static T Clipping<T>(this T widget, float radius = 0) where T : Widget =>
        widget.With(w => (w.Clips, w.ClipRadius) = (true, radius));

    /// <summary>
    /// Plays only for switches made while the parent is active.
    /// </summary>
    public static T Easing<T>(this T widget, Transition transition) where T : Widget =>
        widget.With(w => w.Transition = transition);

    public static T Spaced<T>(this T flex, float gap) where T : Flex => flex.With(f => f.Gap = gap);

    public static T Justified<T>(this T flex, Align align) where T : Flex => flex.With(f => f.Justify = align);

    public static Label Left(this Label label) => label.With(l => l.TextAlign = Align.Start);

    public static Label Right(this Label label) => label.With(l => l.TextAlign = Align.End);

    public static Label Wrapping(this Label label) => label.With(l => l.Wraps = true);

    public static Image Fitted(this Image image, Fit fit) => image.With(i => i.Fit = fit);
}
