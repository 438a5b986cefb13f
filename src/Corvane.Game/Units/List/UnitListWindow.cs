namespace Corvane.Game.Units;

/// <summary>The list of owned units, in all its modes.</summary>
public sealed partial class UnitListWindow : Component
{
    public int type;
    public int tabNum;
    public bool allUnitFlg;
    public bool maxPartyFlg;
    public Node waitScreen = new();
    public void OpenWindow(int _type) { }
    public void UnitTab(int _tabNum) { }
    public void DoAutoPage() { }
    public void DoAutoEquipe() { }
    public UnitListWindow() => Node = Cover(Color.Clear, Transition.None);
}
