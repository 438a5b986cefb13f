namespace Corvane.Game.Home;

/// <summary>The technology tree.</summary>
public sealed partial class TecnorogyWindow : Component
{
    public void OpenWindow(int page) { }
    public TecnorogyWindow() => Node = Cover(Color.Clear, Transition.None);
}
