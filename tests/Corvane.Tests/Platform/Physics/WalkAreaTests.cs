/*
 * Tests path finding over walkable ground: an outline minus obstacles, both narrowed by the
 * walker's radius. FindPath fills the caller's list with points from start to goal and tells
 * whether there is a way; Nearest moves a point onto the ground. The tests check lengths and
 * points worked out by hand, then let a walker follow random paths, and last make sure that a
 * repeated query allocates no memory.
 */
using Corvane.Platform.Physics;

namespace Corvane.Tests.Platform;

public sealed class WalkAreaTests
{
    // An L-shaped field, with two obstacles that overlap and one that reaches over the edge.
    private static readonly Vector2[] Outline = [new(0, 0), new(20, 0), new(20, 10), new(10, 10), new(10, 20), new(0, 20)];
    /// <summary>
    /// The boxes run counter-clockwise and the triangle clockwise, so the area has to accept either
    /// direction.
    /// </summary>
    private static readonly Vector2[][] Obstacles = [Box(3, 3, 6, 6), [new(5, 5), new(6, 8), new(8, 4)], Box(13, -2, 14, 7)];

    private readonly List<Vector2> path = [];

    [Fact]
    public void APathIsStraightInTheOpenAndTakesTheShortWayRoundAnObstacle()
    {
        var area = new WalkArea(Box(-10, -10, 10, 10), [Box(-1, -2, 1, 6)]);

        Assert.True(area.FindPath(new(-4, -5), new(4, -5), path));
        Assert.Equal([new(-4, -5), new(4, -5)], path);

        Assert.True(area.FindPath(new(-5, 1), new(5, 1), path));
        // Below the obstacle the way is 5 down to the corner (-1, -2), 2 along its edge and 5 up
        // again. Over the top at y = 6 it would be about 14.8.
        Assert.Equal(5 + 2 + 5, path.Zip(path.Skip(1), Vector2.Distance).Sum(), tolerance: 0.1);
    }

    /// <summary>
    /// The gap above the obstacle is 1 wide, from 9 to 10. A radius of 0.4 needs 0.8 of it, one of
    /// 0.6 needs 1.2.
    /// </summary>
    [Theory]
    [InlineData(0.4f, true)]
    [InlineData(0.6f, false)]
    public void AGapLetsThroughOnlyThoseWhoFit(float radius, bool fits)
    {
        var area = new WalkArea(Box(0, 0, 10, 10), [Box(4, -1, 6, 9)], radius);
        Assert.Equal(fits, area.FindPath(new(2, 2), new(8, 2), path));
        Assert.Equal(fits, path.Count > 0);
    }

    /// <summary>
    /// Ground ends 0.5, the radius, from each edge: the first box starts at x = 3, so a point
    /// inside it goes to 2.5. The last point is in the box that crosses the field's edge and must
    /// clear both, ending at (12.5, 0.5).
    /// </summary>
    [Theory]
    [InlineData(2, 12, 2, 12)]
    [InlineData(-5, 12, 0.5f, 12)]
    [InlineData(-5, -5, 0.5f, 0.5f)]
    [InlineData(3.2f, 4.5f, 2.5f, 4.5f)]
    [InlineData(13.2f, -1, 12.5f, 0.5f)]
    public void APointOutsideSnapsToTheNearestGround(float x, float y, float nearestX, float nearestY)
    {
        var nearest = new WalkArea(Outline, Obstacles, 0.5f).Nearest(new(x, y));
        Assert.InRange(Vector2.Distance(nearest, new(nearestX, nearestY)), 0, 0.02f);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.5f)]
    public void AWalkerThatAsksAgainAtEveryStepArrivesWithoutLeavingTheGround(float radius)
    {
        const float Stride = 0.3f;
        var area = new WalkArea(Outline, Obstacles, radius);
        var random = new RandomStream(1);
        Vector2 Anywhere() => new(random.Range(-2f, 22f), random.Range(-2f, 22f));

        for (var trip = 0; trip < 100; trip++)
        {
            // The goal is left as drawn, perhaps outside or in an obstacle, because FindPath has
            // to snap it by itself.
            var (position, goal) = (area.Nearest(Anywhere()), Anywhere());
            for (var step = 0; step < 200; step++)
            {
                Assert.True(area.FindPath(position, goal, path));
                var ahead = path[1] - position;
                // path[0] is the walker's own place and path[1] the next corner. The list must
                // hold two points even after arrival, since the loop goes on; the length test then
                // also keeps a zero vector away from Normalize, which would give NaN.
                position = ahead.Length() <= Stride ? path[1] : position + Vector2.Normalize(ahead) * Stride;
                Assert.InRange(Vector2.Distance(position, area.Nearest(position)), 0, 0.01f);
            }
            Assert.Equal(area.Nearest(goal), position);
        }
    }

    [Fact]
    public void AQueryAllocatesNothing()
    {
        var area = new WalkArea(Outline, Obstacles, 0.5f);
        // The first query lets the list and any buffers grow and the code be compiled. The second
        // has the same ends, so it needs no more room.
        area.FindPath(new(25, 1), new(1, 25), path);

        var before = GC.GetAllocatedBytesForCurrentThread();
        area.FindPath(new(25, 1), new(1, 25), path);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private static Vector2[] Box(float left, float bottom, float right, float top) =>
        [new(left, bottom), new(right, bottom), new(right, top), new(left, top)];
}
