/*
 * Builds the talk window, with two speaker places above a framed page and its Back, Skip and Next
 * buttons, and keeps the page's marks in step with the typewriter each frame. The window shares
 * its node with the pointer switches and the typewriter, which stay outside textWindow and so do
 * not depend on its being shown.
 */
namespace Corvane.Game.Story;

public sealed partial class TyutorealControoler
{
    private const float TextHeight = 340;
    private const float LineSize = 50;

    /// <summary>
    /// Indexed by speaker, in step with Name, SpeakerUnits and TyutorealGraficData.
    /// </summary>
    private static readonly Color[] SpeakerColors = Palette.Hexes("#D9537E", "#4A86D8", "#8A63C4");

    /// <summary>
    /// Indexed by the script's Place column: 0 is the left side, 1 the right.
    /// </summary>
    private readonly TalkPlace[] places = [new(Align.Start), new(Align.End)];
    private readonly Box textWindow;
    private readonly Label tyutorealText;
    private readonly Image moreMark;
    private readonly Button okButton;

    public TyutorealControoler()
    {
        var page = Parchment(Paragraph().As(out tyutorealText).Growing()).High(TextHeight).Padded(48, 44, 48, 36)
            .Holding(Icon("down", 56).Floating(Align.End, Align.End).At(-24, 14).Doing(new Bob(10, 0.4f)).As(out moreMark));
        tyutorealText.FontSize = LineSize;

        var buttons = Row(
            IconButton("Back", "back", BackButton),
            PlainButton("Skip", GuideText.Skip, OKButton).WithIcon("skip").High(Theme.Target).As(out okButton),
            Spacer(),
            GoButton("Next", GuideText.Next, NextButton).High(Theme.Target).Wide(380));

        var frame = Column(page, buttons).Skinned(Skins.Window).Padded(36, 64, 36, 36)
            .Holding(places[0].NamePlate, places[1].NamePlate);

        // A tap anywhere reads on.
        textWindow = Cover(Palette.Dim.WithAlpha(0.4f), Transition.Fade,
            Tappable("Talk", NextButton).Filling().With(sheet => sheet.Sinks = false),
            Column(Stack(places[0].Stage, places[1].Stage).Clipping(), frame.Inset(12, 0, 12, 16))
                .Spaced(0).Aligned(Align.Fill, Align.End));

        Node = Stack(textWindow).Filling().Holding(tyutorealHand).Doing(typewriter);
    }

    protected override void LateUpdate()
    {
        // Changing the alpha keeps the mark active.
        moreMark.Alpha = typewriter.cleckOKFlg ? 1 : 0;
        // Matches OKButton, which ignores taps until the line is fully typed.
        okButton.Dimmed = tyutorealFlg && !typewriter.cleckOKFlg;
    }
}
