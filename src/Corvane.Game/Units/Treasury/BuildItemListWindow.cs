namespace Corvane.Game.Units;

/// <summary>The treasury.</summary>
public sealed partial class BuildItemListWindow : Component
{
    public int tabNum;
    public void OpenSellWindow() { }
    public void OpenStockWindow() { }
    public BuildItemListWindow() => Node = Cover(Color.Clear, Transition.None);
}
