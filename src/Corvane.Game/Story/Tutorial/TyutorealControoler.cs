namespace Corvane.Game.Story;

/// <summary>The tutorial's talks and the choice of its next mission.</summary>
public sealed partial class TyutorealControoler : Component
{
    public bool tyutorealFlg;
    public Node[] tyutorealHand = [.. Enumerable.Range(0, HomeHint.Count).Select(_ => new Node().Hidden())];
    public TyutorealMissionPlate tyutorealMissionPlate = new();
    public void CallShowText(int num) { }
    public void CheckTyutoreal() { }
    public void ShowTyutorealPlate(int id) { }
    public int CheckNewbuild() => default;
    public TyutorealControoler() => Node = Cover(Color.Clear, Transition.None);
}
