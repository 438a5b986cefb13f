namespace Corvane.Game.Home;

/// <summary>The list of what can be built on a plot.</summary>
public sealed partial class GroundObjWindow : Component
{
    public void OpenWindow(int mapPos) { }
    public void WindowRefresh() { }
    public void BreakBulding(int posID) { }
    public void DoButton(int buildObjId) { }
    public GroundObjWindow() => Node = Cover(Color.Clear, Transition.None);
}
