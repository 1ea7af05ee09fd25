namespace Tavimo.Player;

/// <summary>Accepts the target whose id is the one wanted at the moment of the tap.</summary>
public sealed class IsIdEqualsRule(Func<string?> getter) : ITargetRule
{
    private readonly Func<string?> _getId = getter;

    public bool IsValid(IGameTarget t) => t.Id == _getId();
}

/// <summary>Accepts any target of the category wanted at the moment of the tap.</summary>
public sealed class MatchesCategoryRule(Func<string?> getter) : ITargetRule
{
    private readonly Func<string?> _getCategory = getter;

    public bool IsValid(IGameTarget t) => t.Category == _getCategory();
}

/// <summary>Accepts a revealable target that is still faint.</summary>
public sealed class IsNotRevealedRule : ITargetRule
{
    public bool IsValid(IGameTarget? t) => t is RevealableTarget { Revealed: false };
}

/// <summary>Accepts every tap.</summary>
public sealed class AlwaysTrueRule : ITargetRule
{
    public bool IsValid(IGameTarget? t) => true;
}
