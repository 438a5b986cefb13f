/*
 * Gives each MaterialPlate a stack as its node; the methods here have no effect.
 */
namespace Corvane.Game.Units;

public sealed partial class MaterialWindow
{
    public void OpenWindow(int _parkEquipPos, int _type, int _unitDataIndex) { }
}

public sealed partial class MaterialPlate : Component
{
    public MaterialPlate() => Node = Stack();

    public void InstancedirectDatas(int[] itemIDs) { }
}
