/*
 * Fixes which column of an equipment row each value is read from.
 */
namespace Corvane.Game.Data;

/// <summary>The columns of <see cref="ItemData.ItemDatas"/>.</summary>
public static class EquipmentCol
{
    public const int MainEffect = 0;
    public const int BaseValue = 1;
    public const int AbilityPool = 2;
    public const int WearerClass = 3;
}
