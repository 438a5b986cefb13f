namespace Corvane.Platform.Scenes;

/// <summary>Behaviour on a node: it is called through the frame, and may run routines and delayed calls.</summary>
public abstract class Component
{
    private Node? node;
    private bool awoken;
    private bool destroyed;

    /// <summary>A component with a look of its own sets this in its constructor; any other gets a bare node when asked.</summary>
    public Node Node
    {
        get => node ?? new Node(GetType().Name).Attach(this).Node;
        protected init
        {
            if (value.Name.Length == 0)
            {
                value.Name = GetType().Name;
            }
            value.Attach(this);
        }
    }

    /// <summary>Whether its node is active in the scene.</summary>
    public bool IsActive { get; private set; }

    internal bool Started { get; private set; }

    /// <summary>Rises whenever all routines are to stop; a routine lives only while it is unchanged.</summary>
    internal int RoutineGeneration { get; private set; }

    private static Scheduler Scheduler => App.Current.Scheduler;

    public static implicit operator Node(Component component) => component.Node;

    public void SetActive(bool active) => Node.SetActive(active);

    /// <summary>Runs to the first wait at once. Hiding the node stops it, and on a hidden node it does not start.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Scheduler.Start(new Routine(this, steps));

    /// <summary>Stops the routine held in <paramref name="slot"/>, if any, and starts this one in its place.</summary>
    public void RestartRoutine(ref Routine? slot, IEnumerator<Wait> steps)
    {
        slot?.Stop();
        slot = StartRoutine(steps);
    }

    public void StopAllRoutines() => RoutineGeneration++;

    /// <summary>Calls after some seconds of game time, even if the node is hidden by then.</summary>
    public void After(float seconds, Action action) => Scheduler.Call(this, Node, action, seconds);

    /// <summary>Calls after <paramref name="first"/> seconds of game time and then at every interval.</summary>
    public void Every(float first, float interval, Action action) => Scheduler.Call(this, Node, action, first, interval);

    /// <summary>Cancels this component's pending calls of one method, or all of them.</summary>
    public void CancelCalls(Action? action = null) => Scheduler.Cancel(this, action);

    internal void Bind(Node owner) =>
        node = node is null ? owner : throw new InvalidOperationException($"{GetType().Name} already has a node.");

    internal void RefreshActive()
    {
        if (IsActive == Node.IsActive)
        {
            return;
        }
        IsActive = Node.IsActive;
        if (!IsActive)
        {
            StopAllRoutines();
            OnDisable();
            return;
        }
        if (!Started)
        {
            Scheduler.StartLater(this);
        }
        if (!awoken)
        {
            awoken = true;
            Awake();
        }
        if (IsActive)
        {
            OnEnable();
        }
    }

    internal void RunStart()
    {
        Started = true;
        Start();
    }

    internal void NotifyDestroyed()
    {
        if (awoken && !destroyed)
        {
            destroyed = true;
            OnDestroy();
        }
    }

    internal void RunFixedUpdate() => FixedUpdate();

    internal void RunUpdate() => Update();

    internal void RunLateUpdate() => LateUpdate();

    /// <summary>Once, when the node first becomes active.</summary>
    protected virtual void Awake()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>Once, before its first frame, after its creator has set its fields.</summary>
    protected virtual void Start()
    {
    }

    /// <summary>Every <see cref="Time.FixedStep"/> of game time.</summary>
    protected virtual void FixedUpdate()
    {
    }

    protected virtual void Update()
    {
    }

    protected virtual void LateUpdate()
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }
}
