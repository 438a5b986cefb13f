/*
 * Builds the question window in the constructor and keeps the parts that later showings fill
 * again. When the arrival tween ends it calls EndAnimation, which brings in the answers.
 */
namespace Corvane.Game.Services;

public sealed partial class YesNoButtonControoler
{
    private readonly Label text;
    private readonly Image picture;
    private readonly Flex answers;
    private readonly Tween arrival;

    public YesNoButtonControoler()
    {
        answers = Row(
            DangerButton("No", Ui.Text(Ui.No), Button2).Growing(),
            GoButton("Yes", Ui.Text(Ui.Yes), Button1).Growing()).KeepingRoom().Easing(Transition.Pop);
        var body = WindowBody(out var title, null,
            Parchment(Picture(null, 280).Aligned(Align.Centre).As(out picture), Ink(size: 48).Wrapping().As(out text))
                .Padded(44, 36),
            answers).Spaced(Theme.Margin).Wide(1060);
        Node = Cover(Palette.Dim, Transition.Fade, body).Titled(title, FrameText.ConfirmTitle);
        // Scales the body from 0.8 at t = 0 to 1 at t = 1, in real time, so a paused game does not
        // hold back the answers.
        arrival = new Tween(body, 0.18f, t => body.Scale = new Vector2(0.8f + 0.2f * t))
            .Eased(Ease.OutBack).InRealTime().Then(EndAnimation);
    }
}
