namespace Corvane.Game.Units;

// Ways between the tavern's panels to which no control is bound.
public sealed partial class GatyaControoler
{
    /// <summary>Puts the recruitment away, leaving only the keeper and the upgrade.</summary>
    public void OpenGuildWarkWindow()
    {
        getUnitWindow.SetActive(false);
        ChangeMode(DesignationMode);
    }

    /// <summary>Returns to the gold draws, as from a reward.</summary>
    public void CloseHousyuuWindow()
    {
        setting.soundController.SoundPlay(Sfx.Close);
        ShowMode(GoldMode);
    }
}
