/*
 * Makes the whole title picture a single tappable node, so the "tap to start" text is only a label
 * and needs no handler. Awake reveals the scene, and a tap runs Leave, which plays a sound and
 * loads the home scene. Backdrop and Hedge are public because ControlsScreen builds its own page
 * on them.
 */
namespace Corvane.Game.Shell;

/// <summary>The title picture, which a tap anywhere leaves for the home.</summary>
public sealed class TitleScreen : Component
{
    /// <summary>
    /// Like UnitData.Princess, these index Pictures.Portrait.
    /// </summary>
    private const int Prince = 33;
    private const int OldKing = 84;

    public TitleScreen() => Node = Tappable("Start", Leave,
        Backdrop(),
        new Image(Art.Get("home/boat")).Wide(130).At(520, 20).Doing(new Bob(8, 1.4f)),
        Figure(OldKing, 0.7f, 405, -760),
        Figure(Prince, 1.25f, -415, -770),
        Figure(UnitData.Princess, 0.8f, 50, -770),
        Hedge(),
        new Image(Art.Get("title/logo")).Wide(1200).At(0, 790).Doing(new Bob(12, 1.8f)),
        Ribbon(out var tagline, FrameText.Tagline).Wide(980).At(0, 545).With(_ => tagline.FontSize = 46),
        new Particles(Pictures.Icon("sparkle"), 7, 1.8f) { Loops = true, Size = 70, Area = new Vector2(1100, 330) }.At(0, 780),
        Outlined(FrameText.TapToStart, 76).At(0, -990).Doing(new Throb(0.05f, 0.8f)))
        .Filling().With(sheet => sheet.Sinks = false);

    public static Image Backdrop() => new Image(Art.Get("title/backdrop")).Wide(Screen.Width);

    public static Image Hedge() => new Image(Art.Get("title/foreground")).Wide(Screen.Width).Aligned(null, Align.End);

    protected override void Awake() => setting.backSeet.Reveal();

    /// <summary>
    /// Fitted by pivot, so x and y place the portrait's pivot whatever its scale.
    /// </summary>
    private static Image Figure(int unit, float scale, float x, float y) =>
        new Image(Pictures.Portrait[unit]).Fitted(Fit.Pivot).Scaled(scale).At(x, y);

    private static void Leave()
    {
        setting.soundController.SoundPlay(Sfx.Confirm);
        setting.backSeet.CloseAndLoad(SceneName.Home, Curtain.Seconds);
    }
}
