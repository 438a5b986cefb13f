namespace Corvane.Game.Units;

/// <summary>The words LEVEL UP springing out of a shower of stars. It takes no taps, and hides itself when it is over.</summary>
public sealed class LevelUpShine : Box
{
    private const float Seconds = 1.25f;

    /// <summary>The share of the time that the words take to spring up, and to fade.</summary>
    private const float Edge = 0.22f;

    private readonly Label words;
    private readonly Tween motion;

    public LevelUpShine()
    {
        Add(new Particles(Pictures.Icon("sparkle"), 26, Seconds) { Size = 110, Speed = 1100, Spin = 160 });
        Add(new Particles(Pictures.Icon("star"), 16, Seconds) { Size = 80, Speed = 1000, Gravity = 700, Spin = 240 });
        words = Add(Outlined("", Theme.HugeText * 1.25f).Tinted(Palette.GoldText));
        motion = new Tween(this, Seconds, t =>
        {
            words.Scale = new Vector2(Ease.OutBack(Math.Min(1, t / Edge)));
            words.Position = new Vector2(0, 70 * Ease.OutQuad(t));
            words.Alpha = Math.Min(1, (1 - t) / Edge);
        }).Then(() => SetActive(false));
        this.Floating().Hidden();
    }

    /// <param name="cheer">Other words to show.</param>
    public void Play(string? cheer = null)
    {
        words.Text = cheer ?? Ui.Text(Ui.LevelUp);

        // The particles start over whenever they become active.
        SetActive(false);
        SetActive(true);
        motion.Restart();
    }
}
