namespace Corvane.Platform.Physics;

/// <summary>Where a round walker can stand: inside an outline, outside its obstacles. Queries allocate nothing.</summary>
public sealed class WalkArea
{
    // Paths keep this much further from walls than they must, so that rounding never puts them out of bounds.
    private const float Skin = 0.005f;

    // A path rounds a corner in straight pieces that each turn by no more than this.
    private const float SharpestTurn = MathF.PI / 3;

    private readonly float radius;
    private readonly Segment[] outline;
    private readonly Segment[][] obstacles;
    private readonly Segment[] walls;

    // The line that a walker's centre follows when it brushes along the walls, and the points where that line crosses itself.
    private readonly List<Segment> rim = [];
    private readonly Vector2[] nooks;

    private readonly WaypointGraph graph;

    /// <summary>Polygons may wind either way. Obstacles may overlap each other and the outline.</summary>
    public WalkArea(IReadOnlyList<Vector2> outline, IEnumerable<IReadOnlyList<Vector2>>? obstacles = null, float agentRadius = 0)
    {
        radius = Math.Max(agentRadius, Skin);
        this.outline = Walls(outline, groundInside: true);
        this.obstacles = [.. (obstacles ?? []).Select(obstacle => Walls(obstacle, groundInside: false))];
        walls = [.. this.outline, .. this.obstacles.SelectMany(obstacle => obstacle)];

        var waypoints = new List<Vector2>();
        foreach (var polygon in this.obstacles.Append(this.outline))
        {
            TraceRim(polygon, waypoints);
        }
        var crossings = rim.SelectMany((piece, index) => rim.Take(index).Select(piece.Crossing));
        nooks = [.. crossings.OfType<Vector2>().Where(Contains)];
        graph = new WaypointGraph([.. waypoints.Where(Contains)], (a, b) => !TouchesWall(a, b));
    }

    public bool Contains(Vector2 point)
    {
        foreach (var obstacle in obstacles)
        {
            if (Encloses(obstacle, point))
            {
                return false;
            }
        }
        return Encloses(outline, point) && !TouchesWall(point, point);
    }

    /// <summary>Whether a walker can go from one point to the other in a straight line.</summary>
    public bool IsClear(Vector2 a, Vector2 b) => Contains(a) && !TouchesWall(a, b);

    /// <summary>The point itself if a walker can stand there, otherwise the closest point where one can.</summary>
    public Vector2 Nearest(Vector2 point)
    {
        if (Contains(point))
        {
            return point;
        }
        var (best, bestDistance) = (point, float.MaxValue);
        foreach (var nook in nooks)
        {
            Consider(nook);
        }
        foreach (var piece in rim)
        {
            Consider(piece.Nearest(point));
        }
        return best;

        void Consider(Vector2 candidate)
        {
            var distance = Vector2.DistanceSquared(candidate, point);
            if (distance < bestDistance && Contains(candidate))
            {
                (best, bestDistance) = (candidate, distance);
            }
        }
    }

    /// <summary>Fills the list with the corners of the shortest way, both ends included and snapped into the area.</summary>
    /// <returns>False, with the list empty, if there is no way.</returns>
    public bool FindPath(Vector2 from, Vector2 to, List<Vector2> into)
    {
        into.Clear();
        (from, to) = (Nearest(from), Nearest(to));
        if (!IsClear(from, to))
        {
            return graph.FindPath(from, to, into);
        }
        into.Add(from);
        into.Add(to);
        return true;
    }

    /// <summary>The polygon's sides, directed so that the ground is on their left.</summary>
    private static Segment[] Walls(IReadOnlyList<Vector2> corners, bool groundInside)
    {
        var sides = corners.Select((corner, index) => new Segment(corner, corners[(index + 1) % corners.Count]))
            .Where(side => side.Start != side.End)
            .ToArray();
        var anticlockwise = sides.Sum(side => Segment.Cross(side.Start, side.End)) > 0;
        return anticlockwise == groundInside
            ? sides
            : [.. Enumerable.Reverse(sides).Select(side => new Segment(side.End, side.Start))];
    }

    private static bool Encloses(Segment[] polygon, Vector2 point)
    {
        var inside = false;
        foreach (var side in polygon)
        {
            inside ^= side.IsRightOf(point);
        }
        return inside;
    }

    private static Vector2 Direction(float angle) => new(MathF.Cos(angle), MathF.Sin(angle));

    private bool TouchesWall(Vector2 a, Vector2 b)
    {
        var way = new Segment(a, b);
        foreach (var wall in walls)
        {
            if (wall.IsWithin(radius, way))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>Adds the polygon's part of the rim, and a waypoint wherever the rim bends round a corner that juts out.</summary>
    private void TraceRim(Segment[] polygon, List<Vector2> waypoints)
    {
        var reach = radius + Skin;
        for (var index = 0; index < polygon.Length; index++)
        {
            var (wall, next) = (polygon[index], polygon[(index + 1) % polygon.Length]);
            var outward = MathF.Atan2(wall.Along.Y, wall.Along.X) + MathF.PI / 2;
            var last = wall.End + Direction(outward) * reach;
            rim.Add(new Segment(last - wall.Along, last));

            var turn = -MathF.Atan2(Segment.Cross(wall.Along, next.Along), Vector2.Dot(wall.Along, next.Along));
            if (turn <= 0)
            {
                continue;
            }
            var steps = (int)MathF.Ceiling(turn / SharpestTurn);
            var step = turn / steps;
            for (var bend = 0; bend < steps; bend++)
            {
                var waypoint = wall.End + Direction(outward - step * (bend + 0.5f)) * reach / MathF.Cos(step / 2);
                waypoints.Add(waypoint);
                rim.Add(new Segment(last, waypoint));
                last = waypoint;
            }
            rim.Add(new Segment(last, wall.End + Direction(outward - turn) * reach));
        }
    }
}
