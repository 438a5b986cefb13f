namespace Corvane.Game.Units;

/// <summary>One unit's page.</summary>
public sealed partial class UnitDetealWindow : Component
{
    public void ShowUnitWindow(int unitDataIndex, bool mode) { }
    public void CloseWindow() { }
    public UnitDetealWindow() => Node = Cover(Color.Clear, Transition.None);
}
