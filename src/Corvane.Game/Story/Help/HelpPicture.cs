using SkiaSharp;

namespace Corvane.Game.Story;

/// <summary>A help page's illustration: a few of the game's own pictures, side by side in a meadow.</summary>
internal sealed class HelpPicture : Box
{
    /// <summary>Stands for an arrow among the names of pictures.</summary>
    private const string Arrow = ">";

    private const float ArrowSize = 96;
    private const float RowWidth = 940;
    private const float LargestScenery = 440;
    private const float LargestIcon = 250;

    /// <summary>Stands for one of the game's own buttons among the names of pictures: "button/" and a word below.</summary>
    private const string ButtonPrefix = "button/";

    private const float ButtonWidth = 460, ButtonHeight = 150, HandSize = 120;

    /// <summary>A button's caption needs more of the row than a picture does.</summary>
    private const float ButtonShare = 1.8f;

    /// <summary>The buttons that the pages name, as their windows make them: colour, caption and icon.</summary>
    private static readonly Dictionary<string, Func<TextButton>> Buttons = new()
    {
        ["upgrade"] = () => GoButton(Example, Ui.Text(Ui.Upgrade), Nothing).WithIcon("upgrade"),
        ["demolish"] = () => DangerButton(Example, Ui.Text(Ui.Demolish), Nothing).WithIcon("demolish"),
        ["level-up"] = () => GoButton(Example, Ui.Text(Ui.LevelUp), Nothing).WithIcon("upgrade"),
        ["auto-equip"] = () => PlainButton(Example, Ui.Text(Ui.AutoEquip), Nothing).WithIcon("equip"),
        ["unlock"] = () => GoButton(Example, Ui.Text(Ui.Unlock), Nothing).WithIcon("research"),
        ["depart"] = () => GoButton(Example, Ui.Text(Ui.Departure), Nothing).WithIcon("explore"),
        ["deploy"] = () => GoButton(Example, Ui.Text(Ui.DeployParty), Nothing).WithIcon("battle"),
        ["start"] = () => GoButton(Example, Ui.Text(Ui.BattleStart), Nothing).WithIcon("battle"),
        ["surrender"] = () => DangerButton(Example, Ui.Text(Ui.Surrender), Nothing).WithIcon("flag"),
        ["speed"] = () => PlainButton(Example, "", Nothing).WithIcon("fast"),
        ["execute"] = () => GoButton(Example, Ui.Text(Ui.Execute), Nothing),
        ["enhance"] = () => GoButton(Example, Ui.Text(Ui.Enhance), Nothing).WithIcon("strengthen"),
    };

    /// <summary>The name of every button in a picture, which no script or test taps.</summary>
    private const string Example = "Help example";

    private static readonly Skin Meadow = new((canvas, area) =>
    {
        Skins.Round(canvas, area, 28, Palette.PanelEdge);
        area.Inflate(-5, -5);
        using var frame = new SKRoundRect(area, 24);
        canvas.Save();
        canvas.ClipRoundRect(frame, antialias: true);
        Skins.Round(canvas, area, 0, Color.Hex("#7FC4EA"), Color.Hex("#FFF6DC"));
        Hill(canvas, area, 0.2f, 0.52f, Color.Hex("#B5DDA4"));
        Hill(canvas, area, 0.9f, 0.56f, Color.Hex("#A3D486"));
        Hill(canvas, area, 0.45f, 0.68f, Color.Hex("#8CC860"));
        canvas.Restore();
    });

    private readonly Flex row = Row();

    public HelpPicture() =>
        this.Skinned(Meadow).High(540).Holding(Cloud(0, Align.Start, 30), Cloud(1, Align.End, 70), row.At(0, -20));

    public void Show(string[] names)
    {
        var arrows = names.Count(name => name == Arrow);
        var shares = names.Sum(name => name == Arrow ? 0 : IsButton(name) ? ButtonShare : 1);
        var room = (RowWidth - arrows * ArrowSize - names.Length * Theme.Gap) / shares;
        row.DestroyChildren();
        foreach (var name in names)
        {
            row.Add(name == Arrow ? Icon("next", ArrowSize)
                : IsButton(name) ? Pressed(name[ButtonPrefix.Length..], room * ButtonShare)
                : Subject(name, room));
        }
    }

    private static Widget Subject(string name, float room)
    {
        var sprite = Art.Get(name);
        var isScenery = sprite.Size.X > 128 || name.StartsWith("soldier/", StringComparison.Ordinal);
        var size = Math.Min(room, isScenery ? LargestScenery : LargestIcon);

        // A unit's icon is cut off at the shoulders, and needs its frame.
        return name.StartsWith("unit-icon/", StringComparison.Ordinal)
            ? Stack(Stack().Skinned(Skins.Tile).Tinted(Palette.Parchment).Sized(size * 0.9f, size * 0.9f),
                Picture(sprite, size * 0.86f), Picture(Pictures.UnitFrame[0], size))
            : Picture(sprite, size);
    }

    private static bool IsButton(string name) => name.StartsWith(ButtonPrefix, StringComparison.Ordinal);

    /// <summary>The button as the player meets it, with the pointing hand on it.</summary>
    private static Widget Pressed(string word, float room)
    {
        var button = Buttons[word]().With(example => example.Sinks = false);
        var width = word == "speed" ? ButtonHeight * 1.4f : Math.Min(room, ButtonWidth);
        return Stack(button.Sized(width, ButtonHeight),
            Icon("hand", HandSize).Floating(Align.End, Align.End).At(10, -HandSize * 0.7f).Doing(new Bob(8, 0.5f)))
            .Sized(width, ButtonHeight + HandSize * 0.6f);
    }

    private static void Nothing()
    {
    }

    private static Image Cloud(int index, Align side, float drop) =>
        new Image(Art.Get($"home/cloud-{index}")) { Alpha = 0.85f }.Wide(260).Floating(side, Align.Start).Inset(50, drop, 50);

    private static void Hill(SKCanvas canvas, SKRect area, float middle, float top, Color color)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = color };
        var radius = new SKSize(area.Width * 0.8f, area.Height * 0.6f);
        var centre = new SKPoint(area.Left + area.Width * middle, area.Top + area.Height * top + radius.Height);
        canvas.DrawOval(centre, radius, paint);
    }
}
