namespace Corvane.Dev.Monkey;

/// <summary>Chooses the monkey's inputs, as lines of a script.</summary>
internal sealed class Whims(Driver game, int seed)
{
    private const int Tries = 12;

    /// <summary>Taken as often as the rest, these would keep the monkey from getting anywhere.</summary>
    private static readonly string[] Rare = ["Retreat", "Settings"];

    private static readonly Vector2 AboveTheMapHand = new(0, 2);
    private static readonly string[] Pauses = ["0", "0", "0", "0.1", "0.1", "0.3", "0.3", "0.6"];
    private static readonly int[] Absences = [0, 0, 40, 900, 4000, 200_000];
    private static readonly string[] Holds = ["0.3", "0.7", "1.6"];

    private readonly Random dice = new(seed);
    private Vector2 lastPoint;

    /// <summary>How often each kind of control was aimed at; "Unit 3" and "Unit 8" are one kind.</summary>
    public Dictionary<string, int> Aimed { get; } = [];

    public bool OneIn(int times) => dice.Next(times) == 0;

    public string Next(Glance glance) => dice.Next(1000) switch
    {
        _ when game.App.QuitRequested => "away 0",
        _ when game.World.NetworkIsDown && OneIn(10) => "network up",
        < 2 => $"away {Any(Absences)}",
        < 4 => "network down",
        < 6 => $"lag {dice.Next(5)}",
        < 10 => $"wait {dice.Next(5, 30)}",
        < 40 => "wait 1",
        < 300 when game.SceneName == SceneName.Battle && GlobalParam.nowStep == GlobalParam.STEP.GAME => "wait 3",
        < 100 => $"tap {Text(Anywhere())} {Any(Pauses)}",
        < 170 => $"tap {Text(lastPoint)} {Any(Pauses)}",
        < 190 => Aim(glance, Hold),
        < 240 => Aim(glance, Drag),
        < 270 => Aim(glance, point => $"wheel {point} {dice.Next(-12, 8)}"),
        _ => Aim(glance, point => $"tap {point} {Any(Pauses)}"),
    };

    /// <summary>
    /// While a battle is left to run until its clock runs out: waits, and aimed inputs at anything but the retreat. No taps
    /// at random points, which might land on it, and no time away, which would leave the battle.
    /// </summary>
    public string Patient(Glance glance)
    {
        glance.Targets.RemoveAll(target => target.Name == "Retreat");
        return dice.Next(10) switch
        {
            < 5 => $"wait {dice.Next(1, 6)}",
            < 8 => Aim(glance, point => $"tap {point} {Any(Pauses)}"),
            < 9 => Aim(glance, Hold),
            _ => Aim(glance, Drag),
        };
    }

    private string Hold(string point) => $"hold {point} {Any(Holds)}";

    private string Drag(string point) => $"drag {point} {dice.Next(-600, 600)} {dice.Next(-900, 900)}";

    private static string Text(Vector2 point) => $"{point.X:0},{point.Y:0}";

    private static string KindOf(Node target) => target.ToString().TrimEnd(" 0123456789").ToString();

    private T Any<T>(IReadOnlyList<T> choices) => choices[dice.Next(choices.Count)];

    private Vector2 Anywhere() =>
        new Vector2(dice.NextSingle() - 0.5f, dice.NextSingle() - 0.5f) * new Vector2(Screen.Width, Screen.Height);

    private string Aim(Glance glance, Func<string, string> input)
    {
        if (Choose(glance) is not { } target)
        {
            return "wait 0.5";
        }
        Aimed[KindOf(target)] = Aimed.GetValueOrDefault(KindOf(target)) + 1;
        lastPoint = game.PointOn(target)!.Value;
        return $"{input(Text(lastPoint))} # {target}";
    }

    /// <summary>Often what leads on in the game; else the less tried of two, so that lists do not drown the rest.</summary>
    private Node? Choose(Glance glance)
    {
        if (OneIn(2) && glance.Targets.FindLast(LeadsOn) is { } onward && game.PointOn(onward) is not null)
        {
            return onward;
        }
        return Enumerable.Range(0, glance.Targets.Count == 0 ? 0 : Tries).Select(_ => Any(glance.Targets))
            .Where(target => (!Rare.Contains(target.Name) || OneIn(12)) && game.PointOn(target) is not null)
            .Take(2).MinBy(target => Aimed.GetValueOrDefault(KindOf(target)));
    }

    private static bool LeadsOn(Node target) => target switch
    {
        HitArea area => setting.groundControoler?.tmpTyutorealHand is { IsActive: true } hand
            && area.Contains(hand.WorldPosition + AboveTheMapHand),
        _ => target.Get<PointingHand>() is { IsShown: true } || target.Name is "Mission" or "Deploy" or "Start"
            || target.Name == $"Stage {Store.GetInt(Keys.StageNum)}",
    };
}
