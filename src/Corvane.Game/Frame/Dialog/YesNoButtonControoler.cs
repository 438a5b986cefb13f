/*
 * Gives the question its node on construction: a cover in a clear colour, without a transition.
 */
namespace Corvane.Game.Frame;

/// <summary>The yes or no question.</summary>
public sealed partial class YesNoButtonControoler : Component
{
    public void ShowYesNoWindow(int _type, int _param1, long _param2) { }
    public void CloseYesNoWindow() { }
    public YesNoButtonControoler() => Node = Cover(Color.Clear, Transition.None);
}
