namespace Corvane.Game.Services;

/// <summary>The waiting copies of one template. The copy that came back longest ago goes out first.</summary>
/// <param name="PooledObject">Makes a new copy.</param>
/// <param name="poolObjGloope">The parent of the copies.</param>
public sealed class GenericPool(Func<PoolableObject> PooledObject, Node poolObjGloope)
{
    private const int PoolSize = 50;

    private readonly Queue<PoolableObject> waiting = new(PoolSize);

    /// <param name="position">Relative to the parent of the copies.</param>
    public PoolableObject Place(Vector2 position)
    {
        var isNew = !waiting.TryDequeue(out var copy);
        copy ??= PooledObject();
        (copy.Pool, copy.IsWaiting, copy.Node.Position) = (this, false, position);
        copy.SetActive(true);
        copy.Init();
        return isNew ? poolObjGloope.Spawn(copy) : copy;
    }

    /// <summary>Takes a copy back, once: its delayed calls end here, so that none reaches into its next life.</summary>
    public void Return(PoolableObject copy)
    {
        if (copy.IsWaiting)
        {
            return;
        }
        copy.IsWaiting = true;
        copy.CancelCalls();
        copy.SetActive(false);
        waiting.Enqueue(copy);
    }
}
