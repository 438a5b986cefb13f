namespace Corvane.Game.Home;

// The tutorial's hand on the map.
public sealed partial class GroundControoler
{
    /// <summary>The targets of <see cref="ShowTyutrealHand"/> that are no plot.</summary>
    public const int PointAtTavern = 100, PointAtTrainingGround = 200, PointAtCastle = 300;

    public Node? tmpTyutorealHand;

    /// <summary>Points at a plot or a landmark, if the tutorial is at the step that belongs to it.</summary>
    public void ShowTyutrealHand(int target)
    {
        tmpTyutorealHand?.Destroy();
        tmpTyutorealHand = target switch
        {
            PointAtTavern => Hand(specialObjPos[Landmark.Tavern], below: 2),
            PointAtTrainingGround => Hand(specialObjPos[Landmark.TrainingGround], below: 2),
            PointAtCastle => Hand(specialObjPos[Landmark.Castle], below: 2),
            _ => IsTaughtNext(target) ? Hand(grandObjPos[target], below: 1) : null,
        };

        // An open facility has hands of its own, and brings this one back when it closes.
        ShowPointer(!setting.homeControoler.groundMapUnitActionWindow.IsActive);
    }

    /// <summary>Hides the hand while its window is open, or shows it again.</summary>
    public void ShowPointer(bool show)
    {
        if (tmpTyutorealHand.Exists())
        {
            tmpTyutorealHand.SetActive(show);
        }
    }

    private static bool IsTaughtNext(int plot) => plot switch
    {
        1 => !Progress.IsDone(Mission.BuildNewFacility),
        2 => !Progress.IsDone(Mission.AssignFoodWorker) || !Progress.IsDone(Mission.HurryWorkers),
        3 => Follows(Mission.AssignFoodWorker, Mission.AssignMaterialWorker),
        6 => Follows(Talk.Production, Mission.AssignResearcher),
        7 => Follows(Mission.AssignMaterialWorker, Mission.AssignGoldWorker)
            || Follows(Talk.Research, Mission.UpgradeGoldFacility),
        _ => false,
    };

    private static bool Follows(int done, int mission) => Progress.IsDone(done) && !Progress.IsCounted(mission);

    private Node Hand(Node spot, float below)
    {
        // The glove stands below the building and reaches up to touch its door.
        var width = 0.56f * spots[1].Width;
        var glove = setting.tyutorealHand(width).At(0, below + 0.4f * width);
        return Node.Add(new Node("MapHand") { Position = spot.Position - new Vector2(0, below) }.Holding(glove));
    }
}
