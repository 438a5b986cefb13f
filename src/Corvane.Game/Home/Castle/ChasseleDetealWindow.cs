namespace Corvane.Game.Home;

/// <summary>The kingdom's production and the castle's upgrade.</summary>
public sealed partial class ChasseleDetealWindow : Component
{
    public void OpenWindow() { }
    public void ShowChassleStatu() { }
    public void CheckDPS() { }
    public ChasseleDetealWindow() => Node = Cover(Color.Clear, Transition.None);
}
