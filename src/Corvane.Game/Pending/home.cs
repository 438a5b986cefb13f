namespace Corvane.Game.Home
{
    public sealed partial class ActionUnit : Component
    {
        public UnitControoler? myUnitControoer;

        public void ShowStatsu() { }
    }

    public sealed partial class GroundMapUnitActionWindow
    {
        public void ReloadPlate(int unitID) { }
    }

    public sealed partial class TecnorogyWindow
    {
        public void HideDetail() { }
    }
}

namespace Corvane.Game.World
{
    public sealed partial class DungeonWindow
    {
        public GuildWarkPlate guildWarkPlates = new();
    }
}
