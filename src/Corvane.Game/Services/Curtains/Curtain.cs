namespace Corvane.Game.Services;

/// <summary>The drapes that hide a change of scene. They take every press, and move also while the game is paused.</summary>
public sealed class Curtain : Component
{
    /// <summary>How long they take to close or to open.</summary>
    public const float Seconds = 0.45f;

    private const float HalfWidth = Screen.Width / 2;

    private readonly Box cover;
    private readonly Tween closing;
    private Routine? opening;

    public Curtain()
    {
        Node = cover = Cover(Color.Clear, Transition.None,
            Drape().As(out var left),
            Drape().With(drape => drape.Scale = new Vector2(-1, 1)).As(out var right),
            new Image(Art.Get("curtain/crest")).Wide(520).As(out var crest));
        closing = new Tween(Node, Seconds, t =>
        {
            right.Position = new Vector2(HalfWidth * (1.5f - t), 0);
            left.Position = -right.Position;
            crest.Alpha = Math.Clamp(4 * t - 3, 0, 1);
        }).Eased(Ease.InOutSine).InRealTime();
        closing.Rewind();

        static Image Drape() => new Image(Art.Get("curtain/drape")).Fitted(Fit.Stretch).Sized(HalfWidth + 4, Screen.Height);
    }

    /// <summary>Draws them shut, as showing the node does.</summary>
    public void Close()
    {
        opening?.Stop();
        SetActive(true);
        cover.Blocks = true;
        closing.Play();
    }

    /// <summary>Closes them, and loads a scene after some seconds of game time.</summary>
    public void CloseAndLoad(string scene, float delay)
    {
        Close();
        After(delay, () => Scene.Load(scene));
    }

    /// <summary>Has them shut at once, for a scene that begins behind them.</summary>
    public void ShowClosed()
    {
        Close();
        closing.Complete();
    }

    /// <summary>Begins a scene behind them, and opens them on its first frames.</summary>
    public void Reveal()
    {
        ShowClosed();
        After(0, Open);
    }

    /// <summary>Draws them back. Presses get through from the first moment.</summary>
    public void Open()
    {
        cover.Blocks = false;
        closing.PlayBackward();
        RestartRoutine(ref opening, HideWhenOpen());
    }

    protected override void OnEnable() => Close();

    protected override void OnDisable() => closing.Rewind();

    private IEnumerator<Wait> HideWhenOpen()
    {
        yield return Wait.Until(() => !closing.IsPlaying);
        SetActive(false);
    }
}
