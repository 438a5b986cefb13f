namespace Corvane.Game.Story;

/// <summary>The current mission and its reward.</summary>
public sealed partial class TyutorealMissionPlate : Component
{
    public int tmpID = -1;
    public TyutorealMissionPlate() => Node = Cover(Color.Clear, Transition.None);
}
