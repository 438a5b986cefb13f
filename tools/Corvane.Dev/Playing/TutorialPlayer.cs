using Corvane.Game.Home;
using Corvane.Game.Story;

namespace Corvane.Dev;

/// <summary>
/// A newcomer who reads every line, taps where the hand points and claims each reward. It reads the game's state, and changes
/// it only by taps, drags and time.
/// </summary>
public sealed partial class TutorialPlayer(Driver game)
{
    private const double Moment = 0.5;
    private const int MostSteps = 20_000;

    /// <summary>More taps than any mission needs: the hand leads in a circle, because a price is not in stock.</summary>
    private const int LongestTrip = 16;

    /// <summary>The ways on from a screen where no hand points, the least drastic first.</summary>
    private static readonly string[] WaysOn = ["Yes", "Start", "Skip", "Done", "Next", "Back", "Continue", "Home", "Close"];

    /// <summary>The mission for which the hand last led away from the map.</summary>
    private int? pursued;

    /// <summary>How many more hands to follow before giving up and going back to the map.</summary>
    private int patience = LongestTrip;

    public static IReadOnlyList<int> AllMissions { get; } = [.. Enumerable.Range(0, GameData.TyutorealData.GetLength(0))
        .Where(id => GameData.TyutorealData[id, MissionCol.Target] > 0)];

    public static bool IsFinished => AllMissions.All(Progress.IsDone);

    /// <summary>The mission on the plate, or <see cref="Mission.None"/>.</summary>
    public static int CurrentMission =>
        setting.tyutorealControoler?.tyutorealMissionPlate is { IsActive: true } plate ? plate.tmpID : Mission.None;

    /// <summary>The talk that is open, if any.</summary>
    public static int? OpenTalk => setting.tyutorealControoler is { tyutorealFlg: true } talks ? talks.nowID : null;

    /// <summary>The tutorial's hands in view: on controls, on the map and on a general to drag.</summary>
    public static int HandsShown(Driver game) =>
        game.Components<PointingHand>().Count(hand => hand.IsShown) + (game.Has("DragHand") ? 1 : 0)
        + (game.SceneName == SceneName.Home && MapHand is { } hand && hand.Children[0].Get<Seen>() is { IsSeen: true } ? 1 : 0);

    private static Node? MapHand => setting.groundControoler?.tmpTyutorealHand is { IsDestroyed: false, IsActive: true } hand
        ? hand : null;

    /// <summary>Presses where the fingertip of a hand rests, as a player does, and not wherever its control can be reached.</summary>
    public bool AtFingertip { get; init; }

    /// <summary>Told the name of each control just before it is pressed.</summary>
    public Action<string>? Pressing { get; init; }

    /// <summary>At home with no window open.</summary>
    public bool IsOnTheMap => game.SceneName == SceneName.Home && !GlobalParam.dontMapEnableFlg && game.CanTap("Settings");

    /// <summary>
    /// Turns one page of the crawl, a story event or a talk, or makes the drag that a talk asked for. False if none is up.
    /// </summary>
    public bool ReadOn()
    {
        if (game.SceneName == SceneName.Opening)
        {
            game.Wait(Moment);
            return true;
        }
        return TryTap(OpenTalk is null ? "Story" : "Talk") || DragGeneral();
    }

    /// <summary>
    /// Makes one move, in any scene: reads on, claims, follows a hand, or else heads for the map (a battle is fought to its
    /// end). False once it is on the map, with nothing that the tutorial asks for within reach.
    /// </summary>
    public bool Step()
    {
        if (ReadOn() || RunErrand() || TryTap("Mission"))
        {
            return true;
        }
        if (!IsOnTheMap)
        {
            if (!FollowHand())
            {
                MoveOn();
            }
            return true;
        }
        var cameBackEmptyHanded = pursued == CurrentMission;
        patience = LongestTrip;
        pursued = !cameBackEmptyHanded && (FollowHand() || FollowMapHand()) ? CurrentMission : null;
        return pursued is not null;
    }

    /// <summary>Does all that the tutorial asks for and that can be done now, and ends on the map.</summary>
    public void CatchUp() => Repeat(Step);

    /// <summary>Plays until the goal is reached, keeping house and fighting whenever the hand has nothing to show.</summary>
    public void PlayUntil(Func<bool> goal) => Repeat(() =>
    {
        if (goal())
        {
            return false;
        }
        if (!Step())
        {
            KeepHouse();
        }
        return true;
    });

    private void Repeat(Func<bool> move)
    {
        for (var steps = 0; move(); steps++)
        {
            if (steps > MostSteps)
            {
                var open = string.Join(", ", AllMissions.Where(mission => !Progress.IsDone(mission)));
                throw new DriverException($"Stuck at mission {CurrentMission}, with {open} to do. The screen:\n{game.Tree()}");
            }
        }
    }

    private bool FollowHand()
    {
        var hands = game.Components<PointingHand>().Where(hand => hand.IsShown);
        if (patience == 0 || hands.FirstOrDefault(hand => game.PointOn(hand.Node) is not null) is not { } hand)
        {
            return false;
        }
        var target = hand.Node;
        if (target is Button { Dimmed: true })
        {
            patience = 0;
            return false;
        }
        patience--;
        if (!AtFingertip)
        {
            Pressing?.Invoke(target.Name);
            game.Tap(target);
            return true;
        }
        var tip = hand.Fingertip!.Value;
        var pressed = Driver.Lineage(game.App.Scene.Interface.HitTest(tip)).OfType<Button>().FirstOrDefault();
        if (!game.Reaches(tip, target))
        {
            throw new DriverException($"At mission {CurrentMission} the hand on {target.Name} rests at {tip}, where a press "
                + $"reaches {pressed?.Name ?? "no control"}. The screen:\n{game.Tree()}");
        }
        Pressing?.Invoke(pressed?.Name ?? target.Name);
        game.TapAt(tip);
        return true;
    }

    private bool FollowMapHand()
    {
        if (MapHand is not { } hand)
        {
            return false;
        }
        var glove = (SpriteNode)hand.Children[0];
        var building = game.Components<MapObj>().Select(thing => thing.Node)
            .MinBy(area => Vector2.Distance(area.WorldPosition, glove.WorldPosition))!;
        var tip = game.App.Scene.Camera.WorldToCanvas(glove.WorldPosition + new Vector2(0, glove.Width / 2));
        if (!AtFingertip || !game.CanTap(building.Name))
        {
            return TryReach(building.Name);
        }
        if (!game.Reaches(tip, building))
        {
            throw new DriverException($"At mission {CurrentMission} the hand on the map rests at {tip}, off {building.Name}.");
        }
        Pressing?.Invoke(building.Name);
        game.TapAt(tip);
        return true;
    }

    private bool DragGeneral()
    {
        if (!game.Has("DragHand"))
        {
            return false;
        }
        var from = game.Locate("General 0");
        Pressing?.Invoke("General");
        game.DragFrom(from, new Vector2(from.X > 0 ? -150 : 150, 60));
        return true;
    }

    private void MoveOn()
    {
        if (!WaysOn.Any(TryTap))
        {
            game.Wait(Moment);
        }
    }

    private bool TryTap(string target)
    {
        if (!game.CanTap(target))
        {
            return false;
        }
        Pressing?.Invoke(target);
        game.Tap(target);
        return true;
    }

    /// <summary>Taps a target, after scrolling the list or dragging the island to it if need be.</summary>
    private bool TryReach(string target)
    {
        if (!game.CanTap(target) && game.Has(target) && game.Find<Node>(target) is HitArea area && IsOnTheMap)
        {
            var by = -game.App.Scene.Camera.WorldToCanvas(area.WorldPosition);
            game.DragFrom(Vector2.Zero, Vector2.Clamp(by, new Vector2(-500), new Vector2(500)));
        }
        return game.TryScrollTo(target) && TryTap(target);
    }
}
