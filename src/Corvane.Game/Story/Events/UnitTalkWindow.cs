namespace Corvane.Game.Story;

/// <summary>The player of story events.</summary>
public sealed partial class UnitTalkWindow : Component
{
    public void CallShowText(int num) { }
    public UnitTalkWindow() => Node = Cover(Color.Clear, Transition.None);
}
