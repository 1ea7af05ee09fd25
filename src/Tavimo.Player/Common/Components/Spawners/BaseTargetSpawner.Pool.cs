namespace Tavimo.Player;

public abstract partial class BaseTargetSpawner
{
    private readonly Stack<TargetBehavior> _pool = [];

    /// <summary>Hides the targets and takes them back.</summary>
    public void RecycleAll(bool instant)
    {
        var leaving = ReleaseActive();
        if (instant || !Owner.IsActiveInScene)
            ReturnAll(leaving);
        else if (leaving.Count > 0)
            StartRoutine(Recycle(leaving, pause: sequenceHide ? hideStepDelay : 0));
    }

    /// <summary>Destroys the spawned targets and the pooled ones.</summary>
    public void DestroyAll()
    {
        foreach (var target in ReleaseActive().Concat(_pool))
            target.Owner.Destroy();
        _pool.Clear();
    }

    protected override void Awake()
    {
        if (!usePooling || prefab is null)
            return;

        for (int i = 0; i < prewarm; i++)
            _pool.Push(Make(prefab));
    }

    private IEnumerator<Wait> Recycle(Queue<TargetBehavior> leaving, float pause)
    {
        try
        {
            while (leaving.TryDequeue(out var next))
            {
                var target = next;
                if (target.IsVisibleAndActive)
                {
                    target.Hide(callback: () => Return(target));
                    if (pause > 0)
                        yield return Wait.Seconds(pause);
                }
                else if (target.Visibility is { } visibility)
                {
                    visibility.AfterHiding(() => Return(target));
                }
                else
                {
                    Return(target);
                }
            }
        }
        finally
        {
            // The spawner may be deactivated before every target has had its turn.
            ReturnAll(leaving);
        }
    }

    private TargetBehavior Make(Template template)
    {
        var instance = template.Instantiate(Origin);
        instance.IsActive = false;
        return instance.Get<TargetBehavior>() ?? throw new InvalidOperationException($"Template '{instance.Name}' is not a target.");
    }

    private TargetBehavior Take(Template template)
    {
        while (usePooling && _pool.TryPop(out var target))
        {
            if (!target.Exists())
                continue;

            // The game may have shown it again since, or left it sliding to where it was dropped.
            target.Owner.IsActive = false;
            Tween.KillAll(target.Owner);
            Origin.Add(target.Owner);
            return target;
        }

        return Make(template);
    }

    private void ReturnAll(Queue<TargetBehavior> targets)
    {
        while (targets.TryDequeue(out var target))
            Return(target);
    }

    private void Return(TargetBehavior target)
    {
        if (!target.Exists())
            return;

        // Left active, a hidden target would go on catching taps and drops.
        target.Owner.IsActive = false;
        if (usePooling)
            _pool.Push(target);
        else
            target.Owner.Destroy();
    }
}
