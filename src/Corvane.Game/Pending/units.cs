namespace Corvane.Game.World
{
    public sealed partial class TansakuResultWindow
    {
        public void ShowItemDetealWindow(int type, int id) { }
    }

    public sealed partial class GuildWarkPlate
    {
        public int warkID;

        public void SetUnit(int unitID) { }
    }

    public sealed partial class DungeonPlate : Component
    {
        public void SetUnit(int unitID) { }
    }

    public sealed partial class DungeonWindow
    {
        public int dungeonID;
    }
}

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
