namespace Corvane.Game.Services;

/// <summary>Something that is handed out by a pool and handed back, instead of being created and destroyed.</summary>
public abstract class PoolableObject : Component
{
    /// <summary>The pool that made this copy.</summary>
    public GenericPool Pool { get; internal set; } = null!;

    /// <summary>Whether it lies in its pool's queue.</summary>
    public bool IsWaiting { get; internal set; }

    /// <summary>Called every time the copy is handed out.</summary>
    public abstract void Init();

    public void ReturnToPool() => Pool.Return(this);
}
