/*
 * Moves a party unit and links it to a leader before the fight. PlacementGround calls OnBeginDrag,
 * OnDrag and OnEndDrag in that order for a drag, or UnitLinkButton for a tap in link mode. A drag
 * moves the unit itself and saves its place only on release. A link is kept both on the unit and
 * in the store, and the handle removes itself once the fight is under way.
 */
using Corvane.Game.Story;

namespace Corvane.Game.Battle;

/// <summary>The handle by which a party unit is moved and linked before the fight. It lies at the unit's feet.</summary>
public sealed partial class DragUnit : Component
{
    /// <summary>Two generals nearer than this stand on each other.</summary>
    private const float Elbowroom = 1.2f;

    private const int FreeSpotTries = 20;
    private const float FreeSpotReach = 0.1f;
    private const int DraggedLift = 2;
    private const int NoLink = -1;

    /// <summary>The party slot whose place this handle saves.</summary>
    public int dataPos;

    private readonly UnitScript us;
    private Vector2 _startPosition;

    public bool IsDragging { get; private set; }

    private static DungeonBattleControoler Battle => setting.dungeonBattleControoler;

    public static Vector2 ClampToPlacementArea(Vector2 position) => BattleField.PlacementArea.Clamp(position);

    public void MoveTo(Vector2 place) => us.Position = place;

    public void OnBeginDrag()
    {
        // Leaves IsDragging false, and PlacementGround then sends neither OnDrag nor OnEndDrag for
        // this press.
        if (Battle.linkModeFlg)
        {
            return;
        }

        _startPosition = us.Position;
        ShowDragging(true);
        HideTutorialHand();
    }

    public void OnDrag(Vector2 pointer)
    {
        var place = ClampToPlacementArea(pointer);
        var overlaps = IsOverlappingWithOtherUnits(place);
        MoveTo(overlaps ? FindNonOverlappingPosition(place) : place);
        UpdateColor(overlaps);
        setting.soundController.SoundPlay(Sfx.Drag);
    }

    public void OnEndDrag()
    {
        var place = us.Position;
        // Checked again because the search during the drag may have found no free spot; the unit
        // then returns to where the drag began and nothing is saved.
        if (IsOverlappingWithOtherUnits(place))
        {
            MoveTo(_startPosition);
            setting.soundController.SoundPlay(Sfx.Refuse);
        }
        else
        {
            GetState.SaveVector2(dataPos, place.X, place.Y);
        }

        UpdateColor(false);
        ShowDragging(false);
        if (HideTutorialHand())
        {
            setting.tyutorealControoler.CallShowText(Talk.Formations);
        }

        us.targetScript = null;
    }

    /// <summary>The first tap chooses who follows, the second whom. Links never run in a circle.</summary>
    public void UnitLinkButton()
    {
        if (!Battle.linkModeFlg)
        {
            return;
        }

        setting.soundController.SoundPlay(Sfx.Tap);
        var follower = Battle.linkUnitTarget;
        // The second tap clears the choice whatever follows, so tapping the same unit twice
        // cancels, and naming the leader it already has changes nothing.
        Battle.linkUnitTarget = follower is null ? us : null;
        if (follower is not null && follower != us && follower.LinkUnitScript != us)
        {
            // If A follows B and the player now asks B to follow A, A's own link is cut first, or
            // the two would follow each other.
            if (us.Follows(follower))
            {
                LinkTo(null);
            }

            follower.mapMoveButton.LinkTo(us);
        }
    }

    public void ShowLink() => line.SetActive(Store.GetInt(Keys.LinkUnit(us.unitID), NoLink) != NoLink);

    public bool IsOverlappingWithOtherUnits(Vector2 position) =>
        setting.baseControoler.Fielded().Any(other => other != us && Vector2.Distance(other.Position, position) < Elbowroom);

    /// <summary>
    /// Tries up to 20 random spots within 0.1 of the wanted one, each clamped to the area, and
    /// stops at the first free one. If all are taken it returns the wanted place itself, still
    /// overlapping.
    /// </summary>
    public Vector2 FindNonOverlappingPosition(Vector2 position) => Enumerable.Range(0, FreeSpotTries)
        .Select(_ => ClampToPlacementArea(position + Rng.InsideUnitCircle() * FreeSpotReach))
        .FirstOrDefault(spot => !IsOverlappingWithOtherUnits(spot), position);

    protected override void Start()
    {
        grip.Name = $"General {dataPos}";
        UnitObj.Show(us.unitID);
    }

    protected override void Update()
    {
        // A request is still pending while the step is that of the battle before.
        if (GlobalParam.nowStep == GlobalParam.STEP.GAME && GlobalParam.nextStep == GlobalParam.STEP.NONE)
        {
            Node.Destroy();
        }

        chosenRing.SetActive(Battle.linkUnitTarget == us);
        UnitObj.SetActive(IsDragging || chosenRing.ActiveSelf);
    }

    /// <returns>Whether the tutorial has yet to speak of formations.</returns>
    private static bool HideTutorialHand()
    {
        var teaching = !Progress.IsDone(Talk.Formations);
        if (teaching)
        {
            setting.tyutorealControoler.tyutorealHand[BattleHint.DragGeneral].SetActive(false);
        }

        return teaching;
    }

    private void LinkTo(UnitScript? leader)
    {
        us.LinkUnitScript = leader;
        // The key holds the follower's unit ID but the value is the leader's party index, with -1
        // for no leader.
        Store.SetInt(Keys.LinkUnit(us.unitID), leader?.partyIndex ?? NoLink);
        ShowLink();
    }

    private void ShowDragging(bool dragging)
    {
        IsDragging = dragging;
        // The order is changed by a step, not set, so each start of a drag needs its matching end
        // or the badge would stay lifted.
        LayerOrderNum(dragging ? DraggedLift : -DraggedLift);
        setting.gameView.battlePosChangeUI.SetActive(!dragging);
        setting.baseControoler.ShowDragCecle(dragging);
    }
}
