using Corvane.Game.Story;

namespace Corvane.Game.Units;

/// <summary>One unit's page: its portrait, stats, skills and equipment, and its level-up.</summary>
public sealed partial class UnitDetealWindow : Component
{
    private const float ButtonRestSeconds = 0.2f;
    private const float FlashSeconds = 0.5f;

    public int unitID;

    /// <summary>The list from which the unit is equipped.</summary>
    public MaterialWindow materialWindow = null!;

    /// <summary>The stats shown, and those before the last change; see <see cref="UnitParam"/>.</summary>
    public int[] unitParam = [], tmpParam = [];

    /// <summary>The next refresh shows how the stats differ from <see cref="tmpParam"/>.</summary>
    public bool LevelUpFlg;

    /// <summary>The equipment buttons are resting.</summary>
    private bool onFlg;

    /// <summary>Opens or refreshes the page.</summary>
    /// <param name="onlyShowFlg">Hides the level-up and the equipment, as for a unit in the tavern's catalogue.</param>
    public void ShowUnitWindow(int _unitDataIndex, bool onlyShowFlg)
    {
        ShowWindow();
        stastuWindow.SetActive(true);
        setting.soundController.SoundPlay(Sfx.Tap);
        LevelUpFlg &= _unitDataIndex == unitID;
        unitID = _unitDataIndex;
        unitParam = GetState.GetUnitParam(unitID);

        nameText.Text = LocaraizeText.UnitName(unitID);
        stage.Show(unitID, GetState.GetUnitLevel(unitID));
        ShowStats();
        ShowLevelUpCosts();
        ShowEquipment();
        levelUpPlate.SetActive(!onlyShowFlg);
        equipePlate.SetActive(!onlyShowFlg && GetState.ClassOf(unitID) != UnitClass.Explorer);
        for (var index = 0; index < UnitSkill.PerUnit; index++)
        {
            var skill = new UnitSkill(unitID, index);
            skillButtons[index].Show(skill);
            Announce(skill);
        }

        LevelUpFlg = false;
    }

    public void ShowWindow() => SetActive(true);

    /// <summary>Hides the page and brings the list behind it up to date.</summary>
    public void CloseWindow()
    {
        GlobalParam.tmpWindowObj = null;
        CloseDetealWindow();
        RefreshList();
    }

    public void CloseDetealWindow()
    {
        setting.soundController.SoundPlay(Sfx.Close);
        SetActive(false);
    }

    public void DoLevelUP()
    {
        if (!UnitLevels.CanRise(unitID))
        {
            setting.ararrtControoler.ShowArrart(UnitLevels.IsAtMax(unitID) ? Toast.UnitAtMaxLevel
                : UnitLevels.HasMaterial(unitID) ? Toast.NotEnoughLevelUpFood
                : Toast.NotEnoughLevelUpItems);
            return;
        }

        setting.chasseleDetealWindow.ShowChassleStatu();
        UnitLevels.Raise(unitID);
        setting.gameView.ShowItemNum(Item.Food);
        Workforce.RefreshPlotOf(unitID);
        setting.chasseleDetealWindow.CheckDPS();
        SetTmpParm();
        StartLevelUpEff();
        Missions.CountFirst(Mission.LevelUpUnit, Talk.Levels);
    }

    /// <summary>Remembers the stats, so that the next refresh shows what has changed.</summary>
    public void SetTmpParm() => (tmpParam, LevelUpFlg) = (unitParam, true);

    /// <summary>Opens the equipment list for one of the unit's slots.</summary>
    public void MaterialChangeButton(int num)
    {
        GlobalParam.tmpWindowObj = Node;
        setting.soundController.SoundPlay(Sfx.Tap);
        materialWindow.tabNum = GetState.ClassOf(unitID) + 1;
        materialWindow.OpenWindow(num, MaterialListMode.Equip, unitID);
    }

    public void AutoEquipeButton() => ChangeEquipment(unit =>
    {
        if (UnitListWindow.RecomendEquipe(unit))
        {
            Missions.CountEquipped();
        }
    });

    public void AutoPageButton() => ChangeEquipment(UnitListWindow.AllEquipeParge);

    /// <summary>Shows one of the two skills at its three tiers.</summary>
    public void ShowSkillDeteal(int num)
    {
        var skill = new UnitSkill(unitID, num);
        skillDetealWindowObj.SetActive(true);
        setting.soundController.SoundPlay(Sfx.Tap);
        (skillTitle.Text, skillDetealIcon.Sprite, skillText.Text) = (skill.KindName, skill.Icon, skill.Name);
        foreach (var plate in skillDetealWindow)
        {
            plate.ShowPlate(skill.Kind, skill.IdAt(plate.posID), unitParam[UnitParam.Attack], skill.Tier, unitID,
                specialUnrockFlg: false, skill.UnlockLevel(plate.posID));
        }
    }

    /// <summary>Gives the whole page to the portrait, or brings the stats back.</summary>
    public void ChangeUnitShowButton()
    {
        setting.soundController.SoundPlay(Sfx.Tap);
        stastuWindow.SetActive(!stastuWindow.ActiveSelf);
    }

    /// <summary>Opens the resource that the unit table links to the unit, if there is one.</summary>
    public void ShowItemDeteal()
    {
        setting.soundController.SoundPlay(Sfx.Tap);
        if (UnitData.UnitDatas[unitID, UnitCol.LinkedItem] is var item and not -1)
        {
            setting.homeControoler.buildItemDetealWindow.Showwindow(item);
        }
    }

    // The list keeps its mode: the page may have been opened from the middle of picking workers or a party.
    private static void RefreshList()
    {
        if (setting.unitListWindow.IsActive)
        {
            setting.unitListWindow.ReOpen();
        }
    }

    /// <summary>Tells the player, once, of a tier that the skill has reached.</summary>
    private static void Announce(UnitSkill skill)
    {
        var key = Keys.OpenSkillLevel(skill.Index, skill.Unit);
        var announced = Store.GetInt(key, skill.StartsLocked ? UnitSkill.Locked : 0);
        if (skill.Exists && skill.Tier > announced)
        {
            var change = announced == UnitSkill.Locked ? Change.SkillUnlocked : Change.SkillLevelUp;
            setting.gameView.InstanseParamChangeObj(change, 0);
            Store.SetInt(key, skill.Tier);
        }
    }

    private static string Hundredths(int value) => $"{value / 100f:F2}";

    private static string Factor(int percent) => Hundredths(percent) + Ui.Text(Ui.Multiplier);

    private static string Whole(int value) => $"{value}";

    private static string Tenths(int value) => $"{value / 10}";

    private static void ShowCost(CostLabel label, int held, int needed) =>
        label.Show($"{GlobalParam.GetNum(held)} / {GlobalParam.GetNum(needed)}", held >= needed);

    private void StartLevelUpEff()
    {
        setting.soundController.SoundPlay(Sfx.LevelUp);
        levelUpObj.Play();
        new Tween(stage, FlashSeconds, t => stage.Flash = Color.White.WithAlpha(0.8f * (1 - t))).Play();
        RefreshList();
        ShowUnitWindow(unitID, onlyShowFlg: false);
    }

    private void ChangeEquipment(Action<int> change)
    {
        if (onFlg)
        {
            return;
        }

        onFlg = true;
        After(ButtonRestSeconds, Off);
        SetTmpParm();
        change(unitID);
        ShowUnitWindow(unitID, onlyShowFlg: false);
        RefreshList();
    }

    private void Off() => onFlg = false;

    /// <summary>The stats that matter for a unit's class, in the page's order: icon, name, parameter and its formats.</summary>
    internal static IEnumerable<(string Icon, string Name, int Param, Func<int, string> Format, Func<int, string> FormatChange)>
        StatsOf(int unitID)
    {
        switch (GetState.ClassOf(unitID))
        {
            case UnitClass.Explorer:
                yield return ("treasury", Ui.Text(Ui.DiscoveryAmount), UnitParam.Hp, Factor, Hundredths);
                yield return ("explore", Ui.Text(Ui.ExplorationSpeed), UnitParam.WorkSpeed, bonus => Factor(100 + bonus), Hundredths);
                yield break;
            case UnitClass.General:
                yield return ("attack", Ui.Text(Ui.Atk), UnitParam.Attack, Whole, Whole);
                yield return ("defence", Ui.Text(Ui.Def), UnitParam.Defence, Whole, Whole);
                break;
            default:
                yield return ("production", Ui.Text(Ui.GenerationSpeed), UnitParam.WorkSpeed, Factor, Hundredths);
                break;
        }
        yield return ("health", UnitTexts.Hp, UnitParam.Hp, Whole, Whole);
        yield return ("speed", Ui.Text(Ui.MovementSpeed), UnitParam.Speed, Tenths, Tenths);
    }

    private void ShowStats()
    {
        var shown = 0;
        foreach (var (icon, name, param, format, formatChange) in StatsOf(unitID))
        {
            var change = formatChange(LevelUpFlg ? unitParam[param] - tmpParam[param] : 0);
            paramText[shown++].Show(icon, name, format(unitParam[param]), change == formatChange(0) ? null : change);
        }

        for (var line = 0; line < paramText.Length; line++)
        {
            paramText[line].SetActive(line < shown);
        }
    }

    private void ShowLevelUpCosts()
    {
        levelUpButton.Dimmed = !UnitLevels.CanRise(unitID);
        if (UnitLevels.IsAtMax(unitID))
        {
            neexItemText.Show("-");
            needGoldText.Show("-");
            needGoldText.Amount.Color = Color.Grey;
            return;
        }

        ShowCost(neexItemText, UnitLevels.MaterialHeld(unitID), UnitLevels.MaterialNeeded(unitID));
        ShowCost(needGoldText, GetState.GetHaveItemNum(Item.Food), UnitLevels.FoodNeeded(unitID));
    }

    private void ShowEquipment()
    {
        var worn = GetState.GetWornItem(unitID, 0);
        if (worn == -1)
        {
            itemSprite.ShowEmpty(setting.addIcon);
            itemText.Text = UnitTexts.NothingWorn;
            ShowItemStars(0);
            return;
        }

        var piece = Pieces.At(worn);
        itemSprite.Show(setting.itemAtlas[piece.ID], piece.rearty);
        itemText.Text = piece.Title;
        ShowItemStars(piece.rearty + 1);
    }

    private void ShowItemStars(int count)
    {
        for (var star = 0; star < itemStartObj.Length; star++)
        {
            itemStartObj[star].SetActive(star < count);
        }
    }
}
