/*
 * Adds an integer, 0 at first, to each class, and an OpenWindow without effect.
 */
namespace Corvane.Game.Units
{
    public sealed partial class GatyaControoler
    {
        public int premiamPos;
    }

    public sealed partial class MaterialWindow
    {
        public int tabNum;

        public void OpenWindow(int slot, int mode, int unitID) { }
    }
}
