namespace Corvane.Game.State;

/// <summary>A row of the owned-equipment list.</summary>
public sealed class MaterialDataList(
    int ID, int kouka, int rearty, int Sp_id1, int Sp_id_kouka1, int Sp_id2, int Sp_id_kouka2, int Sp_id3, int Sp_id_kouka3,
    int kyoukaKaisuu, int dataIndex)
{
    /// <summary>The row of the equipment table.</summary>
    public int ID = ID;

    /// <summary>The main value, strengthening included.</summary>
    public int kouka = kouka;

    /// <summary>How often the piece has been strengthened.</summary>
    public int koukaKaisuu = kyoukaKaisuu;

    public int rearty = rearty;

    /// <summary>The index of the stored record.</summary>
    public int dataIndex = dataIndex;

    /// <summary>The effect ids of the abilities, -1 none.</summary>
    public int Sp_id1 = Sp_id1, Sp_id2 = Sp_id2, Sp_id3 = Sp_id3;

    /// <summary>The values of the abilities, -1 none.</summary>
    public int Sp_id_kouka1 = Sp_id_kouka1, Sp_id_kouka2 = Sp_id_kouka2, Sp_id_kouka3 = Sp_id_kouka3;

    public static int CompareKoukaDesc(MaterialDataList a, MaterialDataList b) => b.kouka.CompareTo(a.kouka);
}
