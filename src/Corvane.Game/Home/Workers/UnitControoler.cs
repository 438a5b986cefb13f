namespace Corvane.Game.Home;

/// <summary>A worker and its production cycle.</summary>
public sealed partial class UnitControoler : Component
{
    public int posID;
    public int buildItemID;
    public float GetBuildDPS() => default;
    public void ParamUpData() { }
    public void DoDeatroy() { }
}
