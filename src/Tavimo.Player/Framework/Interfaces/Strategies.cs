namespace Tavimo.Player;

/// <summary>Decides whether a tap is right.</summary>
public interface ITargetRule
{
    bool IsValid(IGameTarget t);
}

/// <summary>Carries out a right tap.</summary>
public interface IResolution
{
    /// <returns>False when the action failed after all.</returns>
    bool Apply(IGameTarget t);
}

/// <summary>Decides whether a drop is right. A drop on nothing has no destination.</summary>
public interface IDragDropRule
{
    bool IsValid(IGameTarget source, IGameTarget? destination);
}

/// <summary>Carries out a right drop.</summary>
public interface IDragDropResolution
{
    /// <returns>False when the action failed after all.</returns>
    bool Apply(IGameTarget source, IGameTarget? destination);
}

/// <summary>Says when a step is complete.</summary>
public interface IProgressRule
{
    bool IsComplete { get; }

    void Reset();

    /// <summary>Hears of each successful action, with the target tapped or dropped on.</summary>
    void OnResolved(IGameTarget? t);
}
