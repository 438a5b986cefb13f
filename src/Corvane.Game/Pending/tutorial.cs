/*
 * Gives each GatyaControoler its own two nodes, hidden from the start.
 */
namespace Corvane.Game.Units
{
    public sealed partial class GatyaControoler
    {
        public readonly Node[] tyutorealHand = [new Node().Hidden(), new Node().Hidden()];
    }
}
