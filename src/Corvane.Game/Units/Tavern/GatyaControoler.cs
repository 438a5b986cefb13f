namespace Corvane.Game.Units;

/// <summary>The tavern.</summary>
public sealed partial class GatyaControoler : Component
{
    public void OpenWindow() { }
    public void ShowGatyaButtons() { }
    public void DoUpGread() { }
    public GatyaControoler() => Node = Cover(Color.Clear, Transition.None);
}
