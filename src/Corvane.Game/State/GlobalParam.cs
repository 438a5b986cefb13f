using System.Globalization;

namespace Corvane.Game.State;

/// <summary>What the process remembers across scenes and never saves, and the constants of the rules.</summary>
public static class GlobalParam
{
    /// <summary>Equipment records that can be stored.</summary>
    public const int haveMaxItemNum = 200;

    /// <summary>Unit ids below this can be owned.</summary>
    public const int MaxHaveUnitNum = 160;

    /// <summary>The highest 0-based unit level.</summary>
    public const int maxLevel = 34;

    /// <summary>The highest level of a facility and of the training ground.</summary>
    public const int maxUpGreadCount = 23;

    public const int solderMaxRankNum = Item.SoldierRanks;

    /// <summary>The longest absence, in seconds, that offline production counts.</summary>
    public const int maxMapWaitTime = 100000;

    /// <summary>Seconds between the attacks of a unit whose attack interval is 100.</summary>
    public const float defaltAttackSpeed = 1.25f;

    /// <summary>The chance of a critical hit, out of 10000.</summary>
    public const int defaltCriticalPar = 500;

    /// <summary>The extra damage of a critical hit, as a factor.</summary>
    public const float defaltCriticalBairitu = 0.5f;

    /// <summary>The chance of a production bonus, out of 1000.</summary>
    public const int defaltCriticalPar_Home = 50;

    /// <summary>The size of a production bonus, in percent of the output.</summary>
    public const float defaltCriticalBairitu_Home = 100;

    /// <summary>Party slots before research and artifacts add to them.</summary>
    public const int BasePartyNum = 3;

    public const float DefaultCameraSpeed = 20;

    /// <summary>Sideways offsets of the walkers' two lanes.</summary>
    public static readonly float[] baseXPos = [-0.35f, 0.35f];

    /// <summary>The lowest and the highest point of the battle field.</summary>
    public static readonly float[] maxYPos = [-21, 16];

    // Flow and battle

    /// <summary>A request, which the battle makes its <see cref="nowStep"/> on the next frame.</summary>
    public static STEP nextStep;

    public static STEP nowStep;

    /// <summary>A <see cref="BattleKind"/>.</summary>
    public static int BattleType;

    /// <summary>The stage to fight.</summary>
    public static int areaID;

    /// <summary>The story event to play next.</summary>
    public static int eventID;

    /// <summary>Reward boxes won and not yet opened.</summary>
    public static int getItemCount;

    /// <summary>The same boxes by tier.</summary>
    public static readonly int[] getItemBoxRearty = new int[3];

    /// <summary>Enemy waves left.</summary>
    public static int waveCount;

    public static int enemyNum;
    public static int playerNum;
    public static int enemyGateHP;
    public static int playerHP;
    public static int playerMaxHP;

    /// <summary>The battle's speed factor, 1 or 2.</summary>
    public static float gameSpeed = 1;

    /// <summary>The last battle was lost.</summary>
    public static bool loseFlg;

    /// <summary>The party may still be moved about on the field.</summary>
    public static bool battlePosChangeFlg;

    /// <summary>Damage dealt in this battle, by unit id.</summary>
    public static readonly int[] totalDamage = new int[MaxHaveUnitNum];

    /// <summary>Damage taken in this battle, by unit id.</summary>
    public static readonly int[] totalMitDamage = new int[MaxHaveUnitNum];

    // Language and presentation

    /// <summary>A <see cref="Language"/>: the column of every text table.</summary>
    public static int langage;

    /// <summary>The story's lines by script row; null until loaded.</summary>
    public static string[]? loadTextDatas;

    public static bool audioFlg;

    /// <summary>Low-load mode: no hit effects.</summary>
    public static bool lowEffFlg;

    public static float cameraMoveSpeed = DefaultCameraSpeed;

    /// <summary>The whole hour of the in-game day.</summary>
    public static float dayTime;

    /// <summary>The ending has been reached and not yet closed.</summary>
    public static bool endingFlg;

    public static bool debugModeFlg;
    public static long haveGold;

    // Home and its windows

    /// <summary>The <see cref="SlotGroup"/> being edited.</summary>
    public static int nowGloopleID;

    /// <summary>Taps and swipes on the home map are ignored.</summary>
    public static bool dontMapEnableFlg;

    /// <summary>Slots of the group being edited.</summary>
    public static int partyNum = BasePartyNum;

    /// <summary>The window to come back to when the unit page closes.</summary>
    public static Node? tmpWindowObj;

    /// <summary>The walkers' waypoints at the current castle level.</summary>
    public static float[,]? tmpMapPosDatas;

    /// <summary>Some unit wore an item in its first slot when the equipment was loaded.</summary>
    public static bool equipeFlg;

    /// <summary>Owned units, as last listed.</summary>
    public static int haveUnitNum;

    /// <summary>Equipment records, as last listed.</summary>
    public static int haveItemNum;

    /// <summary>By equipment kind, the best main value among the records last listed.</summary>
    public static readonly int[] noEquipeItemMaxParams = new int[9];

    // Effect totals and power

    /// <summary>What research and artifacts add, by <see cref="Effect"/>.</summary>
    public static readonly int[] allKoukaNum = new int[Effect.ArrayLength];

    /// <summary>Research into production speed, which multiplies apart from <see cref="allKoukaNum"/>.</summary>
    public static readonly int[] tecnologyKouka = new int[100];

    /// <summary>Placement bonuses by plot and by column (who benefits × 6 + what rises).</summary>
    public static readonly int[,] mapKouka = new int[Plot.LastBuildable + 1, 40];

    public static long BattlePower;

    /// <summary>The levels of all owned units, weighted by rarity; it raises every general's stats.</summary>
    public static long AllUnitLevel;

    /// <summary>The steps of a battle.</summary>
    public enum STEP
    {
        NONE = -1,
        TITLE,
        GAMESTANDBY,
        GAME,
        GAMEOVER,
        GAMECLEAR,
        TYUTOREAL,
        EVENT,
        BattleEnd,
        DOSKILL,
        NUM,
    }

    /// <summary>The short form of a count: 999, 1.23k, 4M, 2.5B.</summary>
    public static string GetNum(long num) => num switch
    {
        < 1_000 => num.ToString("0", CultureInfo.CurrentCulture),
        < 1_000_000 => $"{num / 1e3:0.##}k",
        < 1_000_000_000 => $"{num / 1e6:0.##}M",
        _ => $"{num / 1e9:0.##}B",
    };

    /// <summary>Puts all unsaved game state back to how a fresh process has it. The save is left alone.</summary>
    public static void ResetAll()
    {
        nextStep = nowStep = STEP.TITLE;
        BattleType = areaID = eventID = getItemCount = waveCount = 0;
        enemyNum = playerNum = enemyGateHP = playerHP = playerMaxHP = 0;
        langage = nowGloopleID = haveUnitNum = haveItemNum = 0;
        haveGold = BattlePower = AllUnitLevel = 0;
        loseFlg = battlePosChangeFlg = audioFlg = lowEffFlg = endingFlg = debugModeFlg = dontMapEnableFlg = equipeFlg = false;
        gameSpeed = 1;
        cameraMoveSpeed = DefaultCameraSpeed;
        dayTime = 0;
        partyNum = BasePartyNum;
        loadTextDatas = null;
        tmpWindowObj = null;
        tmpMapPosDatas = null;
        Array[] totals =
            [getItemBoxRearty, totalDamage, totalMitDamage, noEquipeItemMaxParams, allKoukaNum, tecnologyKouka, mapKouka];
        foreach (var array in totals)
        {
            Array.Clear(array);
        }
        GetState.haveUnitDataList.Clear();
        GetState.haveMaterialDataList.Clear();
        ItemDataManager.itemCache.Clear();
        ItemDataManager.unitEquipCache.Clear();
    }
}
