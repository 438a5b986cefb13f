namespace Corvane.Game.Story;

/// <summary>A speech bubble.</summary>
public sealed partial class LeaderTalkWindow : Component
{
    public bool waitFlg;
    public void OpenWindow(int charaID, int textID) { }
    public LeaderTalkWindow() => Node = Cover(Color.Clear, Transition.None);
}
