using System.Collections.Concurrent;
using System.Reflection;
using System.Text.RegularExpressions;
using Corvane.Game.Home;

namespace Corvane.Game.State;

/// <summary>The kinds of value that a key of the save holds.</summary>
public enum KeyKind
{
    Integer,
    Float,

    /// <summary>Decimal text of a 64-bit integer.</summary>
    Count64,

    /// <summary>A time of the trusted clock, in the round-trip format.</summary>
    TrustedTime,

    /// <summary>A time of the device's clock, as its locale writes it.</summary>
    DeviceTime,

    /// <summary>Integers, each followed by a colon.</summary>
    List,

    /// <summary>Integers joined by commas.</summary>
    CommaList,

    Text,
}

/// <summary>
/// What the keys of a family share, beside their name: the kind of their values, and for a level or a row of a table, how
/// many rows it has. A family is a key's name without its numbers, so that "SetUnitID_0_1" and "SetUnitID_3_2" are one.
/// </summary>
public static partial class KeyFamilies
{
    /// <summary>The families that hold no integer; every other holds one.</summary>
    private static readonly Dictionary<string, KeyKind> Kinds = new()
    {
        [NameOf(Keys.PremiamCount)] = KeyKind.Count64,
        [NameOf(Keys.HaveGold)] = KeyKind.Count64,
        [NameOf(Keys.KeepItemNum(0))] = KeyKind.Count64,
        [NameOf(Keys.MapObjTimes)] = KeyKind.TrustedTime,
        [NameOf(Keys.EkkennEventTime)] = KeyKind.TrustedTime,
        [NameOf(Keys.TansakuTime(0))] = KeyKind.TrustedTime,
        [NameOf(Keys.AdButtonTime)] = KeyKind.DeviceTime,
        [NameOf(Keys.AdButtonTime2)] = KeyKind.DeviceTime,
        [NameOf(Keys.AdButtonTime3)] = KeyKind.DeviceTime,
        [NameOf(Keys.AdButtonTime4)] = KeyKind.DeviceTime,
        [NameOf(Keys.RecoverTime(0))] = KeyKind.DeviceTime,
        [NameOf(Keys.DoSellTime(0))] = KeyKind.DeviceTime,
        [NameOf(Keys.TecContentY)] = KeyKind.Float,
        [NameOf(Keys.SavedTime)] = KeyKind.Float,
        [NameOf(Keys.ContentX)] = KeyKind.Float,
        [NameOf(Keys.ContentY)] = KeyKind.Float,
        [NameOf(Keys.ContentXTansaku)] = KeyKind.Float,
        [NameOf(Keys.ContentYTansaku)] = KeyKind.Float,
        [NameOf(Keys.BGMVol)] = KeyKind.Float,
        [NameOf(Keys.SEVol)] = KeyKind.Float,
        [NameOf(Keys.CameraSize)] = KeyKind.Float,
        [NameOf(Keys.CameraSpeed)] = KeyKind.Float,
        [NameOf(Keys.RecoverNokoriTime(0))] = KeyKind.Float,
        [NameOf(Keys.BattleUnitPosX(0))] = KeyKind.Float,
        [NameOf(Keys.BattleUnitPosY(0))] = KeyKind.Float,
        [NameOf(Keys.NikoriTime(0))] = KeyKind.Float,
        [NameOf(Keys.DungeonNikoriTime(0))] = KeyKind.Float,
        [NameOf(Keys.TradeRate(0, 0))] = KeyKind.Float,
        [NameOf(Keys.UnrevealedFinds)] = KeyKind.List,
        [NameOf(Keys.UnopenedBoxes)] = KeyKind.List,
        [NameOf(Keys.ItemData(0))] = KeyKind.List,
        [NameOf(Keys.PlayerSolderNums(0))] = KeyKind.List,
        [NameOf(Keys.EnemySolderNums(0))] = KeyKind.List,
        [NameOf(Keys.RespornList)] = KeyKind.CommaList,
        [NameOf(Keys.Sound)] = KeyKind.Text,
    };

    /// <summary>Families of levels and of rows of a table, by the number of rows, which the saved value must lie below.</summary>
    private static readonly Dictionary<string, Func<int>> Rows = new()
    {
        [NameOf(Keys.SakabaLevel)] = () => GameData.SakabaUpGreadItemNum.GetLength(0),
        [NameOf(Keys.CassleLevel)] = () => GameData.CassleDatas.GetLength(0),
        [NameOf(Keys.BattleLessunLevel)] = () => GameData.BattleLessunUpGreadItemNum.GetLength(0),
        [NameOf(Keys.MapKyoukaLevel(0))] = () => GlobalParam.maxUpGreadCount + 1,
        [NameOf(Keys.BuildObjMaxLevel(0))] = () => GlobalParam.maxUpGreadCount + 1,
        [NameOf(Keys.UnitLevel(0))] = () => GlobalParam.maxLevel + 1,
        [NameOf(Keys.GroundObj(0))] = () => GameData.GroundOnjData.GetLength(0),
        [NameOf(Keys.PremiamLevel)] = () => GameData.PremiamCketNeedNum.Length,
        [NameOf(Keys.StageNum)] = () => GameData.AreaData.GetLength(0),
        [NameOf(Keys.ShowKingDomCount)] = () => GameData.MapMovePos.GetLength(0),
        [NameOf(Keys.MaxTabsakuPlateNum)] = () => GameData.GuildWarkDatas.GetLength(0),
        [NameOf(Keys.SetGuildWarkID(0))] = () => GameData.GuildWarkDatas.GetLength(0),
        [NameOf(Keys.ClearQuestID(0))] = () => GameData.TecnologyDatas.GetLength(0),
        [NameOf(Keys.SetUnitID(0, 0))] = () => GlobalParam.MaxHaveUnitNum,
        [NameOf(Keys.SetGuildWarkUnit(0, 0))] = () => GlobalParam.MaxHaveUnitNum,
        [NameOf(Keys.SetDungeonBattleUnit(0, 0))] = () => GlobalParam.MaxHaveUnitNum,
        [NameOf(Keys.PremiamUnit(0))] = () => GlobalParam.MaxHaveUnitNum,
        [NameOf(Keys.LinkUnit(0))] = () => GlobalParam.MaxHaveUnitNum,
        [NameOf(Keys.ItemEpuipeUnitDataIndex(0))] = () => GlobalParam.MaxHaveUnitNum,
        [NameOf(Keys.EpuipeMaterial(0, 0))] = () => GlobalParam.haveMaxItemNum,
        [NameOf(Keys.UnitEquipeStatsu(0))] = () => Plot.Count,
        [NameOf(Keys.NowStep(0))] = () => WorkerStep.Returning + 1,
        [NameOf(Keys.AutoSell)] = () => DataGenerate.TopRarity + 1,
        [NameOf(Keys.Langage)] = () => Language.Count,
    };

    private static readonly ConcurrentDictionary<string, int?> RowsByKey = [];

    /// <summary>A key's family: its name without the numbers at its end.</summary>
    public static string NameOf(string key) => Numbers().Replace(key, "");

    public static KeyKind KindOf(string key) => Kinds.GetValueOrDefault(NameOf(key), KeyKind.Integer);

    /// <summary>How many rows the table has whose row the key holds; null if it holds no level or row.</summary>
    public static int? RowsOf(string key) =>
        RowsByKey.GetOrAdd(key, key => Rows.TryGetValue(NameOf(key), out var rows) ? rows() : null);

    /// <summary>A key of each family that <see cref="Keys"/> spells: its constants, and its functions of numbers.</summary>
    public static IEnumerable<string> Examples()
    {
        foreach (var field in typeof(Keys).GetFields(BindingFlags.Public | BindingFlags.Static).Where(field => field.IsLiteral))
        {
            yield return (string)field.GetRawConstantValue()!;
        }
        foreach (var method in typeof(Keys).GetMethods(BindingFlags.Public | BindingFlags.Static)
            .Where(method => method.ReturnType == typeof(string)
                && method.GetParameters().All(parameter => parameter.ParameterType == typeof(int))))
        {
            // Unit 33 is owned in every save, and index 1 is a plot, a slot, a site and a record alike.
            object[] numbers = method.GetParameters().Length == 1 ? [1] : [0, 1];
            yield return (string)method.Invoke(null, numbers)!;
        }
    }

    [GeneratedRegex("(-?[0-9]+)(_-?[0-9]+)*$")]
    private static partial Regex Numbers();
}
