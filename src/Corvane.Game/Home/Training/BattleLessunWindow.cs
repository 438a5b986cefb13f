namespace Corvane.Game.Home;

/// <summary>The training ground.</summary>
public sealed partial class BattleLessunWindow : Component
{
    public void OpenWindow() { }
    public void RefreshButtons() { }
    public BattleLessunWindow() => Node = Cover(Color.Clear, Transition.None);
}
