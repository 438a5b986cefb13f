/*
 * Gives HomeControoler three methods that can be called without effect.
 */
namespace Corvane.Game.Home;

public sealed partial class HomeControoler
{
    public void OpenTreadWindow() { }

    public void CloseTreadWindow() { }

    public void CheckEkkennEventTime() { }
}
