namespace Corvane.Game.Look;

/// <summary>The words that layouts are written in. They are in scope everywhere in the game.</summary>
public static partial class Kit
{
    public static Flex Row(params ReadOnlySpan<Node> children) => new(isRow: true, children) { Gap = Theme.Gap };

    public static Flex Column(params ReadOnlySpan<Node> children) => new(isRow: false, children) { Gap = Theme.Gap };

    public static GridBox Grid(int columns, params ReadOnlySpan<Node> children) => new(columns, children) { Gap = Theme.Gap };

    /// <summary>Children on top of each other.</summary>
    public static Box Stack(params ReadOnlySpan<Node> children) => new(children);

    /// <summary>Takes the room that is left in a row or column.</summary>
    public static Box Spacer() => new() { Grow = 1 };

    /// <summary>Makes one of something for each index, and keeps them in an array.</summary>
    public static Node[] Each<T>(int count, out T[] items, Func<int, T> create) where T : class
    {
        items = [.. Enumerable.Range(0, count).Select(create)];
        return [.. items.Select(item => item as Node ?? ((Component)(object)item).Node)];
    }

    /// <summary>White, for dark panels.</summary>
    public static Label Text(string text = "", float size = Theme.BodyText) => new(text, size);

    /// <summary>Dark, for parchment.</summary>
    public static Label Ink(string text = "", float size = Theme.BodyText) => Text(text, size).Tinted(Palette.Ink);

    /// <summary>Outlined, for the map, pictures and buttons.</summary>
    public static Label Outlined(string text = "", float size = Theme.BodyText) => new(text, size) { Outline = Palette.Ink };

    /// <summary>Gold, for the head of a section.</summary>
    public static Label Heading(string text = "") => Text(text, Theme.LargeText).Tinted(Palette.GoldText);

    /// <summary>Small and muted, for what a value is.</summary>
    public static Label Note(string text = "") => Text(text, Theme.SmallText).Tinted(Palette.SoftText);

    /// <summary>Running text in ink.</summary>
    public static Label Paragraph(string text = "") => Ink(text).Wrapping().Left();

    /// <summary>A label that never changes, showing a row of the interface texts.</summary>
    public static Label Caption(int row, float size = Theme.BodyText) => Text(Ui.Text(row), size).Doing(new LocaraozeButton(row));

    /// <summary>A picture fitted into a square.</summary>
    public static Image Picture(Sprite? sprite, float size = Theme.IconSize) => new Image(sprite).Sized(size, size);

    /// <summary>The picture icon/&lt;word&gt;.</summary>
    public static Image Icon(string word, float size = Theme.IconSize) => Picture(Pictures.Icon(word), size);

    public static Image ResourceIcon(int item, float size = Theme.IconSize) => Picture(Pictures.Resource[item], size);

    /// <summary>A column on a raised dark card.</summary>
    public static Flex Card(params ReadOnlySpan<Node> children) => Column(children).Skinned(Skins.Card).Padded(Theme.Gap);

    /// <summary>A column in a sunken dark area.</summary>
    public static Flex Well(params ReadOnlySpan<Node> children) => Column(children).Skinned(Skins.Well).Padded(Theme.Gap);

    /// <summary>A column on parchment.</summary>
    public static Flex Parchment(params ReadOnlySpan<Node> children) =>
        Column(children).Skinned(Skins.Parchment).Padded(Theme.Margin, 26);

    /// <summary>A short row on a dark pill.</summary>
    public static Flex Pill(params ReadOnlySpan<Node> children) =>
        Row(children).Spaced(Theme.SmallGap).Skinned(Skins.Pill).Padded(Theme.Gap, 4);

    /// <summary>A name on the left and its value on the right, for dark panels.</summary>
    public static Flex StatRow(Sprite? icon, string name, out Label value) => Row(
        Picture(icon).With(picture => picture.SetActive(icon is not null)),
        Text(name).Tinted(Palette.SoftText).Left().Growing(),
        Text().As(out value));

    /// <summary>A title on a banner.</summary>
    public static Box Ribbon(out Label title, string text = "", Color? color = null) =>
        Stack(Outlined(text, Theme.TitleText).As(out title)).Skinned(Skins.Ribbon(color ?? Palette.Danger))
            .High(136).Padded(96, 4, 96, 26);

    /// <summary>The red mark on the corner of something that wants attention.</summary>
    public static Image Notice() => Icon("alert").Floating(Align.End, Align.Start).At(12, 12).Doing(new Throb());

    /// <summary>Scrolls its content in a sunken area, and takes the room that is left.</summary>
    public static ScrollView Scroll(Widget content) => InWell(new ScrollView(content));

    /// <inheritdoc cref="RecyclingList{TCell}"/>
    public static RecyclingList<T> CellList<T>(Func<T> create, Action<T, int> fill, float rowHeight, int columns = 1)
        where T : Component =>
        InWell(new RecyclingList<T>(create, fill, rowHeight, columns));

    private static T InWell<T>(T view) where T : ScrollView =>
        view.Skinned(Skins.Well).Padded(Theme.Gap).Growing().With(v => v.ThumbColor = Palette.SoftText.WithAlpha(0.5f));
}
