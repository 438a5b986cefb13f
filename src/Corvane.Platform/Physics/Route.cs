namespace Corvane.Platform.Physics;

/// <summary>One walker's way to a goal that may move. It is planned a few times a second rather than in every frame.</summary>
public sealed class Route
{
    private const float PlanLifetime = 0.3f;

    /// <summary>A goal that has moved this far gets a new plan at once.</summary>
    private const float GoalSlack = 0.5f;

    private const float CornerReach = 0.1f;

    private readonly List<Vector2> corners = [];
    private Vector2 plannedGoal;
    private double plannedAt = double.NegativeInfinity;
    private int next;

    /// <summary>The point to walk straight at; null if there is no way.</summary>
    public Vector2? NextCorner(WalkArea ground, Vector2 from, Vector2 goal)
    {
        if (Time.Game - plannedAt > PlanLifetime || Vector2.Distance(goal, plannedGoal) > GoalSlack)
        {
            (plannedAt, plannedGoal, next) = (Time.Game, goal, 0);
            ground.FindPath(from, goal, corners);
        }
        while (next < corners.Count - 1 && Vector2.Distance(from, corners[next]) <= CornerReach)
        {
            next++;
        }
        return corners.Count == 0 ? null : corners[next];
    }

    /// <summary>Whether the way ends here, which is short of its goal if that lies off the ground.</summary>
    public bool EndsAt(Vector2 point) => corners.Count > 0 && corners[^1] == point;
}
