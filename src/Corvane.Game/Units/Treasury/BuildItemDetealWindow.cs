namespace Corvane.Game.Units;

/// <summary>A resource, and its conversion.</summary>
public sealed partial class BuildItemDetealWindow : Component
{
    public void Showwindow(int id) { }
    public BuildItemDetealWindow() => Node = Cover(Color.Clear, Transition.None);
}
