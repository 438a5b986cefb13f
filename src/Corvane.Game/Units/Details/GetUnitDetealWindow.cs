namespace Corvane.Game.Units;

/// <summary>A short look at a unit.</summary>
public sealed partial class GetUnitDetealWindow : Component
{
    public GetUnitDetealWindow() => Node = Cover(Color.Clear, Transition.None);
}
