namespace Tavimo.Engine;

/// <summary>A piece of behaviour or data on a <see cref="SceneObject"/>.</summary>
public abstract class Component
{
    private List<Routine>? _routines;
    private bool _enabled = true;
    private bool _isAwake;

    /// <summary>The object that carries this component.</summary>
    public SceneObject Owner { get; internal set; } = null!;

    public Transform Transform => Owner.Transform;
    public string Name => Owner.Name;

    /// <summary>A disabled component gets no frames and draws nothing, but its routines go on.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            SyncRunning();
        }
    }

    /// <summary>Whether it is awake, enabled and on an active object.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Lower numbers wake, start and update earlier.</summary>
    protected internal virtual int ExecutionOrder => 0;

    internal bool HasStarted { get; private set; }
    internal bool IsScheduled { get; set; }

    /// <summary>The first component of a kind on the same object.</summary>
    public T? Get<T>() where T : class => Owner.Get<T>();

    /// <summary>Runs the steps at once up to their first wait, and from then on frame by frame.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Routine.Start(this, steps);

    /// <summary>Calls back after some seconds of game time, or of unscaled time.</summary>
    public Routine After(float seconds, Action callback, bool unscaled = false)
    {
        return StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return unscaled ? Wait.UnscaledSeconds(seconds) : Wait.Seconds(seconds);
            callback();
        }
    }

    public void StopAllRoutines()
    {
        while (_routines is [.., var last])
            last.Stop();
    }

    /// <summary>Removes this component, but not its object, at the end of the frame.</summary>
    public void Destroy() => Lifecycle.AtEndOfFrame(() =>
    {
        DestroyNow();
        Owner.Remove(this);
    });

    /// <summary>Runs once, when the object first becomes active, with all its components and fields in place.</summary>
    protected virtual void Awake() { }

    protected virtual void OnEnable() { }

    /// <summary>Runs once, before the component's first frame.</summary>
    protected virtual void Start() { }

    protected virtual void Update() { }

    /// <summary>Runs after every update, routine and tween of the frame.</summary>
    protected virtual void LateUpdate() { }

    /// <summary>Runs while the component is running, each time that a clip has written one of its fields.</summary>
    protected virtual void OnAnimated() { }

    protected virtual void OnDisable() { }

    /// <summary>Runs once, and only for a component that woke.</summary>
    protected virtual void OnDestroy() { }

    internal void RunUpdate() => Update();

    internal void RunLateUpdate() => LateUpdate();

    internal void RunAnimated()
    {
        if (IsRunning)
            OnAnimated();
    }

    internal void RunStart()
    {
        HasStarted = true;
        Start();
    }

    internal void Remember(Routine routine) => (_routines ??= []).Add(routine);

    internal void Forget(Routine routine) => _routines?.Remove(routine);

    internal void WakeIfActive()
    {
        if (_isAwake || IsDestroyed || !Owner.IsActiveInScene)
            return;

        _isAwake = true;
        Log.Guard(this, static component => component.Awake());
    }

    /// <summary>Brings the enable and disable hooks in line with the facts; safe to call from inside those hooks.</summary>
    internal void SyncRunning()
    {
        bool shouldRun = _isAwake && _enabled && !IsDestroyed && Owner.IsActiveInScene;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (shouldRun)
        {
            Lifecycle.Schedule(this);
            RunningChanged();
            Log.Guard(this, static component => component.OnEnable());
        }
        else
        {
            Log.Guard(this, static component => component.OnDisable());
            RunningChanged();
        }
    }

    /// <summary>For what the engine ties to <see cref="IsRunning"/>, before the enable hook and after the disable hook.</summary>
    private protected virtual void RunningChanged() { }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;

        Enabled = false;
        StopAllRoutines();
        IsDestroyed = true;
        if (_isAwake)
            Log.Guard(this, static component => component.OnDestroy());
    }
}
