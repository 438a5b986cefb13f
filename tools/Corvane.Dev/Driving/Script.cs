/*
 * Turns lines of text into calls on a Driver. Run numbers the lines and hands each to Play, which
 * splits it into words, lets Execute match them to a command, then updates the layout. Execute
 * resolves targets through Point and numbers through Number, and "set" asks Value for the kind to
 * store: under a missing key, 5 becomes an int, 5.0 a float and abc a string. Commands act on the
 * one game in order, so each sees what the earlier ones left, and the first failure ends the run.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Corvane.Dev.Monkey;

namespace Corvane.Dev;

/// <summary>Plays the game from lines of text.</summary>
public sealed partial class Script(Driver game, TextWriter output)
{
    /// <summary>
    /// Nothing ties this text to the patterns in Execute, so a command added or changed there must
    /// be changed here too. An argument in square brackets is a second, longer pattern there.
    /// </summary>
    public const string Help = """
        Plays the game on simulated time from a script or standard input. One command a line; # starts a comment:
          tree | tap TARGET [PAUSE] | hold TARGET [SECONDS] | drag TARGET DX DY | scroll TARGET | wheel X,Y NOTCHES
          wait SECONDS | away SECONDS | network up|down | lag SECONDS | shot FILE.png | get KEY | set KEY VALUE
          zone HOURS (the device's time zone) | clock HOURS (the device's clock set so far ahead, or behind if negative)
          check (fails if an invariant of the save or the screen is broken, or a trusted time lies ahead of the true time)
          home (fails if no way leads back to the map)
          draw (draws a frame, and fails if a text does not fit)
        A target is a name from the tree, in quotes if it has spaces, or a point X,Y in canvas units from the centre, y up.
        """;

    /// <summary>Runs every line and returns how many commands there were.</summary>
    public int Run(TextReader lines)
    {
        // Differs from the line number below, which also counts blank lines and comments so that
        // an error points at the right place in the script.
        var commands = 0;
        for (var number = 1; lines.ReadLine() is { } line; number++)
        {
            try
            {
                commands += Play(line) ? 1 : 0;
            }
            catch (Exception error) when (error is DriverException or FormatException)
            {
                // Only the message is carried over. Other exceptions, such as the
                // OverflowException of a TimeSpan out of range, pass through without a line
                // number.
                throw new DriverException($"Line {number}: {error.Message}");
            }
        }
        return commands;
    }

    /// <summary>Runs one line, and says whether it held a command.</summary>
    public bool Play(string line)
    {
        // The line tap "Big Door" 2 # open gives tap, Big Door and 2. A # starts a comment only at
        // the head of a word: a#b stays whole, and "#1" in quotes is kept, since its first
        // character is the quote. Indexing [0] cannot fail, as no match is empty.
        string[] words =
            [.. Word().Matches(line).TakeWhile(word => word.Value[0] != '#').Select(word => word.Value.Trim('"'))];
        if (words.Length > 0)
        {
            Execute(words);
            // Looking at the screen lays it out, so this keeps a replay exact whether or not anybody looks between commands.
            game.App.Scene.Interface.UpdateLayout();
        }
        return words.Length > 0;
    }

    /// <summary>
    /// The quoted form comes first, or \S+ would cut a quoted name at its first space. A quote in
    /// the middle of a word does not open a name.
    /// </summary>
    [GeneratedRegex("\"[^\"]*\"|\\S+")]
    private static partial Regex Word();

    /// <summary>
    /// Anchored at both ends, so a name that merely contains such a pair is not taken for a point.
    /// It lets 1.2.3 through, which Number then rejects with a FormatException.
    /// </summary>
    [GeneratedRegex("^(-?[0-9.]+),(-?[0-9.]+)$")]
    private static partial Regex Coordinates();

    /// <summary>
    /// The invariant culture keeps the point as decimal sign on every machine. A comma is read as a
    /// group separator, so 1,5 gives 15.
    /// </summary>
    private static float Number(string word) => float.Parse(word, CultureInfo.InvariantCulture);

    /// <summary>A value takes the kind that its key holds already, or else the kind that it looks like.</summary>
    private static object Value(string key, string word) => Store.Current.Values.GetValueOrDefault(key) switch
    {
        string => word,
        float => Number(word),
        _ when int.TryParse(word, CultureInfo.InvariantCulture, out var whole) => whole,
        _ => float.TryParse(word, CultureInfo.InvariantCulture, out var number) ? number : word,
    };

    /// <summary>
    /// The form X,Y wins over names, so an element named like 10,20 cannot be reached by its name.
    /// </summary>
    private Vector2 Point(string target) => Coordinates().Match(target) is { Success: true } match
        ? new Vector2(Number(match.Groups[1].Value), Number(match.Groups[2].Value))
        : game.Locate(target);

    /// <summary>
    /// A pattern fits only the exact number of words, in lower case. A name with spaces left
    /// unquoted, a surplus argument or a network state other than up or down therefore falls to the
    /// last arm and throws. The discard is there because a switch expression must yield a value.
    /// </summary>
    private void Execute(string[] words) => _ = words switch
    {
        ["tree"] => Print(game.Tree().TrimEnd()),
        ["tap", var target] => game.TapAt(Point(target)),
        ["tap", var target, var pause] => game.TapAt(Point(target), Number(pause)),
        ["hold", var target] => game.HoldAt(Point(target), Driver.LongPress),
        ["hold", var target, var seconds] => game.HoldAt(Point(target), Number(seconds)),
        ["drag", var target, var x, var y] => game.DragFrom(Point(target), new Vector2(Number(x), Number(y))),
        ["scroll", var target] => game.ScrollTo(target),
        ["wheel", var target, var notches] => game.Wheel(Point(target), Number(notches)),
        ["wait", var seconds] => game.Wait(Number(seconds)),
        ["away", var seconds] => game.Away(TimeSpan.FromSeconds(Number(seconds))),
        ["network", var state and ("up" or "down")] => game.Do(() => game.World.NetworkIsDown = state == "down"),
        ["zone", var hours] => game.Do(() => game.World.Zone = SimulatedWorld.ZoneAt(Number(hours))),
        ["clock", var hours] => game.Do(() => game.World.DeviceClockAhead = TimeSpan.FromHours(Number(hours))),
        ["lag", var seconds] => game.Do(() => game.World.Lag = TimeSpan.FromSeconds(Number(seconds))),
        ["shot", var file] => game.Shot(file),
        ["draw"] => Invariants.CheckPicture(game),
        // A device wound ahead shows whether the game took a time of its trusted clock from the device's.
        ["check"] => ClockHabit.CheckTrustedTimes(Invariants.Check(game)),
        ["home"] => game.FindWayHome(),
        ["get", var key] => Print($"{key} = {Store.Current.Values.GetValueOrDefault(key) ?? "(missing)"}"),
        ["set", var key, var value] => game.Do(() => Save.Put(Store.Current, key, Value(key, value))),
        _ => throw new DriverException($"\"{string.Join(' ', words)}\" is no command. ./dev run --help lists them."),
    };

    /// <summary>
    /// Returns the driver only so that "tree" and "get" can stand as arms beside the commands that
    /// act on the game.
    /// </summary>
    private Driver Print(string text)
    {
        output.WriteLine(text);
        return game;
    }
}
