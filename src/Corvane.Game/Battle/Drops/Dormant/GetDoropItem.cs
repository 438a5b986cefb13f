namespace Corvane.Game.Battle;

/// <summary>The older equipment lottery, which goes by mission and keeps its lists between draws.</summary>
public static class GetDoropItem
{
    private const int NoMission = -1;

    public static readonly List<DropItemDataList> dropItemDataList0 = [];

    /// <summary>The special items. No table fills it.</summary>
    public static readonly List<DropItemDataList> dropItemDataList1 = [];

    /// <summary>The total weight of each list.</summary>
    public static readonly int[] maxPar = new int[2];

    private static int lastBuildListMissionID = NoMission;

    /// <summary>Draws an equipment id; -1 when nothing drops in that mission.</summary>
    public static int DropItemCheck(int missionID, bool SPItemFlg)
    {
        GetBuildList(missionID);
        return DropItemDataList.Pick(SPItemFlg && dropItemDataList1.Count > 0 ? dropItemDataList1 : dropItemDataList0);
    }

    /// <summary>Builds the lists unless they are this mission's already.</summary>
    public static void GetBuildList(int missionID)
    {
        if (missionID != lastBuildListMissionID)
        {
            BuildList(lastBuildListMissionID = missionID);
            GetMaxPar();
        }
    }

    public static void BuildList(int missionID)
    {
        dropItemDataList0.Clear();
        dropItemDataList1.Clear();
        dropItemDataList0.AddRange(DataGenerate.DropCandidates(missionID));
    }

    public static void GetMaxPar() =>
        (maxPar[0], maxPar[1]) = (dropItemDataList0.Sum(row => row.dropPar), dropItemDataList1.Sum(row => row.dropPar));
}
