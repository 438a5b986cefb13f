using Corvane.Dev.Monkey;

namespace Corvane.Dev.Corrupt;

/// <summary>What came of one damaged save.</summary>
/// <param name="Broken">The game's own rules that the damage broke, which is no failure of the game's.</param>
/// <param name="Failure">An exception or a dead end, with the screen; null if the game went on.</param>
/// <param name="Lines">The script up to the failure, kept if there was one.</param>
/// <param name="Replay">The data folder that holds the damaged save, if it failed.</param>
/// <param name="Scenes">The scenes that the play went through.</param>
public sealed record TrialResult(
    string Age, string Family, Damage Damage, int Seed, int Keys, int Inputs, string? Broken, string? Failure, string[] Lines,
    string? Replay, string[] Scenes);

/// <summary>Damages one family of a save in one way, starts the game on it, and plays it as the monkey does.</summary>
public sealed class Trial(string age, Family family, Damage damage, int seed)
{
    /// <summary>Longer than any banner, curtain or show that the player has to sit through.</summary>
    private const double LongestWait = 30;

    /// <summary>A moment to look at a screen before going on, as its opening shows.</summary>
    private const double Look = 0.5;

    /// <summary>
    /// The ways to every screen that reads a family, which each damaged save is played through before it is played at random:
    /// the random inputs alone may never open the one that reads the damaged value.
    /// </summary>
    private static readonly string[][] Tour =
    [
        ["Tavern"], ["Unit", "Unit 33"], ["Treasury"], ["Research"], ["Castle"], ["TrainingGround"], ["Trade"], ["Settings"],
        ["Map", "Exploration tab"], ["Plot 1"], ["Goods 1"],
    ];

    /// <summary>Screen complaints that tell of a save at odds with itself, as damage may leave it, not of a dead end.</summary>
    private static readonly string[] AtOdds = ["The worker of unit"];

    public string Age => age;

    public Family Family => family;

    public Damage Damage => damage;

    /// <summary>The save with the family damaged, and how many of its keys were changed.</summary>
    public (Save Save, int Changed) Damaged(Save good)
    {
        var (dice, save, changed) = (new Random(seed), Families.WithSamples(good), 0);
        foreach (var key in family.Keys)
        {
            var value = save.Values.GetValueOrDefault(key) ?? Missing(key);
            switch (Damages.Apply(damage, key, value, dice))
            {
                case null:
                    continue;
                case var bad when ReferenceEquals(bad, Damages.Deleted):
                    if (!save.Values.ContainsKey(key))
                    {
                        continue;
                    }
                    save = save.Without(key);
                    break;
                case var bad:
                    save = save.With(key, bad);
                    break;
            }
            changed++;
        }
        return (save, changed);
    }

    public TrialResult Play(Save good, int inputs)
    {
        var (save, changed) = Damaged(good);
        var lines = new List<string>();
        var (made, broken, scenes) = (0, (string?)null, new HashSet<string>());
        if (changed == 0)
        {
            return Result(null);
        }
        try
        {
            using var game = Driver.Start(save, new DriverOptions { Seed = seed });
            var (script, whims) = (new Script(game, TextWriter.Null), new Whims(game, seed));
            foreach (var way in Tour)
            {
                Visit(game, script, way);
            }
            for (; made < inputs; made++)
            {
                broken ??= Invariants.OfState();
                scenes.Add(game.SceneName);
                var glance = new Glance(game);
                if (whims.OneIn(4) && DeadEnd(glance) is not null)
                {
                    Settle(game);
                }
                Do(script, whims.Next(glance));
            }
            lines.Add("home");
            game.FindWayHome(DeadEnd);
            return Result(null);
        }
        catch (Exception error)
        {
            var replay = Directory.CreateTempSubdirectory("corvane-corrupt-").FullName;
            save.WriteTo(replay);
            return Result(error is DriverException ? error.Message : error.ToString()) with { Replay = replay };
        }

        void Do(Script script, string line)
        {
            lines.Add(line);
            script.Play(line);
        }

        // Opens a screen as far as the way leads, and comes back to the map.
        void Visit(Driver game, Script script, string[] way)
        {
            lines.Add("home");
            game.FindWayHome(DeadEnd);
            foreach (var target in way.TakeWhile(target => BringIntoView(game.Wait(Look), script, target)))
            {
                Do(script, $"tap \"{target}\"");
            }
            lines.Add("home");
            game.FindWayHome(DeadEnd);
        }

        // Drags the map until a building of it can be tapped, as a player looks for one off the screen; false if it is nowhere.
        bool BringIntoView(Driver game, Script script, string target)
        {
            const int MostDrags = 6;
            for (var drags = 0; drags < MostDrags && !game.CanTap(target) && game.Has(target)
                && game.Find<Node>(target) is not Widget; drags++)
            {
                if (BareGround(game) is not { } from)
                {
                    break;
                }
                var camera = game.App.Scene.Camera;
                var by = -camera.WorldToCanvas(game.Find<Node>(target).WorldMatrix.Translation);
                Do(script, FormattableString.Invariant($"drag {from.X},{from.Y} {by.X} {by.Y}"));
                game.Wait(Look);
            }
            return game.CanTap(target);
        }

        TrialResult Result(string? failure) =>
            new(age, family.Name, damage, seed, changed, made, broken, failure, failure is null ? [] : [.. lines], null,
                [.. scenes]);
    }

    /// <summary>What a missing key reads as, in its family's kind, so that it can be damaged as that kind.</summary>
    private static object Missing(string key) => KeyFamilies.KindOf(key) switch
    {
        KeyKind.Integer => 0,
        KeyKind.Float => 0f,
        KeyKind.Count64 => "0",
        _ => "",
    };

    /// <summary>Lets time pass while the screen is on its way; one that stays where nothing leads on is a dead end.</summary>
    /// <exception cref="DriverException">A dead end.</exception>
    private static void Settle(Driver game)
    {
        for (var until = Time.Real + LongestWait; DeadEnd(new Glance(game)) is { } complaint; game.Wait(0.2))
        {
            if (Time.Real > until)
            {
                throw new DriverException($"A dead end: {complaint} The screen:\n{game.Tree()}");
            }
        }
    }

    /// <summary>Where a drag can begin; null where the screen shows no ground to drag, as a zoom that was damaged may leave it.</summary>
    private static Vector2? BareGround(Driver game)
    {
        try
        {
            return game.BareGround();
        }
        catch (DriverException)
        {
            return null;
        }
    }

    private static string? DeadEnd(Glance glance) =>
        Invariants.OfScreen(glance) is { } complaint && !AtOdds.Any(complaint.StartsWith) ? complaint : null;
}
