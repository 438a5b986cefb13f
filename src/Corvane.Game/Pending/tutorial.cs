namespace Corvane.Game.Units
{
    public sealed partial class GatyaControoler
    {
        public readonly Node[] tyutorealHand = [new Node().Hidden(), new Node().Hidden()];
    }
}

namespace Corvane.Game.World
{
    public sealed partial class DungeonWindow
    {
        public readonly Node[] WarkEndBages = [new Node().Hidden(), new Node().Hidden()];
    }
}
