namespace Corvane.Game.Shell;

/// <summary>A value on a bar, between a minus and a plus that repeat while they are held.</summary>
public sealed class Stepper : Flex
{
    private readonly Bar bar;
    private readonly Label number;

    public Stepper(string name, Action down, Action up) : base(isRow: true)
    {
        this.Spaced(Theme.SmallGap).Holding(
            RepeatButton($"{name} down", "minus", down),
            Stack(new Bar(Palette.Trim).Sized(300, 68).As(out bar), Outlined().Named(name).As(out number)),
            RepeatButton($"{name} up", "plus", up));
    }

    public void Show(float value, float highest) => (bar.Value, number.Text) = (value / highest, value.ToString());

}
