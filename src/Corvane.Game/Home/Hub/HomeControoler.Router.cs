/*
 * Routes the home's windows and holds the steps they share. Opening usually goes through LeaveMap,
 * which locks the map and hides the menu; closing goes through Hide and then ReturnToMap, which
 * shows the menu at once and unlocks the map a moment later. A window that may lie over the
 * facility window closes through CloseSubWindow instead, so that the lock outlives it. The lock is
 * the static GlobalParam.dontMapEnableFlg, which the camera reads before it accepts taps, drags or
 * the wheel. Several openers first test the player's progress and do nothing while their feature
 * is still closed.
 */
using Corvane.Game.Battle;
using Corvane.Game.Story;
using Corvane.Game.Units;

namespace Corvane.Game.Home;

// Every window opens and closes here, so that the map's lock, the menu, the camera and the map's pointer stay in step.
public sealed partial class HomeControoler
{
    /// <summary>Keeps the tap that closed a window from also hitting the map.</summary>
    private const float UnlockDelay = 0.2f;

    /// <summary>
    /// Counted from the start of the curtain's closing, and nothing asks whether it has finished,
    /// so a slower curtain needs a larger value here.
    /// </summary>
    private const float CurtainSeconds = 1.75f;
    private const float RefreshSeconds = 1;
    private const float EarliestBattleHour = 6, LatestBattleHour = 14.5f;

    /// <summary>On the canvas: far enough below the mission's plate that the next one hides no reward thrown from here.</summary>
    private static readonly Vector2 RewardSpring = new(-340, 640);

    public CameraSizeUpdater cameraSizeUpdater = null!;

    /// <summary>
    /// OpenDungeonWindow silently does nothing while this is false. The talk it waits for is the
    /// one that OpenGatyaWindow starts on a visit to the tavern.
    /// </summary>
    public static bool CanOpenWorldMap => Progress.IsDone(Talk.Tavern);

    public static bool CanOpenTreasury => Progress.IsDone(Talk.Battles);

    public static bool CanOpenResearch => Missions.IsOpen(Mission.UnlockTechnology);

    public static bool CanOpenTrade => Missions.IsOpen(Mission.Trade);

    private static GroundControoler Ground => setting.groundControoler;

    public void ShowMenuObj(bool show)
    {
        meinMenuButton.SetActive(show);
        foreach (var node in hideMenuObj)
        {
            node.SetActive(show);
        }
    }

    /// <summary>
    /// Despite its name this makes the map usable again, by clearing the flag that blocks it.
    /// LockMap cancels the delayed call by naming this same method, so ReturnToMap must schedule it
    /// directly and not inside a lambda.
    /// </summary>
    public void MapEnableFlgOff() => GlobalParam.dontMapEnableFlg = false;

    public void OpenYesNoWindow(int type, int param1, long param2)
    {
        Play(Sfx.Tap);
        setting.yesNoButtonControoler.ShowYesNoWindow(type, param1, param2);
    }

    public void OpenHelpWindow()
    {
        LeaveMap();
        helpControoler.ShowHelpList();
    }

    public void CloseHelpWindow()
    {
        Hide(helpControoler);
        helpControoler.helpListWindow.SetActive(false);
        ReturnToMap();
    }

    public void OpenGroundWindow(int mapPos)
    {
        LeaveMap();
        groundObjWindow.OpenWindow(mapPos);
    }

    public void CloseGroundWindow()
    {
        Hide(groundObjWindow);
        Ground.ShowPointer(true);
        // With the facility window still open, the map stays locked, the menu hidden and the
        // camera where it is, until that window closes and restores them itself.
        if (!groundMapUnitActionWindow.IsActive)
        {
            ReturnToMap();
            cameraSizeUpdater.RestCameraPos();
        }
    }

    public void OpenGroundMapUnitActionWindowWindow(int mapPos)
    {
        // Only the lock is taken here, not LeaveMap, so no tap sound is played.
        // CloseGroundObjWindow also brings this window back without passing through here, since
        // the lock and the hidden menu are still in force then.
        LockMap();
        groundMapUnitActionWindow.OpenWindow(mapPos);
        // A camera that is already zoomed in, or on its way, keeps its target.
        if (!cameraSizeUpdater.CameraUpFlg)
        {
            Focus(Ground.grandObjPos[mapPos]);
        }
        ShowMenuObj(false);
    }

    public void CloseGroundMapUnitActionWindowWindow()
    {
        Hide(groundMapUnitActionWindow);
        Ground.CheckAllMapObjsetUnits();
        ReturnToMap();
        LookAway();
    }

    /// <summary>Opens the unit list to choose a plot's workers.</summary>
    public void OpenGroundObjWindow(int MapPosID)
    {
        // Remembered because CloseGroundObjWindow needs the plot again to reopen the facility
        // window on it.
        GlobalParam.nowGloopleID = MapPosID;
        LockMap();
        setting.unitListWindow.type = UnitListMode.Workers;
        setting.unitListWindow.UnitTab(GameData.GroundOnjData[GetState.GetFacility(MapPosID), FacilityCol.WorkerClass]);
    }

    /// <summary>Closes the unit list and goes back to where it was opened from.</summary>
    public void CloseGroundObjWindow()
    {
        Hide(setting.unitListWindow);
        // The type set when the list was opened tells where to go back to. Workers returns to the
        // plot's facility window, Roster goes on through CloseUnitWindow, and Party only lifts the
        // sheet over the world map; the last two cases leave the map locked.
        switch (setting.unitListWindow.type)
        {
            case UnitListMode.Workers:
                groundMapUnitActionWindow.OpenWindow(GlobalParam.nowGloopleID);
                break;
            case UnitListMode.Roster:
                CloseUnitWindow();
                break;
            case UnitListMode.Party:
                setting.dungeonWindow.bloackSeet.SetActive(false);
                break;
            // Without an active plate this case does not match, and closing the list needs nothing
            // further.
            case UnitListMode.Member when setting.unitListWindow.tmpGuildWarkPlate is { IsActive: true } plate:
                // A member may have risen a level on a page opened from the list.
                plate.ShowIcon(plate.warkID);
                break;
        }
    }

    public void OpenUnitWindow()
    {
        LeaveMap();
        setting.unitListWindow.tabNum = 0;
        setting.unitListWindow.allUnitFlg = true;
        setting.unitListWindow.OpenWindow(UnitListMode.Roster);
    }

    public void CloseUnitWindow() => CloseSubWindow(setting.unitListWindow);

    public void OpenUnitDetealWindow(bool seFlg, int unitDetaIndex)
    {
        var taught = Progress.IsDone(Mission.LevelUpUnit) || Progress.IsDone(Mission.Equip);
        // Until one of the two missions is done, the page opens only while the unit menu's hint
        // hand is showing, so the tutorial can lead the player here but a stray tap cannot.
        if (!taught && !setting.tyutorealControoler.tyutorealHand[HomeHint.UnitMenu].ActiveSelf)
        {
            return;
        }
        if (GlobalParam.tmpWindowObj.Exists())
        {
            GlobalParam.tmpWindowObj.SetActive(false);
        }
        if (seFlg)
        {
            Play(Sfx.Tap);
        }
        setting.unitDetealWindow.ShowUnitWindow(unitDetaIndex, false);
    }

    public void CloseUnitDetealWindow()
    {
        Play(Sfx.Close);
        setting.unitDetealWindow.CloseWindow();
        // The list that the page was opened from is still there, and brings the menu back itself.
        ShowMenuObj(!GlobalParam.dontMapEnableFlg);
    }

    public void OpenBuildItemListWindow()
    {
        if (CanOpenTreasury)
        {
            LeaveMap();
            BuildItemListWindow.OpenSellWindow();
        }
    }

    public void CloseBuildItemListWindow()
    {
        Hide(BuildItemListWindow);
        ReturnToMap();
    }

    /// <summary>
    /// The map's lock is left as it was found, both here and in CloseKyoukaWindow; only the menu
    /// changes.
    /// </summary>
    public void OpenKyoukaWindow(int num)
    {
        Play(Sfx.Tap);
        ShowMenuObj(false);
        kyoukaWindow.ChangeTabButton(num);
    }

    public void CloseKyoukaWindow()
    {
        Hide(kyoukaWindow);
        // Opening the treasury's list again redraws it after whatever was done in this window. The
        // menu stays hidden then, because CloseBuildItemListWindow will show it.
        if (BuildItemListWindow.IsActive)
        {
            BuildItemListWindow.OpenSellWindow();
        }
        else
        {
            ShowMenuObj(true);
        }
    }

    public void OpenGatyaWindow()
    {
        if (!Progress.IsDone(Talk.FacilityUpgrades))
        {
            return;
        }
        LeaveMap();
        gatyaControoler.OpenWindow();
        if (!cameraSizeUpdater.CameraUpFlg)
        {
            Focus(Ground.specialObjPos[Landmark.Tavern]);
        }
        Ground.ShowPointer(false);
        // The talk starts on each visit until it counts as done, and the world map stays closed
        // until then.
        if (!Progress.IsDone(Talk.Tavern))
        {
            setting.tyutorealControoler.CallShowText(Talk.Tavern);
        }
    }

    public void CloseGatyaWindow()
    {
        Ground.CheckAllMapObjsetUnits();
        setting.dungeonWindow.CheckTansakuUnit();
        Hide(gatyaControoler);
        ReturnToMap();
        LookAway();
    }

    public void OpenBattleLessunWindow()
    {
        if (Progress.IsDone(Talk.HomeAfterDefeat))
        {
            LeaveMap();
            battleLessunWindow.OpenWindow();
            LookAt(Ground.specialObjPos[Landmark.TrainingGround]);
        }
    }

    public void CloseBattleLessunWindow()
    {
        Hide(battleLessunWindow);
        ReturnToMap();
        LookAway();
    }

    /// <summary>A tap on the castle collects all stored goods; only when there are none does it open the window.</summary>
    public void OpenChasskeDetealWindow()
    {
        // The order of the two tests matters: CheckStockItems collects goods as a side effect, so
        // it must not run before the talk is done. When it has collected something it returns true
        // and the window stays shut, so a second tap is needed to open it.
        if (Progress.IsDone(Talk.Battles) && !CheckStockItems())
        {
            LeaveMap();
            setting.chasseleDetealWindow.OpenCasselewindow();
            LookAt(Ground.chasselePos);
        }
    }

    public void CloseChasseleWindow()
    {
        CloseSubWindow(setting.chasseleDetealWindow);
        LookAway();
    }

    public void OpenTecnologyWindow()
    {
        if (CanOpenResearch)
        {
            LeaveMap();
            setting.tecnorogyWindow.OpenWindow(0);
        }
    }

    public void CloseTecnologyWindow()
    {
        // The detail goes first, so that it is not left showing when the window is next opened.
        setting.tecnorogyWindow.HideDetail();
        CloseSubWindow(setting.tecnorogyWindow);
    }

    public void CloseGuildWarkWindow()
    {
        GetState.GetUnitDataList(GetState.AllCategories, -1, 0);
        setting.dungeonWindow.CheckTansakuUnit();
        CloseSubWindow(setting.guildWarkWindow);
    }

    public void OpenDungeonWindow()
    {
        if (CanOpenWorldMap)
        {
            LeaveMap();
            setting.dungeonWindow.OpenWindow();
            // The counters are not part of what ShowMenuObj switches, so they are hidden here and
            // CloseDungeonWindow must show them again.
            goldCounter.SetActive(false);
            setting.tyutorealControoler.tyutorealHand[HomeHint.WorldMap].SetActive(false);
        }
    }

    public void CloseDungeonWindow()
    {
        goldCounter.SetActive(true);
        setting.dungeonWindow.guildWarkPlates.SetActive(false);
        Hide(setting.dungeonWindow);
        // The unit list may still lie over the world map. It is switched off directly, because
        // CloseGroundObjWindow would play the closing sound again and act on the list's type.
        setting.unitListWindow.SetActive(false);
        setting.dungeonWindow.bloackSeet.SetActive(false);
        ReturnToMap();
    }

    public void OpenSettingWindow()
    {
        LeaveMap();
        settingWindow.SetActive(true);
    }

    public void CloseSettingWindow()
    {
        Hide(settingWindow);
        ReturnToMap();
    }

    /// <summary>Leaves for the battle.</summary>
    public void SeanChangeButton() => LeaveBehindCurtain(LoadGame);

    /// <summary>
    /// The event scene is chosen by GlobalParam.eventID, which has to be set before this call, as
    /// StartEvent does.
    /// </summary>
    public void LoadEvent() => Scene.Load(SceneName.Event);

    public void EndGame() => App.Current.Quit();

    public void PrivacyPolicyJump()
    {
        if (GameSettings.Current.PrivacyPolicy(App.Host.DataFolder) is { } page)
        {
            Links.Open(page);
        }
    }

    /// <summary>Throws a mission's reward from its plate towards the castle. The stock is not changed here.</summary>
    public void StartItemDrop(int tmpID) => StartRoutine(InstanceDropItem(
        GameData.TyutorealData[tmpID, MissionCol.RewardItem], GameData.TyutorealData[tmpID, MissionCol.RewardAmount]));

    /// <summary>Brings the prices and stocks of whatever is open up to date.</summary>
    public void RefleshWindow()
    {
        // This runs every second, so each window is touched only while it is open. The treasury is
        // redrawn only on its stock tab; on another tab the call would switch the player over to
        // the stock.
        if (groundMapUnitActionWindow.IsActive)
        {
            groundMapUnitActionWindow.BuildItemNumReflesh();
        }
        if (groundObjWindow.IsActive)
        {
            groundObjWindow.WindowRefresh();
        }
        if (BuildItemListWindow is { IsActive: true, tabNum: Units.BuildItemListWindow.StockTab })
        {
            BuildItemListWindow.OpenStockWindow();
        }
        if (gatyaControoler.IsActive)
        {
            gatyaControoler.ShowGatyaButtons();
        }
        if (battleLessunWindow.IsActive)
        {
            battleLessunWindow.ShowButtons();
        }
    }

    /// <summary>Zooms in on a spot of the map, so that it shows above a window.</summary>
    public void Focus(Node spot)
    {
        var target = GetState.GetMapCameraPos(spot.Position.X, spot.Position.Y, spot.Z);
        cameraSizeUpdater.CameraMove(target.X, target.Y);
    }

    private static void Play(int sound) => setting.soundController.SoundPlay(sound);

    private static void Hide(Component window)
    {
        Play(Sfx.Close);
        window.SetActive(false);
    }

    private static void LoadGame()
    {
        // Draws an hour from 6 to 14.5, that is from six in the morning to half past two, and
        // stores it before the scene changes.
        Store.SetFloat(Keys.SavedTime, Rng.Range(EarliestBattleHour, LatestBattleHour));
        Scene.Load(SceneName.Battle);
    }

    private void CheckNowItems()
    {
        // The first refresh is made at once, since the repeating one only begins after a full
        // second.
        RefleshWindow();
        Every(RefreshSeconds, RefreshSeconds, RefleshWindow);
    }

    /// <summary>
    /// Every opener must pass through here. If a window closes at 0 s, its unlock is due at 0.2 s;
    /// a window opened at 0.1 s would have the map unlocked beneath it if that call were not
    /// cancelled.
    /// </summary>
    private void LockMap()
    {
        // The window before this one may have closed only a moment ago.
        CancelCalls(MapEnableFlgOff);
        GlobalParam.dontMapEnableFlg = true;
    }

    private void LeaveMap()
    {
        Play(Sfx.Tap);
        LockMap();
        ShowMenuObj(false);
    }

    private void ReturnToMap()
    {
        ShowMenuObj(true);
        After(UnlockDelay, MapEnableFlgOff);
    }

    /// <summary>A window that was opened from the facility window returns to that, not to the map.</summary>
    private void CloseSubWindow(Component window)
    {
        Hide(window);
        if (!groundMapUnitActionWindow.IsActive)
        {
            ReturnToMap();
        }
    }

    /// <summary>
    /// Pairs with LookAway, which the window's close method must call, or the camera stays zoomed
    /// in and the map's pointer hidden.
    /// </summary>
    private void LookAt(Node spot)
    {
        Focus(spot);
        Ground.ShowPointer(false);
    }

    private void LookAway()
    {
        cameraSizeUpdater.RestCameraPos();
        Ground.ShowPointer(true);
    }

    /// <summary>
    /// The action runs 1.75 s after the call, so state that the next scene reads can be set before
    /// calling, as EndButton does with the ending flag.
    /// </summary>
    private void LeaveBehindCurtain(Action leave)
    {
        setting.backSeet.Close();
        After(CurtainSeconds, leave);
    }

    /// <summary>
    /// Launches one piece per unit of count, 0.025 s apart: for 20 pieces the last leaves about
    /// 0.475 s after the first. A count of zero or less launches nothing. The starting point is
    /// worked out once, so all pieces leave from the same spot in the world even if the camera
    /// moves meanwhile.
    /// </summary>
    private IEnumerator<Wait> InstanceDropItem(int item, int count)
    {
        const float Interval = 0.025f, DropTime = 1.1f;
        var from = Scene.Current.Camera.CanvasToWorld(RewardSpring);
        for (var i = 0; i < count; i++)
        {
            var velocity = new Vector2(Rng.Looks.Range(3f, 4.2f), Rng.Looks.Range(7f, 8f));
            DropItem.Launch(item, from, velocity, Ground.specialObjPos[Landmark.Castle], null, DropTime);
            yield return Wait.Seconds(Interval);
        }
    }
}
