namespace Corvane.Game.Units;

// Operations of a list cell that no window in play calls.
public sealed partial class UnitIcon
{
    private const float InjuryTickSeconds = 0.1f;

    /// <summary>Hides the unit's info pop-up.</summary>
    public static void OffButton() => setting.getUnitDetealWindow.SetActive(false);

    /// <summary>Shows any unit, owned or not, without the marks of a list.</summary>
    public void ShowItemIcon_Direct(int _unitID)
    {
        type = UnitListMode.Plain;
        ShowUnit(_unitID);
        ShowPost(SlotGroup.None);
        ShowCheck(Check.None);
        tile.Badge.ClassMarkColor = Color.White;
        itemIcon.SetActive(false);
        newEquipeMark.SetActive(false);
    }

    public void CheckOff()
    {
        ShowCheck(Check.None);
        ButtonEnebleChange(true);
    }

    public void HidePickIcon() => tile.Badge.Greyed = false;

    /// <summary>Deletes the unit for good, with its worker.</summary>
    public void DellUnit()
    {
        GetState.DellUnit(unitID);
        Workforce.Of(unitID)?.DoDeatroy();
    }

    /// <summary>Counts the injury down on the cell, and frees the unit when it is over.</summary>
    public IEnumerator<Wait> CheckTimeSaleCrutin()
    {
        while (nokoriTime > 0)
        {
            SetTimeText(nokoriTime);
            yield return Wait.Seconds(InjuryTickSeconds);
            nokoriTime -= InjuryTickSeconds;
        }

        Store.DeleteKey(Keys.RecoverTime(unitID));
        recoverTimeText.SetActive(false);
        ButtonEnebleChange(true);
    }
}
