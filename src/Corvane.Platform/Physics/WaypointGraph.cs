/*
 * Routes a walker between two positions by way of fixed waypoints. Sight between waypoints is
 * tested once, in the constructor; a search tests only its own two ends. FindPath seeds the points
 * visible from the start, settles them in the order MostPromising gives, and Retrace turns the
 * recorded predecessors into the list. Searches share the instance's arrays, so they must not
 * overlap.
 */
namespace Corvane.Platform.Physics;

/// <summary>Points joined wherever they see each other, searched with A*.</summary>
internal sealed class WaypointGraph
{
    private const int None = -1;

    // A walker this close to a waypoint has reached it, and must be sent on to the next.
    private const float Reached = 0.001f;

    private readonly Vector2[] points;
    private readonly Func<Vector2, Vector2, bool> sees;
    private readonly int[][] neighbours;

    // The search's working memory, kept between searches.
    private readonly float[] walked;
    /// <summary>
    /// The point before each on its best way so far, or None if that way comes straight from the
    /// start.
    /// </summary>
    private readonly int[] previous;
    private readonly bool[] settled;

    public WaypointGraph(Vector2[] points, Func<Vector2, Vector2, bool> sees)
    {
        this.points = points;
        this.sees = sees;
        var indices = Enumerable.Range(0, points.Length);
        neighbours = [.. points.Select(point => indices.Where(other => sees(point, points[other])).ToArray())];
        walked = new float[points.Length];
        previous = new int[points.Length];
        settled = new bool[points.Length];
    }

    /// <summary>Fills an empty list with the shortest way that passes at least one waypoint.</summary>
    public bool FindPath(Vector2 from, Vector2 to, List<Vector2> into)
    {
        for (var index = 0; index < points.Length; index++)
        {
            walked[index] = sees(from, points[index]) ? Vector2.Distance(from, points[index]) : float.PositiveInfinity;
            previous[index] = None;
            settled[index] = false;
        }
        for (var current = MostPromising(to); current != None; current = MostPromising(to))
        {
            // The estimate is exact for a point that sees the goal and never too high for others,
            // so the first such point chosen ends the shortest way.
            if (sees(points[current], to))
            {
                Retrace(from, current, to, into);
                return true;
            }
            settled[current] = true;
            foreach (var next in neighbours[current])
            {
                var distance = walked[current] + Vector2.Distance(points[current], points[next]);
                if (!settled[next] && distance < walked[next])
                {
                    (walked[next], previous[next]) = (distance, current);
                }
            }
        }
        return false;
    }

    private int MostPromising(Vector2 goal)
    {
        // An unreached point's estimate is infinite and never less than this, so None means that
        // nothing reachable is left.
        var (best, bestEstimate) = (None, float.PositiveInfinity);
        for (var index = 0; index < points.Length; index++)
        {
            var estimate = walked[index] + Vector2.Distance(points[index], goal);
            if (!settled[index] && estimate < bestEstimate)
            {
                (best, bestEstimate) = (index, estimate);
            }
        }
        return best;
    }

    private void Retrace(Vector2 from, int last, Vector2 to, List<Vector2> into)
    {
        into.Add(to);
        // Drops a waypoint that the start stands on, since the start itself is added below.
        for (var index = last; index != None && walked[index] > Reached; index = previous[index])
        {
            into.Add(points[index]);
        }
        into.Add(from);
        // Turns the whole list round, so anything already in it would end up after the goal.
        into.Reverse();
    }
}
