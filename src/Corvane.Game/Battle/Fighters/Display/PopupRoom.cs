namespace Corvane.Game.Battle;

/// <summary>Shares out the room over the field among pop-ups of one kind, so that in a melee none lies on another.</summary>
/// <param name="seconds">How long a pop-up keeps its room.</param>
/// <param name="rise">How fast they all float up, in units a second.</param>
/// <param name="lines">How many may stand above one another over the same spot.</param>
public sealed class PopupRoom(float seconds, float rise, int lines)
{
    private readonly List<(Zone Zone, double At)> taken = [];

    /// <summary>Takes the first free line from a place upwards, and tells how far up it is; null if all are taken.</summary>
    /// <param name="insist">It takes the last line even if that is not free.</param>
    /// <param name="besides">Other things that a pop-up must not lie on, such as health bars.</param>
    public float? Claim(Zone wanted, bool insist, IReadOnlyCollection<Zone>? besides = null)
    {
        while (taken.Count > 0 && Time.Game - taken[0].At > seconds)
        {
            taken.RemoveAt(0);
        }
        // Room clear of everything first; failing that, room clear of its own kind, where a bar beneath still shows.
        return Take(wanted, zone => IsFree(zone) && !(besides ?? []).Any(zone.Overlaps), last: false)
            ?? Take(wanted, IsFree, last: insist);
    }

    private float? Take(Zone wanted, Func<Zone, bool> fits, bool last)
    {
        for (var line = 0; line < lines; line++)
        {
            var lift = line * wanted.Size.Y;
            if (wanted.Raised(lift) is var zone && (fits(zone) || (last && line == lines - 1)))
            {
                taken.Add((zone, Time.Game));
                return lift;
            }
        }
        return null;
    }

    private bool IsFree(Zone zone)
    {
        foreach (var (other, at) in taken)
        {
            if (other.Raised(rise * (float)(Time.Game - at)).Overlaps(zone))
            {
                return false;
            }
        }
        return true;
    }
}
