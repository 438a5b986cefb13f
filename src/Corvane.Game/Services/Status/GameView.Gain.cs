namespace Corvane.Game.Services;

// The notice of the older field drop.
public sealed partial class GameView
{
    private const int HighestCommonRarity = 3;

    /// <summary>Tells what has been gained, or with an index of -1 that nothing more can be carried.</summary>
    public void GetMaterial(int dataIndex, int[] MaterialData)
    {
        setting.ararrtControoler.ShowArrart(dataIndex == -1 ? Toast.EquipmentFull : Toast.EquipmentGained,
            MaterialData[ItemRecord.Id]);
        if (dataIndex != -1 && MaterialData[ItemRecord.Rarity] > HighestCommonRarity)
        {
            setting.soundController.SoundPlay(Sfx.Trade);
        }
    }
}
