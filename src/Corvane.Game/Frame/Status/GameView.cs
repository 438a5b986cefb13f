/*
 * Sets up the status display's root in the constructor: a clear cover with no transition, so the
 * node exists as soon as the object does.
 */
namespace Corvane.Game.Frame;

/// <summary>The status display of the home and the battle.</summary>
public sealed partial class GameView : Component
{
    public void ShowStatsu() { }
    public void HaveItemNum(int i) { }
    public void ShowItemNum(int num) { }
    public void ShowBattlePowe() { }
    public void InstanseParamChangeObj(int type, double sabun) { }
    public void ShowGetItemInfo(int num, int itemID, int haveNum) { }
    public GameView() => Node = Cover(Color.Clear, Transition.None);
}
