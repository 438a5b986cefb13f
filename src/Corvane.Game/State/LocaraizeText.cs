namespace Corvane.Game.State;

/// <summary>Names in the current language.</summary>
public static class LocaraizeText
{
    /// <summary>The name of a row of the equipment table.</summary>
    public static string SetItemName(int ID) => ItemData.ItemName[ID, GlobalParam.langage];

    public static string SetSkillName(int ID) => UnitData.SkillNameJP[ID, GlobalParam.langage];

    public static string UnitName(int unitID) => UnitData.UnitName[unitID, GlobalParam.langage];

    /// <summary>The name of any <see cref="Item"/>.</summary>
    public static string ResourceName(int item) => item switch
    {
        < Item.FirstMineral => ItemData.BuildItemName[item, GlobalParam.langage],
        < Item.FirstSoldier => ItemData.MineralName[item - Item.FirstMineral, GlobalParam.langage],
        _ => UnitData.solderName[item - Item.FirstSoldier, GlobalParam.langage],
    };

    /// <summary>The name of a facility.</summary>
    public static string MapObjName(int ID) => GameData.MapObjName[ID, GlobalParam.langage];
}
