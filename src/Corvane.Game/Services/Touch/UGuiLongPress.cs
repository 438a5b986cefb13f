namespace Corvane.Game.Services;

/// <summary>Repeats an action, on real time, for as long as the button that it is on is held.</summary>
public sealed class UGuiLongPress(Action onLongPress) : Component
{
    public float intervalAction = 0.2f;

    /// <summary>Acts once at the press itself.</summary>
    public bool callEventFirstPress;

    private bool pressed;
    private double nextTime;

    protected override void Awake()
    {
        var button = (Button)Node;
        button.Pressed += Press;
        button.Released += () => pressed = false;
    }

    protected override void OnDisable() => pressed = false;

    protected override void Update()
    {
        if (pressed && Time.Real > nextTime)
        {
            nextTime = Time.Real + intervalAction;
            onLongPress();
        }
    }

    private void Press()
    {
        (pressed, nextTime) = (true, Time.Real + intervalAction);
        if (callEventFirstPress)
        {
            onLongPress();
        }
    }
}
