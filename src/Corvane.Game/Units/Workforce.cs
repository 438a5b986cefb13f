using Corvane.Game.Home;

namespace Corvane.Game.Units;

/// <summary>Keeps the workers on the map in step with what the windows change about their units.</summary>
public static class Workforce
{
    /// <summary>The unit's worker on the map, if it has one.</summary>
    public static UnitControoler? Of(int unitID) =>
        setting.groundControoler.tmpBuildUnitControoler[unitID] is var worker && worker.Exists() ? worker : null;

    /// <summary>Works out a plot's placement bonuses anew and hands them to its workers.</summary>
    public static void RefreshPlot(int plot)
    {
        GetState.SetMapKouka(plot);
        setting.homeControoler.groundMapUnitActionWindow.SetUnitControolerDatas(plot);
    }

    /// <summary>Refreshes the plot on which a unit works, if any: its level sets what it gives its companions.</summary>
    public static void RefreshPlotOf(int unitID)
    {
        if (Of(unitID) is { } worker)
        {
            RefreshPlot(worker.posID);
        }
    }
}
