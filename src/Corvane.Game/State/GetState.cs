namespace Corvane.Game.State;

/// <summary>The rules of the game and the helpers over its save. This file: stocks, plots, progress and scores.</summary>
public static partial class GetState
{
    private const float MapCameraDrop = 6.5f;
    private const float MapCameraDepth = -10;

    private static readonly int[] StorageCaps = [200, 2_000, 15_000, 100_000, 550_000, 1_800_000, 5_500_000, 20_000_000];

    private static readonly Dictionary<int, int> PlotOpenedByArea = new()
    {
        [2] = 1,
        [5] = 4,
        [8] = 5,
        [11] = 8,
        [14] = 10,
        [17] = 11,
        [20] = 9,
        [23] = 12,
        [26] = 13,
        [29] = 14,
        [32] = 15,
        [35] = 16,
    };

    /// <summary>The stage table's row for the saved stage counter; the last one for a counter past the table.</summary>
    public static int StageRow => Math.Min(StageNum, GameData.AreaData.GetLength(0) - 1);

    /// <summary>The castle's level, a row of the castle table.</summary>
    public static int CastleLevel => Store.GetLevel(Keys.CassleLevel);

    /// <summary>The training ground's level, a row of its table.</summary>
    public static int TrainingLevel => Store.GetLevel(Keys.BattleLessunLevel);

    /// <summary>The tavern's level, a row of its table.</summary>
    public static int TavernLevel => Store.GetLevel(Keys.SakabaLevel);

    /// <summary>Stages cleared, which is also the next stage to invade.</summary>
    public static int StageNum => Store.GetCount(Keys.StageNum);

    /// <summary>The kingdoms revealed on the world map.</summary>
    public static int RevealedKingdoms => Store.GetIntIn(Keys.ShowKingDomCount, 0, GameData.MapMovePos.GetLength(0));

    /// <summary>New equipment of this rarity or lower is sold at once; -1 off, as anything else reads.</summary>
    public static int AutoSell => Store.GetIntIn(Keys.AutoSell, -1, DataGenerate.TopRarity, -1);

    /// <summary>The top of the volumes and of the map-drag speed.</summary>
    public const float MaxSetting = 100;

    /// <summary>A saved volume, 0 to <see cref="MaxSetting"/>.</summary>
    public static float GetVolume(string key) => Store.GetFloatIn(key, 0, MaxSetting);

    public static int GetArtifactCount(int artifactID) => Store.GetCount(Keys.HaveArtifact(artifactID));

    /// <summary>The upgrade level of a plot's facility.</summary>
    public static int GetMapLevel(int pos) => Store.GetLevel(Keys.MapKyoukaLevel(pos));

    public static int GetHaveItemNum(int id) => Store.GetInt(Keys.HaveBuildItem(id));

    /// <summary>Adds to a stock, up to its cap. A negative amount pays; the caller checks that there is enough.</summary>
    public static void SetHaveItemNum(int id, int num) =>
        Store.SetInt(Keys.HaveBuildItem(id), Math.Min(Saturate.Add(GetHaveItemNum(id), num), GetMaxHaveItemNum(id, 0, -1)));

    /// <summary>The cap of a stock at a storage level (-1: the item's current one) plus addNum; 0 beyond the last.</summary>
    public static int GetMaxHaveItemNum(int id, int addNum, int tecnologiyLevel)
    {
        // A storage level that a damaged save pushes outside the table reads as the nearest of its levels.
        var level = addNum + (tecnologiyLevel == -1 ? Math.Clamp(StorageLevel(id), 0, StorageCaps.Length - 1) : tecnologiyLevel);
        return level >= 0 && level < StorageCaps.Length ? StorageCaps[level] : 0;
    }

    /// <summary>Adds to the goods stored on a plot.</summary>
    public static void SetKeepItemDatas(long num, int posID) =>
        Store.SetLong(Keys.KeepItemNum(posID), Math.Max(0, Store.GetLong(Keys.KeepItemNum(posID))) + num);

    /// <summary>
    /// The facility row built on a plot, or <see cref="Plot.Empty"/> or <see cref="Plot.Locked"/>. A value past the table, or
    /// the castle anywhere but on the fort, which no player can build and whose workers would make nothing, reads as locked.
    /// </summary>
    public static int GetFacility(int pos) =>
        Store.GetIntIn(Keys.GroundObj(pos), Plot.Locked, GameData.GroundOnjData.GetLength(0) - 1, Plot.Locked) is var row
        && (row != Plot.Castle || pos == Plot.Fort) ? row : Plot.Locked;

    /// <summary>The level at which the castle stops facilities, the training ground and the tavern, all alike.</summary>
    public static int GetMaxUpGreadCount(int buildObjId) => CastleLevel * 3 + 2;

    /// <summary>Opens the plot that conquering this stage earns, if it earns one.</summary>
    public static void AddBuildPos(int areaID)
    {
        if (PlotOpenedByArea.TryGetValue(areaID, out var plot))
        {
            Store.SetInt(Keys.GroundObj(plot), Plot.Empty);
        }
    }

    /// <summary>Where the home camera goes to look at a map object.</summary>
    public static Vector3 GetMapCameraPos(float x, float y, float z) => new(x, y - MapCameraDrop, MapCameraDepth);

    /// <summary>The first story event of an <see cref="EventTrigger"/> that is due and not yet played; -1 if none.</summary>
    public static int CheckTalkEvent(int jyoukenID, int param1, int param2)
    {
        var events = TextData.EventDatas;
        for (var row = 0; row < events.GetLength(0); row++)
        {
            var value = events[row, EventCol.Value];
            var due = jyoukenID switch
            {
                EventTrigger.HomeStart => param1 >= value,
                EventTrigger.HomeStartWithSecondValue => param1 >= value && param2 == events[row, EventCol.SecondValue],
                _ => param1 == value,
            };
            if (events[row, EventCol.Kind] == jyoukenID && due && !Store.GetFlag(Keys.EventFlg(row)))
            {
                return row;
            }
        }
        return -1;
    }

    /// <summary>The finds of an exploration site, by <see cref="FindCol"/>.</summary>
    public static int[,] SetWarkDatas(int warkID) => warkID switch
    {
        1 => ItemData.TansakuDropPar_1,
        2 => ItemData.TansakuDropPar_2,
        3 => ItemData.TansakuDropPar_3,
        4 => ItemData.TansakuDropPar_4,
        5 => ItemData.TansakuDropPar_5,
        6 => ItemData.TansakuDropPar_6,
        7 => ItemData.TansakuDropPar_7,
        8 => ItemData.TansakuDropPar_8,
        9 => ItemData.TansakuDropPar_9,
        10 => ItemData.TansakuDropPar_10,
        11 => ItemData.TansakuDropPar_11,
        12 => ItemData.TansakuDropPar_12,
        _ => ItemData.TansakuDropPar_0,
    };

    public static int GetDayScore() => Score(best: 1250, penalty: 5, Keys.DayCount, Keys.TmpDayCount);

    public static int GetKaikoScore() => Score(best: 400, penalty: 2, Keys.KaikoCount, Keys.TmpKaikoCount);

    public static int GetHorihikiScore() => Score(best: 500, penalty: 1, Keys.TorihikiCount, Keys.TmpTorihikiCount);

    public static int GetLoopScore() => GetDayScore() + GetKaikoScore() + GetHorihikiScore();

    private static int Score(int best, int penalty, string counter, string finalCounter) =>
        Math.Max(0, best - penalty * Store.GetInt(Store.GetFlag(Keys.RTAEndFlg) ? finalCounter : counter));

    private static int StorageLevel(int id) => id switch
    {
        Item.Food => GlobalParam.allKoukaNum[Effect.FoodStorage],
        Item.Materials => GlobalParam.allKoukaNum[Effect.MaterialStorage],
        Item.Gold => GlobalParam.allKoukaNum[Effect.GoldStorage],
        Item.Technology => CastleLevel,
        _ => 0,
    };
}
