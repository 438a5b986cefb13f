namespace Corvane.Game.Units;

// Operations of the equipment list to which no control is bound.
public sealed partial class MaterialWindow
{
    private const int KeisyouTypes = 3;

    /// <summary>A filter that goes round, and on which nothing depends.</summary>
    public int KeisyouType { get; private set; }

    public void OnlyKeisyouButton()
    {
        setting.soundController.SoundPlay(Sfx.Tap);
        KeisyouType = (KeisyouType + 1) % KeisyouTypes;
        Restart();
    }

    public void OpenBuyParkWindow()
    {
        setting.soundController.SoundPlay(Sfx.Tap);
        OpenWindow(parkEquipPos, MaterialListMode.Browse, unitDataIndex);
    }

    /// <summary>Closes the list and shows the unit list instead.</summary>
    public void CloseSwllMaterialWindow()
    {
        CloseSellWindow();
        setting.unitListWindow.SetActive(true);
    }

    /// <summary>Hides the list, leaving the shared rows filled with the kind that its slot number stands for.</summary>
    public void WindowModeChangeButton()
    {
        SetActive(false);
        setting.soundController.SoundPlay(Sfx.Tap);
        if (type != MaterialListMode.Equip)
        {
            GetState.GetMaterialDataList(parkEquipPos, allFlg: false);
        }
    }
}
