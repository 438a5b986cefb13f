namespace Corvane.Game.State;

/// <summary>Every key of the save, spelled once. A value is an integer unless its summary says otherwise.</summary>
public static class Keys
{
    // Many keys are read every frame, so each is put together only once.
    private static readonly Dictionary<(string Prefix, int First, int? Second), string> Composed = [];

    // Resources and equipment

    /// <summary>Stock of a resource item.</summary>
    public static string HaveBuildItem(int itemID) => Of("HaveBuildItem_", itemID);

    /// <summary>Goods stored on a plot until collected (64-bit text).</summary>
    public static string KeepItemNum(int plot) => Of("KeepItemNum_", plot);

    /// <summary>An equipment record (a list of ten integers).</summary>
    public static string ItemData(int index) => Of("ItemData", index);

    /// <summary>The record a unit wears in a slot, -1 none.</summary>
    public static string EpuipeMaterial(int slot, int unitID) => Of("EpuipeMaterial_", slot, unitID);

    /// <summary>Present while a record is locked against selling.</summary>
    public static string ProtectionItem(int index) => Of("ProtectionItem", index);

    /// <summary>The unit that wears a record, -1 none.</summary>
    public static string ItemEpuipeUnitDataIndex(int index) => Of("ItemEpuipeUnitDataIndex_", index);

    public static string HaveArtifact(int artifactID) => Of("HaveArtifact_", artifactID);

    /// <summary>Stock of an item of the older way of strengthening.</summary>
    public static string KyoukaItem(int kyoukaItemID) => Of("KyoukaItem_", kyoukaItemID);

    /// <summary>New equipment of this rarity or lower is sold at once; -1 off.</summary>
    public const string AutoSell = "AutoSell";

    /// <summary>Sort order of the equipment list.</summary>
    public const string SortNumItem = "sortNum_Item";

    // Units and slot groups

    /// <summary>The 0-based level; the key's presence means that the unit is owned.</summary>
    public static string UnitLevel(int unitID) => Of("unitLevel_", unitID);

    /// <summary>The unit's <see cref="SlotGroup"/>.</summary>
    public static string UnitEquipeStatsu(int unitID) => Of("UnitEquipeStatsu_", unitID);

    /// <summary>The unit in a slot; -1 or missing is empty.</summary>
    public static string SetUnitID(int group, int slot) => Of("SetUnitID_", group, slot);

    /// <summary>-1 while the group is empty.</summary>
    public static string FormertionID(int group) => Of("FormertionID_", group);

    /// <summary>Growth material held for the unit.</summary>
    public static string UnitLevelUpItemNum(int unitID) => Of("UnitLevelUpItemNum_", unitID);

    /// <summary>The highest skill tier already announced.</summary>
    public static string OpenSkillLevel(int skill, int unitID) => Of("OpenSkillLevel_", skill, unitID);

    /// <summary>A worker's hit points.</summary>
    public static string NowHP(int unitID) => Of("NowHP", unitID);

    /// <summary>A worker's production step.</summary>
    public static string NowStep(int unitID) => Of("NowStep", unitID);

    /// <summary>The worker is exhausted.</summary>
    public static string DeadFlg(int unitID) => Of("DeadFlg", unitID);

    public static string NowHelth(int unitID) => Of("NowHelth", unitID);

    /// <summary>One of the three units that the premium draw offers.</summary>
    public static string PremiamUnit(int pos) => Of("PremiamUnit_", pos);

    /// <summary>The tavern's premium gauge (64-bit text).</summary>
    public const string PremiamCount = "PremiamCount";

    /// <summary>Premium rewards already taken.</summary>
    public const string PremiamLevel = "PremiamLevel";

    /// <summary>Draws made.</summary>
    public const string GetGatyaCount = "GetGatyaCount";

    /// <summary>Tavern level, 0-based.</summary>
    public const string SakabaLevel = "SakabaLevel";

    /// <summary>Sort order of the unit list.</summary>
    public const string SortNum = "sortNum";

    public const string ShowUnitMode = "ShowUnitMode";

    /// <summary>When a general began to recover (device time).</summary>
    public static string RecoverTime(int unitID) => Of("RecoverTime_", unitID);

    /// <summary>Seconds of recovery left (float).</summary>
    public static string RecoverNokoriTime(int unitID) => Of("RecoverNokoriTime_", unitID);

    /// <summary>Battle link partner; -1 or missing is none.</summary>
    public static string LinkUnit(int unitID) => Of("LinkUnit_", unitID);

    public static string BattleUnitHP(int unitID) => Of("BattleUnitHP_", unitID);

    public static string BattleUnitPosX(int slot) => Of("BattleUnitPos_x_", slot);

    public static string BattleUnitPosY(int slot) => Of("BattleUnitPos_y_", slot);

    // Home map, castle, research and trade

    /// <summary>The facility row built on a plot, or <see cref="Plot.Empty"/> or <see cref="Plot.Locked"/>.</summary>
    public static string GroundObj(int plot) => Of("GroundObj_", plot);

    /// <summary>Upgrade level of the plot's facility.</summary>
    public static string MapKyoukaLevel(int plot) => Of("MapKyoukaLevel_", plot);

    /// <summary>The highest upgrade level reached by a kind of facility.</summary>
    public static string BuildObjMaxLevel(int kind) => Of("BuildObjMaxLevel_", kind);

    /// <summary>Plots cleared for building.</summary>
    public const string MapKounyuuCount = "MapKounyuuCount";

    /// <summary>Production has been accounted up to here (trusted time).</summary>
    public const string MapObjTimes = "MapObjTimes";

    public const string CassleLevel = "CassleLevel";

    /// <summary>Training-ground level.</summary>
    public const string BattleLessunLevel = "BattleLessunLevel";

    /// <summary>Steps done in a research line.</summary>
    public static string ClearQuestID(int line) => Of("ClearQuestID_", line);

    /// <summary>What research adds to an effect.</summary>
    public static string TecnologyKouka(int effectID) => Of("TecnologyKouka_", effectID);

    /// <summary>Scroll position of the research window (float).</summary>
    public const string TecContentY = "TecContentY";

    public const string AttackFlg = "AttackFlg";

    /// <summary>Trade rates must be redrawn; missing counts as 1.</summary>
    public const string RateChangeFlg = "RateChangeFlg";

    /// <summary>A float.</summary>
    public static string TradeRate(int fromItem, int toItem) => Of("TradeRate_", fromItem, toItem);

    /// <summary>The merchant is here.</summary>
    public const string EkkenEventFlg = "EkkenEventFlg";

    /// <summary>The last trade (trusted time).</summary>
    public const string EkkennEventTime = "EkkennEventTime";

    /// <summary>Hour of the in-game day (float).</summary>
    public const string SavedTime = "SavedTime";

    // Progress, exploration and battle

    /// <summary>Stages cleared, which is also the next stage to invade.</summary>
    public const string StageNum = "StageNum";

    public const string LoseCount = "LoseCount";

    /// <summary>A conquest waits to be shown on the world map.</summary>
    public const string KingdomDefeatFlg = "KingdomDefeatFlg";

    /// <summary>Kingdoms revealed on the world map.</summary>
    public const string ShowKingDomCount = "ShowKingDomCount";

    public const string NewAreaFlg = "NewAreaFlg";

    /// <summary>Exploration sites open.</summary>
    public const string MaxTabsakuPlateNum = "MaxTabsakuPlateNum";

    /// <summary>Scroll position of the world map (float).</summary>
    public const string ContentX = "ContentX";

    public const string ContentY = "ContentY";

    /// <summary>Scroll position of the exploration list (float).</summary>
    public const string ContentXTansaku = "ContentX_Tansaku";

    public const string ContentYTansaku = "ContentY_Tansaku";

    /// <summary>A party is out at the site.</summary>
    public static string TansakuStartFlg(int warkID) => Of("TansakuStartFlg_", warkID);

    /// <summary>When the party left (trusted time).</summary>
    public static string TansakuTime(int warkID) => Of("TansakuTime_", warkID);

    /// <summary>Seconds of exploration left (float).</summary>
    public static string NikoriTime(int warkID) => Of("NikoriTime_", warkID);

    /// <summary>A member of the site's party; -1 or missing is empty.</summary>
    public static string SetGuildWarkUnit(int warkID, int slot) => Of("SetGuildWarkUnit_", warkID, slot);

    /// <summary>The site a unit explores.</summary>
    public static string SetGuildWarkID(int unitID) => Of("SetGuildWarkID_", unitID);

    /// <summary>This find has been made before.</summary>
    public static string GetTansakuItemFlg(int warkID, int row) => Of("GetTansakuItemFlg_", warkID, row);

    /// <summary>While finds are being revealed: the site, the next member's index and the members (a list of integers).</summary>
    public const string UnrevealedFinds = "UnrevealedFinds";

    /// <summary>Device time.</summary>
    public static string DoSellTime(int warkID) => Of("DoSellTime_", warkID);

    public static string DungeonStartFlg(int site) => Of("DungeonStartFlg_", site);

    /// <summary>Seconds (float).</summary>
    public static string DungeonNikoriTime(int site) => Of("DungeonNikoriTime_", site);

    public static string SetDungeonBattleUnit(int site, int slot) => Of("SetDungeonBattleUnit_", site, slot);

    public static string SetDungeonID(int unitID) => Of("SetDungeonID_", unitID);

    /// <summary>A decided battle's unopened boxes: the item score and each tier's count (a list of integers).</summary>
    public const string UnopenedBoxes = "UnopenedBoxes";

    /// <summary>Double speed is chosen.</summary>
    public const string GameSpeed = "GameSpeed";

    /// <summary>Soldiers by rank (a list of six integers).</summary>
    public static string PlayerSolderNums(int pos) => Of("PlayerSolderNums_", pos);

    public static string EnemySolderNums(int pos) => Of("EnemySolderNums_", pos);

    /// <summary>Enemies waiting to respawn (integers joined by commas).</summary>
    public const string RespornList = "RespornList";

    public const string EnemyGateHP = "enemyGateHP";

    public static string DefenderDeadFlg(int post) => Of("DefenderDeadFlg_", post);

    public static string BattleEnemyHP(int post) => Of("BattleEnemyHP_", post);

    // Tutorial and story

    /// <summary>A mission's progress counter.</summary>
    public static string EndTyutorealMission(int missionID) => Of("EndTyutorealMission", missionID);

    /// <summary>The talk or mission has been shown.</summary>
    public static string TrainingTyutorealFlg(int id) => Of("TrainingTyutorealFlg", id);

    /// <summary>Present once the first mission reward has been taken.</summary>
    public const string GetHousyuuFlg = "GetHousyuuFlg";

    /// <summary>The story event has been played.</summary>
    public static string EventFlg(int eventID) => Of("EventFlg_", eventID);

    /// <summary>The ending plays at the next home start.</summary>
    public const string EndingFlg = "EndingFlg";

    /// <summary>The new-game defaults have been written.</summary>
    public const string GameDataInstance = "GameDataInstance";

    // The ending's score board

    public const string RTAMode = "RTAMode";

    /// <summary>The score is final: it is taken from the Tmp copies of the counters.</summary>
    public const string RTAEndFlg = "RTAEndFlg";

    public const string DayCount = "DayCount";

    public const string KaikoCount = "KaikoCount";

    public const string TorihikiCount = "TorihikiCount";

    public const string TmpDayCount = "TmpDayCount";

    public const string TmpKaikoCount = "TmpKaikoCount";

    public const string TmpTorihikiCount = "TmpTorihikiCount";

    public const string TmpScore = "TmpScore";

    public const string BestDayCount = "BestDayCount";

    public const string BestKaikoCount = "BestKaikoCount";

    public const string BestTorihikiCount = "BestTorihikiCount";

    public const string HightScore = "HightScore";

    /// <summary>The running total of scores.</summary>
    public const string YarikomiPoint = "YarikomiPoint";

    // Settings and offers

    public const string Langage = "Langage";

    /// <summary>A float, 0 to 100.</summary>
    public const string BGMVol = "BGMVol";

    /// <summary>A float, 0 to 100.</summary>
    public const string SEVol = "SEVol";

    /// <summary>The text "On" or "Off".</summary>
    public const string Sound = "Sound";

    /// <summary>Low-load mode.</summary>
    public const string FPSFlg = "FPSFlg";

    public const string DayEffFlg = "DayEffFlg";

    /// <summary>A float.</summary>
    public const string CameraSize = "CameraSize";

    /// <summary>A float, 0 to 100.</summary>
    public const string CameraSpeed = "CameraSpeed";

    /// <summary>When reward offer 0 was last granted (device time); the next three are offers 1, 2 and 4.</summary>
    public const string AdButtonTime = "AdButtonTime";

    public const string AdButtonTime2 = "AdButtonTime2";

    public const string AdButtonTime3 = "AdButtonTime3";

    public const string AdButtonTime4 = "AdButtonTime4";

    /// <summary>The review request has been made.</summary>
    public const string ReviewWindowFlg = "ReviewWindowFlg";

    /// <summary>The review request may be made.</summary>
    public const string NotBataFlg = "NotBataFlg";

    /// <summary>The share reward has been given.</summary>
    public const string ShearButton = "ShearButton";

    // Written, but no rule depends on them

    public const string DontBurstFlg = "DontBurstFlg";

    public const string NowMissionID = "NowMissionID";

    public static string UnLockObj(int id) => Of("UnLockObj_", id);

    public const string BuildRecord = "BuildRecord";

    public static string MissonCount(int id) => Of("MissonCount", id);

    public const string HaveGiftKey = "HaveGiftKey";

    public const string GetGiftKeyNum = "GetGiftKeyNum";

    // Never written, so they always read as missing

    /// <summary>64-bit text.</summary>
    public const string HaveGold = "HaveGold";

    /// <summary>0 leaves screen shake on.</summary>
    public const string ShakeFlg = "ShakeFlg";

    public static string SeiryokuKouka(int id) => Of("SeiryokuKouka", id);

    public const string ViewEndingFlg = "ViewEndingFlg";

    public static string UnitData(int unitID) => Of("UnitData_", unitID);

    private static string Of(string prefix, int first, int? second = null)
    {
        if (!Composed.TryGetValue((prefix, first, second), out var key))
        {
            key = second is null
                ? FormattableString.Invariant($"{prefix}{first}")
                : FormattableString.Invariant($"{prefix}{first}_{second}");
            Composed[(prefix, first, second)] = key;
        }
        return key;
    }
}
