/*
 * Turns a tap on the map into an action on the home, the battle formation or the ground. Over
 * pairs a tap box with a MapObj, and Button picks the action by the kind given at construction.
 * Plots take a longer path through TapPlot, which checks the tutorial's progress, then collects
 * waiting goods, and only then opens a window. The id matters only to goods, plots and battle
 * places.
 */
namespace Corvane.Game.Home;

/// <summary>What a <see cref="MapObj"/> stands for.</summary>
public enum MapObjKind { Plot, Goods, Tavern, Fort, TrainingGround, Castle, BattlePlace }

/// <summary>Something on the map that a tap opens or collects.</summary>
/// <param name="MapObjID">The plot's position, or the place in the battle's formation.</param>
public sealed class MapObj(MapObjKind kind, int MapObjID = 0) : Component
{
    private const int MaterialsPlot = 3, GoldPlot = 7;

    /// <summary>
    /// Looked up through the shared settings at each use, so a MapObj can be made before the
    /// controllers are registered there.
    /// </summary>
    private static HomeControoler Home => setting.homeControoler;

    private static GroundControoler Ground => setting.groundControoler;

    /// <summary>The tap box of a building that stands on a spot.</summary>
    public static HitArea Over(Spot spot, string name, MapObjKind kind, int id = 0) =>
        new HitArea(name, new Vector2(0.85f, 0.8f) * spot.Width)
        {
            Position = spot.Position + new Vector2(0, 0.3f * spot.Width),
            Z = MapOrder.Depth(spot.Position),
        }.Doing(new MapObj(kind, id));

    public void Button()
    {
        switch (kind)
        {
            case MapObjKind.Goods:
                Ground.GetKeepItem(MapObjID);
                break;
            case MapObjKind.Tavern:
                Home.OpenGatyaWindow();
                break;
            case MapObjKind.Fort:
                Home.OpenDungeonWindow();
                break;
            case MapObjKind.TrainingGround:
                Home.OpenBattleLessunWindow();
                break;
            case MapObjKind.Castle:
                Home.OpenChasskeDetealWindow();
                break;
            // While positions may not be changed, no case matches and the tap does nothing.
            case MapObjKind.BattlePlace when GlobalParam.battlePosChangeFlg:
                setting.dungeonBattleControoler.ChangeBattlePos(MapObjID);
                break;
            case MapObjKind.Plot:
                TapPlot(MapObjID);
                break;
        }
    }

    private static void TapPlot(int plot)
    {
        var facility = GetState.GetFacility(plot);
        // Comes before the tutorial check, so an empty plot sounds even when it does not open yet.
        if (facility == Plot.Empty)
        {
            setting.soundController.SoundPlay(Sfx.Tap);
        }
        if (!IsOpen(plot, facility))
        {
            return;
        }
        // Goods go first and end the tap: a plot with goods waiting needs one tap to collect and
        // another to open its window.
        if (Ground.ShowsGoods(plot))
        {
            Ground.GetKeepItem(plot);
            return;
        }
        if (facility == Plot.Empty)
        {
            Home.Focus(Ground.grandObjPos[plot]);
            Home.OpenGroundWindow(plot);
        }
        else
        {
            // Reached only with a facility on the plot, since IsOpen has turned locked plots away
            // and the branch above took the empty ones.
            Home.OpenGroundMapUnitActionWindowWindow(plot);
        }
        // Runs only when a window was opened; collecting goods returns earlier and leaves the
        // tutorial's hand showing.
        Ground.ShowPointer(false);
    }

    // The tutorial takes the first facilities one at a time.
    private static bool IsOpen(int plot, int facility) => (facility, plot) switch
    {
        (Plot.Locked, _) => false,
        (Plot.Empty, _) => Progress.IsDone(Talk.Production),
        (_, MaterialsPlot) => Progress.IsDone(Mission.AssignFoodWorker),
        (_, GoldPlot) => Progress.IsDone(Mission.AssignMaterialWorker),
        _ => true,
    };
}
