namespace Tavimo.Player;

/// <summary>Accepts a piece on a target of the same id.</summary>
public sealed class MatchingIdDragRule : IDragDropRule
{
    public bool IsValid(IGameTarget? source, IGameTarget? destination) =>
        source is not null && destination is not null && source.Id == destination.Id;
}

/// <summary>Accepts a piece on a target of the same category.</summary>
public sealed class MatchingCategoryDragRule : IDragDropRule
{
    public bool IsValid(IGameTarget? source, IGameTarget? destination) =>
        source is not null && destination is not null && source.Category == destination.Category;
}

/// <summary>Accepts a piece wherever it is dropped.</summary>
public sealed class AlwaysTrueDragRule : IDragDropRule
{
    public bool IsValid(IGameTarget? source, IGameTarget? destination) => source is not null;
}
