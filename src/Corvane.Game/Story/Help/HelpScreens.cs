using Corvane.Game.Home;
using Corvane.Game.Units;
using SkiaSharp;

namespace Corvane.Game.Story;

/// <summary>
/// The parts of the game's screens that the help pages show, built of the same widgets and pictures as the real ones,
/// at the canvas's own scale. Each takes the word of what on it to point at.
/// </summary>
internal static partial class HelpScreens
{
    /// <summary>Every part has this size, the shape of the help page's frame.</summary>
    private static readonly Vector2 PartSize = new(1160, 592);

    private const float HandSize = 150;

    /// <summary>How far the fingertip lies over the corner of what the hand points at.</summary>
    private const float FingerReach = 40;

    private enum HandPlace { None, Below, Above }

    /// <summary>The name of every control in a picture, which no script or test taps.</summary>
    private const string Example = "Help example";

    /// <summary>A unit of each kind that the pictures show: a worker, an adventurer, generals near and far.</summary>
    private const int Shepherd = 0, Herbalist = 10, Adventurer = 52, Princess = 37, Prince = 33;

    private static readonly Dictionary<string, Func<string[], Widget>> Parts = new()
    {
        ["map"] = Map,
        ["status"] = Status,
        ["mission"] = Mission,
        ["facility"] = Facility,
        ["unit"] = UnitPage,
        ["units"] = UnitList,
        ["tavern"] = Tavern,
        ["training"] = Training,
        ["research"] = Research,
        ["trade"] = Trade,
        ["treasury"] = Treasury,
        ["world"] = World,
        ["explore"] = Exploration,
        ["battle"] = Battle,
        ["castle"] = Castle,
        ["result"] = Result,
    };

    /// <summary>A gold ring round what the hand points at, so that the eye finds it before the words.</summary>
    private static readonly Skin Ring = new((canvas, area) =>
    {
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke };
        (paint.StrokeWidth, paint.Color) = (18, Palette.Trim.WithAlpha(0.35f));
        canvas.DrawRoundRect(area, 26, 26, paint);
        (paint.StrokeWidth, paint.Color) = (7, Palette.Trim.Lighter(0.3f));
        canvas.DrawRoundRect(area, 26, 26, paint);
    }, bleed: 12);

    /// <summary>The part of the screen that the first word names; the others say what on it to show or point at.</summary>
    public static Widget Build(string[] words) =>
        Quiet(Parts[words[0]]([.. words.Skip(1).DefaultIfEmpty("")]).Sized(PartSize.X, PartSize.Y));

    /// <summary>The part of a window: its dark body, cut off by the frame of the picture.</summary>
    private static Flex Window(params ReadOnlySpan<Node> children) =>
        Column(children).Skinned(Skins.Window).Padded(44, 36).Spaced(Theme.Gap);

    /// <summary>The window's top, with its title on the ribbon.</summary>
    private static Flex TitledWindow(string title, params ReadOnlySpan<Node> children) =>
        Window([Ribbon(out _, title).Wide(760).Aligned(Align.Centre).Inset(top: -30), .. children]);

    /// <summary>Puts the hand and the ring on a widget, as the tutorial does on the real one.</summary>
    /// <param name="fromAbove">For a control at the foot of the picture, where a hand below it would be cut off.</param>
    /// <param name="fromLeft">For a control at the picture's right edge: the hand, mirrored, comes from its left corner.</param>
    private static Widget Pointed(Widget target, bool pointed = true, bool fromAbove = false, bool fromLeft = false) =>
        Marked(target, pointed, fromAbove ? HandPlace.Above : HandPlace.Below, fromLeft);

    /// <summary>Rings a number without a hand, which on something so small would hide it.</summary>
    private static Widget Ringed(Widget target, bool ringed) => Marked(target, ringed, HandPlace.None);

    private static Widget Marked(Widget target, bool pointed, HandPlace place, bool fromLeft = false)
    {
        if (!pointed)
        {
            return target;
        }

        // The fingertip, at the top of the picture, just reaches over the corner of what it points at.
        var (side, across) = fromLeft ? (Align.Start, -1) : (Align.End, 1);
        var hand = Icon("hand", HandSize).Doing(new Bob(place == HandPlace.Above ? 14 : -14, 0.5f));
        hand = place == HandPlace.Above
            ? hand.Floating(side, Align.Start).At(across * HandSize / 2, HandSize - FingerReach)
                .With(upsideDown => upsideDown.Scale = new Vector2(across, -1))
            : hand.Floating(side, Align.End).At(across * HandSize / 2, FingerReach - HandSize)
                .With(mirrored => mirrored.Scale = new Vector2(across, 1));
        return Stack(
            target.Filling(),
            Stack().Skinned(Ring).Floating(Align.Fill, Align.Fill).Inset(-8, -8, -8, -8).Doing(new Throb(0.03f, 0.7f)),
            place == HandPlace.None ? Stack() : hand)
            .With(stack => (stack.Width, stack.Height, stack.Grow, stack.AlignX, stack.AlignY) =
                (target.Width, target.Height, target.Grow, target.AlignX, target.AlignY));
    }

    /// <summary>A button as its window shows it, which does nothing and does not sink when pressed.</summary>
    private static T Shown<T>(T button) where T : Button => button.With(example => example.Sinks = false);

    private static TextButton Go(string text, string? icon = null) => Shown(WithIcon(GoButton(Example, text, Nothing), icon));

    private static TextButton Plain(string text, string? icon = null) =>
        Shown(WithIcon(PlainButton(Example, text, Nothing), icon));

    private static TextButton Danger(string text, string? icon = null) =>
        Shown(WithIcon(DangerButton(Example, text, Nothing), icon));

    private static TextButton Gold(string text) => Shown(GoldButton(Example, text, Nothing));

    private static TextButton WithIcon(TextButton button, string? icon) => icon is null ? button : button.WithIcon(icon);

    private static void Nothing()
    {
    }

    /// <summary>Renames every control of a picture, so that nothing that looks for the real ones finds these.</summary>
    private static Widget Quiet(Widget part)
    {
        Rename(part);
        return part;

        static void Rename(Node node)
        {
            node.Name = node.Name.Length > 0 ? Example : node.Name;
            foreach (var child in node.Children)
            {
                Rename(child);
            }
        }
    }

    private static Label Value(string text) => Text(text).Tinted(Palette.GoldText);

    private static Flex Stat(string icon, string name, string value) =>
        StatRow(Pictures.Icon(icon), name, out var label).With(_ => label.Text = value);
}
