namespace Tavimo.Player;

/// <summary>Reveals a faint picture by raising its alpha.</summary>
public sealed class FadeRevealResolution(float toAlpha = 1, Action? onReveal = null) : IResolution
{
    private readonly float _toAlpha = toAlpha;
    private readonly Action? _onReveal = onReveal;

    public bool Apply(IGameTarget t)
    {
        var revealable = t as RevealableTarget;
        revealable?.Reveal();
        if (revealable?.Icon is not { } icon)
        {
            Logger.LogError($"FadeRevealResolution: No renderer found on target {t.Id}");
            return false;
        }

        RevealAlpha.Set(icon, _toAlpha);
        _onReveal?.Invoke();
        return true;
    }
}

/// <summary>Reveals a target with its show animation, and calls back when that has played.</summary>
public class AnimatedRevealResolution(Action? onRevealed = null) : IResolution
{
    private readonly Action? _onRevealed = onRevealed;

    public bool Apply(IGameTarget t)
    {
        (t as RevealableTarget)?.Reveal();
        var target = t.Transform.Owner;
        if (target.Get<VisibilityAnimator>() is { } visibility)
        {
            visibility.Show(_onRevealed);
            return true;
        }

        if (((t as ISpriteAccess)?.MainSpriteRenderer ?? target.Get<SpriteRenderer>()) is { } renderer)
            renderer.Alpha = 1;
        _onRevealed?.Invoke();
        return true;
    }
}

/// <summary>Reveals a target with its show animation, and then has something said.</summary>
public sealed class RevealAndSpeakResolution(Action? afterReveal) : AnimatedRevealResolution(afterReveal);
