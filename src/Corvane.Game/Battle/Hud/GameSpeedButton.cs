/*
 * Switches the battle between normal and double speed. The stored flag decides: Button flips it,
 * ShowChoice copies it into the global speed, burstFlg and the button's face, and the clock's
 * scale is then taken from the global speed.
 */
namespace Corvane.Game.Battle;

/// <summary>The toggle for double speed, whose choice is kept from battle to battle.</summary>
public sealed class GameSpeedButton : Component
{
    public const float Width = 230;

    private const float DoubleSpeed = 2;

    /// <summary>Double speed is on.</summary>
    public bool burstFlg;

    private readonly TextButton button;

    public GameSpeedButton() => Node = button = Look("Speed", 1, Button).PointedAt(() => setting.gameView.tyutorealHand.ActiveSelf);

    public static float ChosenSpeed => Store.GetFlag(Keys.GameSpeed) ? DoubleSpeed : 1;

    public void Button()
    {
        setting.gameView.tyutorealHand.SetActive(false);
        Store.SetFlag(Keys.GameSpeed, !Store.GetFlag(Keys.GameSpeed));
        ShowChoice();
        // Has to come after ShowChoice, which writes the gameSpeed read here; before it, the old
        // speed would be applied again.
        Time.Scale = GlobalParam.gameSpeed;
        setting.soundController.SoundPlay(Sfx.Tap);
    }

    protected override void Start()
    {
        ShowChoice();
        // The button stays out of sight until the talk that introduces double speed is done.
        SetActive(Progress.IsDone(Talk.DoubleSpeed));
    }

    /// <summary>The button as it shows a speed.</summary>
    public static TextButton Look(string name, float speed, Action tap) =>
        Showing(PlainButton(name, "", tap).WithIcon("fast").Wide(Width), speed);

    private static TextButton Showing(TextButton button, float speed)
    {
        button.Label.Text = $"×{speed}";
        return button.Raised(speed == DoubleSpeed ? Palette.Trim.Darker(0.08f) : Palette.Neutral);
    }

    private void ShowChoice()
    {
        GlobalParam.gameSpeed = ChosenSpeed;
        burstFlg = ChosenSpeed == DoubleSpeed;
        Showing(button, ChosenSpeed);
    }
}
