namespace Corvane.Game.World;

/// <summary>The world map.</summary>
public sealed partial class DungeonWindow : Component
{
    public Node bloackSeet = new();
    public void OpenWindow() { }
    public void CheckBages_Tansaku() { }
    public void CheckTansakuUnit() { }
    public void GoToDungeon(bool checkFlg) { }
    public DungeonWindow() => Node = Cover(Color.Clear, Transition.None);
}
