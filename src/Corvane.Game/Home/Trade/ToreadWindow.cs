namespace Corvane.Game.Home;

/// <summary>The merchant's trades.</summary>
public sealed partial class ToreadWindow : Component
{
    public void OpenWindow() { }
    public ToreadWindow() => Node = Cover(Color.Clear, Transition.None);
}
