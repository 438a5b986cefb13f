namespace Corvane.Game.Story;

/// <summary>The help book.</summary>
public sealed partial class HelpControoler : Component
{
    public void ShowHelpList() { }
    public HelpControoler() => Node = Cover(Color.Clear, Transition.None);
}
