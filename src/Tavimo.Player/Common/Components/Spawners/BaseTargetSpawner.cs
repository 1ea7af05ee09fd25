namespace Tavimo.Player;

/// <summary>Makes a target for each item of a step's data, lays the targets out, shows them, and later takes them back.</summary>
public abstract partial class BaseTargetSpawner : Component
{
    /// <summary>The template of every target, with a <see cref="TargetBehavior"/> on its root.</summary>
    public Template? prefab;

    /// <summary>The parent of the targets and the origin of their layout; the spawner's own object when absent.</summary>
    public SceneObject? parent;

    public Vector2 offset;
    public bool randomizeScale;
    public Vector2 scaleRange = new(0.9f, 1.1f);
    public bool randomizeRotation;
    public Vector2 rotationRange = new(-15, 15);
    public bool usePooling = true;

    /// <summary>How many targets are made in advance.</summary>
    public int prewarm;

    public bool sequenceShow = true;
    public float showStepDelay = 0.2f;
    public bool sequenceHide = true;
    public float hideStepDelay = 0.2f;

    /// <summary>Authoring aids, with no effect on play: the colours in which an author is shown the layout.</summary>
    public Color positionColor = new(0, 1, 0), disabledPositionColor = new(1, 0, 0);

    private readonly List<TargetBehavior> _active = [];
    private Routine? _sequence;

    protected SceneObject Origin => parent ?? Owner;

    /// <summary>The point of the world that the layout is built around.</summary>
    protected Vector2 Pivot => Origin.Transform.Position + offset;

    /// <summary>Recycles the targets of the last spawn, and lays out new ones.</summary>
    /// <param name="spawnHidden">Activates the targets without showing them.</param>
    /// <returns>The targets in the order of the data. Later spawns and recycles change this very list.</returns>
    public IReadOnlyList<TargetBehavior> Spawn<TData>(
        IReadOnlyList<TData>? data,
        Func<TData, string>? idSelector,
        Func<TData, string>? categorySelector = null,
        Action<TargetBehavior, int, TData>? afterSpawn = null,
        bool spawnHidden = false)
    {
        RecycleAll(instant: false);
        if (data is null or [] || prefab is null)
            return _active;

        OnBeforeSpawn(data);
        foreach (var (index, item) in data.Index())
        {
            var target = Take(prefab);
            _active.Add(target);
            target.Transform.Position = GetPosition(index, data.Count);
            PrepareForReuse(target);

            if (target is IDisplayData<TData> display)
                display.SetVisuals(item);
            else
                Logger.LogError($"BaseTargetSpawner: Prefab '{prefab.Name}' doesn't implement IDisplayData<{typeof(TData).Name}>!");
            if (idSelector is not null)
                target.SetId(idSelector(item));
            if (categorySelector is not null)
                target.SetCategory(categorySelector(item));
            afterSpawn?.Invoke(target, index, item);
        }

        if (spawnHidden)
            _active.ForEach(target => target.Owner.IsActive = true);
        else
            ShowAll();
        return _active;
    }

    public void ShowAll(bool instant = false) =>
        ForEachActive(target => target.Show(instant), pause: sequenceShow && !instant ? showStepDelay : 0);

    /// <summary>Hides the targets, which stay spawned.</summary>
    public void HideAll(bool instant) =>
        ForEachActive(target => target.Hide(instant), pause: sequenceHide && !instant ? hideStepDelay : 0);

    /// <summary>The world position of one of so many targets.</summary>
    protected virtual Vector2 GetPosition(int index, int count) => Pivot;

    protected virtual void PrepareForReuse(TargetBehavior target)
    {
        target.ResetForReuse();
        target.Hide(immediate: true);
        if (randomizeScale)
            target.Transform.LocalScale = new Vector2(Rng.Range(scaleRange));
        if (randomizeRotation)
            target.Transform.Rotation = Rng.Range(rotationRange);
    }

    protected virtual void OnBeforeSpawn<TData>(IReadOnlyList<TData> data) { }

    /// <summary>How many places to leave empty at the start, for the items to stand in the middle.</summary>
    private protected static int CenterOffset(int places, int items) => Math.Max(0, (places - items) / 2);

    private void ForEachActive(Action<TargetBehavior> action, float pause)
    {
        // The latest request wins: an earlier one that is still going round would undo it for the later targets.
        _sequence?.Stop();
        if (pause > 0 && Owner.IsActiveInScene)
            _sequence = StartRoutine(InTurn());
        else
            _active.FindAll(target => target.Exists()).ForEach(action);

        IEnumerator<Wait> InTurn()
        {
            for (int i = 0; i < _active.Count; i++)
            {
                if (!_active[i].Exists())
                    continue;

                action(_active[i]);
                yield return Wait.Seconds(pause);
            }
        }
    }

    /// <summary>Ends the current spawn. Its shows and hides end with it, or they would go on among the next one's targets.</summary>
    private Queue<TargetBehavior> ReleaseActive()
    {
        _sequence?.Stop();
        var released = new Queue<TargetBehavior>(_active);
        _active.Clear();
        return released;
    }
}
