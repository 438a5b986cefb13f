namespace Corvane.Game.Home;

/// <summary>What a facility is and makes.</summary>
public sealed partial class MapObjDetealWindow : Component
{
    public MapObjDetealWindow() => Node = Cover(Color.Clear, Transition.None);
}
