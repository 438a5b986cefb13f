namespace Corvane.Game.Home;

/// <summary>The plots of the home map and their workers.</summary>
public sealed partial class GroundControoler : Component
{
    public Node? tmpTyutorealHand;
    public UnitControoler?[] tmpBuildUnitControoler = new UnitControoler?[160];
    public void ShowGroundObj() { }
    public void BuildUnitControoer(int dataIndex, int posID) { }
    public void CheckAllMapObjsetUnits() { }
    public void allUnitParamUpDate() { }
    public void BuildGroundObj(int buildObjId, int posID) { }
    public void BreakBuildObj(int posID) { }
    public void ShowTyutrealHand(int target) { }
}
