namespace Corvane.Game.Home;

/// <summary>The list of what can be built on a plot. It also carries out building and demolition.</summary>
public sealed partial class GroundObjWindow : Component
{
    private const int AllKinds = 0;

    /// <summary>Spreads the sort keys, so that facilities of one build order keep the order of their rows.</summary>
    private const int RowsPerBuildOrder = 1000;

    private readonly List<GroundObjPlate> plates = [];
    private int tmpPos;

    /// <summary><see cref="AllKinds"/>, or the worker class that is listed plus one.</summary>
    private int tabNum;

    public void OpenWindow(int mapPos)
    {
        tmpPos = mapPos;
        DellListPlate();
        SetActive(true);
        var table = GameData.GroundOnjData;
        var dataList = Enumerable.Range(0, table.GetLength(0))
            .Where(row => table[row, FacilityCol.BuildOrder] != -1)
            .Where(row => tabNum == AllKinds || tabNum == table[row, FacilityCol.WorkerClass] + 1)
            .Select(row => new FloorDataList(row, table[row, FacilityCol.BuildOrder] * RowsPerBuildOrder + row))
            .ToList();
        dataList.Sort(FloorDataList.CompareReartyAsc);
        foreach (var facility in dataList)
        {
            plates.Add(gridObj.Spawn(new GroundObjPlate(facility.listDataIndex)));
        }
        WindowRefresh();
        ShowTab(tabNum);
    }

    public void WindowRefresh() => plates.ForEach(plate => plate.ShowPlate());

    /// <summary>Builds the facility on the plot that the list was opened for.</summary>
    public void DoButton(int buildObjId)
    {
        setting.groundControoler.BuildGroundObj(buildObjId, tmpPos);
        SetActive(false);
        Store.SetInt(Keys.MapKyoukaLevel(tmpPos), 0);
        setting.homeControoler.OpenGroundMapUnitActionWindowWindow(tmpPos);
        TellNeighbour(tmpPos);
        setting.homeControoler.RefleshWindow();
    }

    public void BreakBulding(int posID)
    {
        setting.groundControoler.BreakBuildObj(posID);
        SetActive(false);
        foreach (var worker in setting.groundControoler.WorkersOn(posID).ToArray())
        {
            Dismiss(worker, posID);
        }
        GetState.GetUnitDataList(GetState.AllCategories, -1, -1);
        Store.SetInt(Keys.MapKyoukaLevel(posID), 0);
        Store.SetLong(Keys.KeepItemNum(posID), 0);
        setting.homeControoler.CloseGroundMapUnitActionWindowWindow();
        TellNeighbour(posID);
    }

    private static void Dismiss(UnitControoler worker, int plot)
    {
        var unit = worker.tmpDataIndex;
        worker.DoDeatroy();
        worker.posID = -1;
        Log.Write($"ですとロイ{plot} + {unit}");
        if (GetState.GetUnitGroup(unit) is not SlotGroup.None and var group)
        {
            Store.SetInt(Keys.SetUnitID(group, GetState.CheckUnitSetPos(unit, plot)), -1);
            Store.SetInt(Keys.UnitEquipeStatsu(unit), SlotGroup.None);
        }
    }

    /// <summary>Some workers' abilities depend on what stands on the plot next to theirs.</summary>
    private static void TellNeighbour(int plot)
    {
        setting.chasseleDetealWindow.ShowChassleStatu();
        var neighbour = GetState.GetrinsetuPos(plot);
        GetState.SetMapKouka(neighbour);
        setting.homeControoler.groundMapUnitActionWindow.SetUnitControolerDatas(neighbour);
        setting.chasseleDetealWindow.CheckDPS();
        setting.soundController.SoundPlay(Sfx.Build);
    }

    private void ChageTab(int num)
    {
        setting.soundController.SoundPlay(Sfx.Tap);
        tabNum = num;
        OpenWindow(tmpPos);
    }

    private void ShowTab(int num) => tabs.Select(Array.IndexOf(TabNumbers, num));

    private void DellListPlate()
    {
        gridObj.DestroyChildren();
        plates.Clear();
    }
}
