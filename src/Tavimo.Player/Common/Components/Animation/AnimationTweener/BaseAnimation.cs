namespace Tavimo.Player;

/// <summary>Describes one tweened change, which the carrier on its object plays.</summary>
public abstract class BaseAnimation : Component
{
    /// <summary>The object that is animated; the component's own when absent.</summary>
    public SceneObject? TargetObject;

    protected RectTransform? targetRectTransform;
    protected StateMachine? stateAnimator;
    protected bool useRectTransform;
    protected IAnimationCarrier? animationsCarrier;

    protected SceneObject Target => TargetObject ?? Owner;

    /// <summary>Replaces the carrier, without registering with it.</summary>
    public void SetAnimationsCarrier(IAnimationCarrier? carrier) => animationsCarrier = carrier;

    public void SetTarget(SceneObject target)
    {
        TargetObject = target;
        if (target.Rect is { } rect)
            (targetRectTransform, useRectTransform) = (rect, true);
    }

    protected abstract void SubscribeToCarrier(IAnimationCarrier carrier);

    protected override void Awake()
    {
        stateAnimator = Get<StateMachine>();
        SetTarget(Target);
        animationsCarrier = Get<IAnimationCarrier>();
        if (animationsCarrier is null)
            Log.Error($"IAnimationCarrier is not assigned to {Name}");
        else
            SubscribeToCarrier(animationsCarrier);
    }

    /// <summary>What a fade works on: a widget's image, else the given sprite renderers, else all those of the target.</summary>
    private protected List<Renderer> FindFadedRenderers(List<SpriteRenderer> overrides, bool activeOnly) =>
        useRectTransform ? [.. Target.GetAll<Image>().Take(1)]
        : overrides.Count > 0 ? [.. overrides]
        : [.. Target.GetAllInChildren<SpriteRenderer>(activeOnly)];

    private protected Sequence Together(IEnumerable<Tween> tweens) =>
        tweens.Aggregate(new Sequence(Target), (sequence, tween) => sequence.Join(tween));
}
