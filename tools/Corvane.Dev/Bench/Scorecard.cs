/*
 * Judges each figure against an inclusive bound, prints a line for it and keeps the running tally
 * that the bench command turns into its exit code.
 */
namespace Corvane.Dev;

/// <summary>Prints each figure beside its target, and counts the misses.</summary>
internal sealed class Scorecard
{
    public int Reached { get; private set; }

    public int Missed { get; private set; }

    public void AtMost(string what, double figure, double target, string unit, string note = "") =>
        Add(figure <= target, what, figure, $"at most {target}", unit, note);

    public void AtLeast(string what, double figure, double target, string unit) =>
        Add(figure >= target, what, figure, $"at least {target}", unit, "");

    private void Add(bool reached, string what, double figure, string target, string unit, string note)
    {
        (Reached, Missed) = reached ? (Reached + 1, Missed) : (Reached, Missed + 1);
        // The verdict uses the unrounded figure, so 1.504 against at most 1.5 prints as 1.5 and
        // still says MISS.
        Console.WriteLine($"{(reached ? "ok" : "MISS"),-5}{what,-44}{figure,8:0.##} {unit,-12}{target,-14}{note}".TrimEnd());
    }
}
