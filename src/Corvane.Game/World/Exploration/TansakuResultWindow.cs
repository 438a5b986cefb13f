namespace Corvane.Game.World;

/// <summary>What an exploration brought home.</summary>
public sealed partial class TansakuResultWindow : Component
{
    public void ReGetTansakuHousyuu() { }
    public TansakuResultWindow() => Node = Cover(Color.Clear, Transition.None);
}
