/*
 * Gives each MaterialPlate a stack as its node when constructed.
 */
namespace Corvane.Game.Units;

public sealed partial class MaterialPlate : Component
{
    public MaterialPlate() => Node = Stack();

    public void InstancedirectDatas(int[] itemIDs) { }
}
