namespace Tavimo.Player;

/// <summary>Selects the tapped target, which is accepted only once.</summary>
public sealed class SelectAndLockResolution : IResolution
{
    public bool Apply(IGameTarget? t) => t is TargetBehavior target && target.TrySelect();
}

/// <summary>Selects the tapped target, which is accepted only once, and takes it away.</summary>
public sealed class SelectAndHideResolution : IResolution
{
    public bool Apply(IGameTarget? t)
    {
        if (t is not TargetBehavior target || !target.TrySelect())
            return false;

        if (target.Get<VisibilityAnimator>() is { } visibility)
            visibility.Hide();
        else
            target.Owner.IsActive = false;
        return true;
    }
}
