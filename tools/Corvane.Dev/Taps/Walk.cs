namespace Corvane.Dev.Taps;

/// <summary>
/// The clicks that lead to a moment of play, found by the driver on simulated time and replayed in the real window, where
/// each click is followed by its pause in real seconds.
/// </summary>
internal sealed class Walk(Driver game)
{
    /// <summary>Real frames may come slower than the driver's, so the window is given more than the driver needed.</summary>
    private const double Slack = 1.5;

    private readonly List<(Vector2 Point, double Pause)> steps = [];

    public Driver Game => game;

    public IReadOnlyList<(Vector2 Point, double Pause)> Steps => steps;

    public Walk Click(string target, double pause) => Click(game.Locate(target), pause);

    public Walk Click(Vector2 point, double pause)
    {
        game.Click(point, spacing: pause);
        steps.Add((point, pause * Slack));
        return this;
    }
}
