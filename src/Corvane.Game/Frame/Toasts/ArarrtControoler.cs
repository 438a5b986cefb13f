namespace Corvane.Game.Frame;

/// <summary>The line that tells why something was refused.</summary>
public sealed partial class ArarrtControoler : Component
{
    public int arrartParam;
    public void ShowArrart(int type) { }
    public ArarrtControoler() => Node = Cover(Color.Clear, Transition.None);
}
