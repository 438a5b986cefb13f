namespace Corvane.Game.Story;

/// <summary>The current mission, which turns into the button that pays its reward.</summary>
public sealed partial class TyutorealMissionPlate : Component
{
    /// <summary>By mission and language.</summary>
    public static readonly string[,] missionText = Tables.Texts("missions");

    /// <summary>The current <see cref="Mission"/>.</summary>
    public int tmpID = Mission.None;

    /// <summary>A reward was claimed over a window, and that window has not been left yet.</summary>
    private bool claimedOverWindow;

    /// <summary>The next mission's hands wait behind the open windows, so a hand shows the way out of those first.</summary>
    public bool LeadsToMap => claimedOverWindow && IsActive && nextMark.ActiveSelf && tmpID != Mission.ConquerKingdom;

    public void ShowPlate(int id)
    {
        // Some talks hand over to a mission that the player may have finished before, and it must not pay twice.
        if (Progress.IsDone(id))
        {
            return;
        }
        tmpID = id;
        SetActive(true);
        dw.Restart();
        setting.tyutorealControoler.HideHands();

        var claimable = Progress.IsReached(id);
        ShowLook(claimable);
        if (claimable)
        {
            setting.soundController.SoundPlay(Sfx.LevelUp);
        }
        else if (Scene.Current.Name == SceneName.Home)
        {
            MissionHints.Show(id);
        }
    }

    private void GetButton()
    {
        // A plate with no mission on it has nothing to pay.
        if (tmpID == Mission.None)
        {
            return;
        }

        setting.soundController.SoundPlay(Sfx.Reward);
        Progress.SetDone(tmpID);
        Store.SetFlag(Keys.GetHousyuuFlg, true);
        Pay(GameData.TyutorealData[tmpID, MissionCol.RewardItem], GameData.TyutorealData[tmpID, MissionCol.RewardAmount]);
        var claimed = tmpID;
        tmpID = Mission.None;
        if (Scene.Current.Name == SceneName.Home)
        {
            claimedOverWindow = true;
            setting.homeControoler.StartItemDrop(claimed);
            setting.tyutorealControoler.CheckTyutoreal();
        }
        else
        {
            setting.tyutorealControoler.CheckTyutoreal_Battle();
        }
    }

    private static void Pay(int item, int amount)
    {
        if (item < Item.ProducedCount)
        {
            GetState.SetHaveItemNum(item, amount);
            setting.gameView.ShowItemNum(item);
        }
        else
        {
            Store.AddInt(Keys.HaveBuildItem(item), amount);
        }
        setting.gameView.ShowGetItemInfo(0, item, amount);
    }
}
