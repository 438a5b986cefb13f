namespace Corvane.Game.Frame;

/// <summary>A value on a bar, between a minus and a plus that repeat while they are held.</summary>
public sealed class Stepper : Flex
{
    /// <summary>Longer than a leisurely click, which must make one step only.</summary>
    private const float RepeatSeconds = 0.3f;

    private readonly Bar bar;
    private readonly Label number;

    public Stepper(string name, Action down, Action up) : base(isRow: true)
    {
        this.Spaced(Theme.SmallGap).Holding(
            StepButton($"{name} down", "minus", down),
            Stack(new Bar(Palette.Trim).Sized(300, 68).As(out bar), Outlined().Named(name).As(out number)),
            StepButton($"{name} up", "plus", up));
    }

    public void Show(float value, float highest) => (bar.Value, number.Text) = (value / highest, value.ToString());

    private static Button StepButton(string name, string icon, Action step) =>
        IconButton(name, icon, () => { })
            .Doing(new UGuiLongPress(step) { callEventFirstPress = true, intervalAction = RepeatSeconds });
}
