namespace Corvane.Game.Battle;

/// <summary>A pickup's flight, on a curve to a unit or thrown to a place, and the little hop with which it is gone.</summary>
public sealed class DropObjMove : Component
{
    private const float gravity = 9.8f;
    private const float flightTime = 1;
    private const float LandingPause = 0.1f;

    /// <summary>Tenths of the curve a second.</summary>
    private const float moveSpeed = 20.5f;

    private const float curveStrength = 5;
    private const float LeastRise = 0.5f;
    private const float stopDistance = 0.25f;
    private const float initialJumpSpeed = 5;
    private const float coinGravity = 50;

    /// <summary>A point of a quadratic Bézier curve.</summary>
    public static Vector2 Curve(Vector2 start, Vector2 control, Vector2 end, float t) =>
        Vector2.Lerp(Vector2.Lerp(start, control, t), Vector2.Lerp(control, end, t), t);

    /// <summary>Flies to the unit if there is one, or else to the place. With neither, the pickup is gone at once.</summary>
    public void OnAwakeGoGo(Node? tg, UnitScript? us)
    {
        if (us.Exists())
        {
            StartRoutine(Chase(us));
        }
        else if (tg.Exists())
        {
            StartRoutine(Throw(tg.WorldPosition));
        }
        else
        {
            Node.Destroy();
        }
    }

    private IEnumerator<Wait> Chase(UnitScript collector)
    {
        var startPoint = Node.Position;
        var controlPoint = (startPoint + collector.Position) / 2
            + new Vector2(Rng.Looks.Range(-curveStrength, curveStrength), Rng.Looks.Range(LeastRise, curveStrength));
        var t = 0f;
        do
        {
            yield return Wait.NextFrame;
            if (!collector.Exists())
            {
                Node.Destroy();
                yield break;
            }
            t = Math.Min(t + Time.Delta * moveSpeed / 10, 1);
            Node.Position = Curve(startPoint, controlPoint, collector.Position, t);
        }
        while (Vector2.Distance(Node.Position, collector.Position) > stopDistance);
        setting.soundController.SoundPlay(Sfx.ItemBounce);
        StartRoutine(Hop());
    }

    private IEnumerator<Wait> Throw(Vector2 goal)
    {
        var start = Node.Position;
        for (var elapsedTime = 0f; elapsedTime < flightTime; elapsedTime += Time.Delta)
        {
            // It falls with half the gravity.
            var height = gravity / 4 * elapsedTime * (flightTime - elapsedTime);
            Node.Position = Vector2.Lerp(start, goal, elapsedTime / flightTime) + Vector2.UnitY * height;
            yield return Wait.NextFrame;
        }
        Node.Position = goal;
        setting.soundController.SoundPlay(Sfx.ItemBounce);
        yield return Wait.Seconds(LandingPause);
        StartRoutine(Hop());
    }

    private IEnumerator<Wait> Hop()
    {
        for (var jumpVelocity = initialJumpSpeed; jumpVelocity > 0; jumpVelocity -= coinGravity * Time.Delta)
        {
            Node.Position += Vector2.UnitY * jumpVelocity * Time.Delta;
            yield return Wait.NextFrame;
        }
        Node.Destroy();
    }
}
