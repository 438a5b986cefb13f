/*
 * Runs the map tab and leads from a tapped stage to a battle. OpenWindow shows the tab, restores
 * its scroll position and starts a conquest sequence if one is pending. A stage tap opens the list
 * of generals, and GoToDungeon checks the chosen party before StartBattle hands the stage over
 * through GlobalParam. ShowTab is shared with the exploration tab and brings the map's icons,
 * routes and clouds in line with the kingdoms revealed.
 */
using Corvane.Game.Units;

namespace Corvane.Game.World;

/// <summary>The world map, with its two tabs. This file: the map tab and the start of a battle.</summary>
public sealed partial class DungeonWindow : Component
{
    private const int MapTab = 0, ExplorationTab = 1;

    // The results of CheckUnitNum.
    private const int PartyReady = 0, PartyHasRoom = 1, PartyEmpty = 2;

    /// <summary>The stage that was tapped last.</summary>
    public int dungeonID;

    /// <summary>The exploration tab is the one in view.</summary>
    public bool tansakuFlg;

    /// <summary>
    /// Set once a battle has been started; GoToDungeon then returns at once, so a second press
    /// neither counts the mission nor leaves twice.
    /// </summary>
    private bool gotoButtonFlg;

    private static int RevealedKingdoms => GetState.RevealedKingdoms;

    public void OpenWindow()
    {
        // The plate of a site may still be open from the exploration tab.
        guildWarkPlates.SetActive(false);
        ShowTab(MapTab);
        LoadScrollPositionFromPrefs();
        // Sequences wait until the talk about explorations is done. They also need a kingdom left
        // to reveal, since its number is used as a row of MapMovePos.
        if (!Progress.IsDone(Talk.Explorations) || RevealedKingdoms >= Continent.Kingdoms)
        {
            return;
        }
        if (Store.GetFlag(Keys.NewAreaFlg))
        {
            ShowNewAreaEff(defeatFlg: false);
        }
        else if (Store.GetFlag(Keys.KingdomDefeatFlg))
        {
            ShowNewAreaEff(defeatFlg: true);
        }
    }

    public void LoadScrollPositionFromPrefs() => content.LoadScrollPositionFromPrefs();

    /// <summary>Opens the list of generals, to pick the party for a stage.</summary>
    public void OpenBattleUnitListWindow(int _dungeonID)
    {
        setting.soundController.SoundPlay(Sfx.Tap);
        // CheckUnitNum later measures the party against this size, so it is set before the list
        // opens.
        GlobalParam.partyNum = GetState.GetPartySize();
        dungeonID = _dungeonID;
        GlobalParam.nowGloopleID = SlotGroup.Party;
        setting.unitListWindow.tabNum = UnitClass.General + 1;
        setting.unitListWindow.OpenWindow(UnitListMode.Party);
        bloackSeet.SetActive(true);
    }

    /// <summary>
    /// Free slots matter only if someone is left to fill them. With a party size of 5 and 3
    /// members, 10 generals listed give PartyHasRoom, but 3 listed give PartyReady.
    /// </summary>
    public int CheckUnitNum()
    {
        var listed = GetState.haveUnitDataList;
        var members = listed.Count(row => row.equipFlg == UnitDataList.InThisGroup);
        return members == 0 ? PartyEmpty : members < GlobalParam.partyNum && members < listed.Count ? PartyHasRoom : PartyReady;
    }

    /// <param name="checkFlg">False goes with the party as it is, once the player has said so.</param>
    public void GoToDungeon(bool checkFlg)
    {
        if (gotoButtonFlg)
        {
            return;
        }
        // Without the check no count is made, which lets a confirmed party with free slots go
        // through to the battle.
        switch (checkFlg ? CheckUnitNum() : PartyReady)
        {
            case PartyEmpty:
                setting.ararrtControoler.ShowArrart(Toast.NoGenerals);
                break;
            case PartyHasRoom:
                setting.yesNoButtonControoler.ShowYesNoWindow(Dialog.DeployWithFreeSlots, -1, -1);
                break;
            default:
                StartBattle();
                break;
        }
    }

    private void StartBattle()
    {
        GlobalParam.dontMapEnableFlg = false;
        GlobalParam.areaID = dungeonID;
        // Stages below StageNum are replays: at 7, stages 0 to 6 are replayed and stage 7 is an
        // invasion.
        GlobalParam.BattleType = dungeonID < GetState.StageNum ? BattleKind.Replay : BattleKind.Invasion;
        Progress.CountUnclaimed(Mission.GoToBattle);
        setting.homeControoler.SeanChangeButton();
        setting.soundController.SoundPlay(Sfx.Depart);
        gotoButtonFlg = true;
    }

    /// <summary>
    /// Finds still to be revealed are resumed after the exploration tab is open, so their window
    /// appears over the right tab.
    /// </summary>
    private void ChangeTab(int tab)
    {
        setting.soundController.SoundPlay(Sfx.Tap);
        if (tab == MapTab)
        {
            OpenWindow();
        }
        else
        {
            OpenTansakuWindow();
            setting.tansakuResultWindow.ResumeReveal();
        }
    }

    private void ShowTab(int tab)
    {
        // DragMap reads this flag to choose which tab's scroll position a drag is saved to, so it
        // must follow the tab in view.
        tansakuFlg = tab == ExplorationTab;
        setting.unitListWindow.SetActive(false);
        bloackSeet.SetActive(false);
        SetActive(true);
        tabs.Select(tab);
        MapObjs[MapTab].SetActive(!tansakuFlg);
        MapObjs[ExplorationTab].SetActive(tansakuFlg);
        artifactButton.SetActive(tansakuFlg);
        foreach (var (stage, icon) in mapIcon.Index())
        {
            // With 2 kingdoms revealed and 10 stages in each, stages 0 to 19 are shown as
            // revealed.
            icon.Show(revealed: stage < RevealedKingdoms * GameData.StagesPerKingdom);
        }
        for (var kingdom = 0; kingdom < Continent.Kingdoms; kingdom++)
        {
            stageLine[kingdom].SetActive(kingdom < RevealedKingdoms);
            // Sets the clouds outright, which also restores one whose fade was cut short before
            // its reveal was saved.
            clouds[kingdom].Alpha = kingdom < RevealedKingdoms ? 0 : 1;
        }
    }
}
