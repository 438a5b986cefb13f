namespace Corvane.Game.Home;

/// <summary>A facility, its workers and its upgrade.</summary>
public sealed partial class GroundMapUnitActionWindow : Component
{
    public int posID;
    public int buildObjId;
    public void OpenWindow(int _posID) { }
    public float GetDPS() => default;
    public void SetUnitControolerDatas(int pos) { }
    public void BuildItemNumReflesh() { }
    public void AddPlate(int unitID) { }
    public GroundMapUnitActionWindow() => Node = Cover(Color.Clear, Transition.None);
}
