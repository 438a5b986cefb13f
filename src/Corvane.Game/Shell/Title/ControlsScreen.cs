/*
 * Builds one fixed page: the title screen's backdrop and hedge behind a window of four mouse
 * lessons and a return button. Awake reveals the page, and both the window's own close action and
 * the return button run Leave, which plays a sound and loads the home scene.
 */
using Corvane.Game.Story;

namespace Corvane.Game.Shell;

/// <summary>Shows what the mouse does, and leads back to the home.</summary>
public sealed class ControlsScreen : Component
{
    public ControlsScreen() => Node = Stack(
        TitleScreen.Backdrop(),
        TitleScreen.Hedge(),
        WindowBody(out var title, Leave,
            Lesson(FrameText.Click, FrameText.ClickHelp, Picture(Pictures.Facility[7], 230), Hand().Doing(new Bob(-22, 0.3f))),
            Lesson(FrameText.Hold, FrameText.HoldHelp,
                new UnitBadge().Show(UnitData.Princess), Icon("clock", 84).At(-70, 70), Hand()),
            Lesson(FrameText.Drag, FrameText.DragHelp,
                Icon("world", 190), Icon("up").At(100, 90), Hand().Doing(new Bob(70, 0.9f))),
            Lesson(FrameText.Wheel, FrameText.WheelHelp, Icon("wheel", 190)),
            GoButton("Return", FrameText.BackHome, Leave).WithIcon("home")).Wide(1160).At(0, 60))
        .Filling().Titled(title, FrameText.Controls);

    protected override void Awake() => setting.backSeet.Reveal();

    /// <summary>
    /// Builds a new image on each call, so a lesson can give its own hand a Bob without moving the
    /// others.
    /// </summary>
    private static Image Hand() => Icon("hand", 120).At(62, -66);

    /// <summary>
    /// The picture nodes share one 300 by 300 card, and the text beside it grows into the remaining
    /// width.
    /// </summary>
    private static Flex Lesson(string name, string help, params ReadOnlySpan<Node> picture) => Row(
        Stack(picture).Skinned(Skins.Card).Sized(300, 300),
        Parchment(Ink(name, Theme.TitleText).Tinted(Palette.Danger.Darker(0.3f)).Left(), Paragraph(help))
            .Spaced(4).Justified(Align.Centre).Filling().Growing());

    private static void Leave()
    {
        setting.soundController.SoundPlay(Sfx.Close);
        setting.backSeet.CloseAndLoad(SceneName.Home, Curtain.Seconds);
    }
}
