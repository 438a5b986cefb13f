namespace Corvane.Game.World;

/// <summary>
/// The older views' rule of time: the party's speed stretches the time that passed, and leaves the duration alone.
/// </summary>
internal static class OlderTiming
{
    /// <summary>Shows the speed on the card, and tells whether the saved seconds are used up.</summary>
    public static bool HasRunOut(SiteCard card, float savedSeconds, float speed, double elapsed)
    {
        if (speed <= 0)
        {
            card.timeBairituText.Text = "-";
            return savedSeconds <= 0;
        }
        card.ShowSpeed(speed);
        return savedSeconds - Sites.Multiplier(speed) * elapsed <= 0;
    }
}
