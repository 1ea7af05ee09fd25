namespace Tavimo.Player;

/// <summary>The component that the tween animations of an object register with.</summary>
public interface IAnimationCarrier
{
    IReadOnlyList<BaseInOutAnimation> InAnimations { get; }
    IReadOnlyList<BaseInOutAnimation> OutAnimations { get; }
    IReadOnlyList<BaseIdleAnimation> IdleAnimations { get; }
    AudioKeyRef InSound { get; }
    AudioKeyRef OutSound { get; }

    void AddInAnimation(BaseInOutAnimation animation);

    void AddOutAnimation(BaseInOutAnimation animation);

    void AddIdleAnimation(BaseIdleAnimation animation);
}

/// <summary>Marks a component that drives the tween animator beside it, which then starts nothing and plays no sound itself.</summary>
public interface IAnimationDriver;
