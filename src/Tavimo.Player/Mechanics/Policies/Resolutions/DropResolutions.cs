namespace Tavimo.Player;

/// <summary>Takes the dropped piece away.</summary>
public sealed class HideSourceResolution(bool hideImmediate = false) : IDragDropResolution
{
    public bool Apply(IGameTarget? source, IGameTarget? destination)
    {
        if (!source.IsPresent() || !destination.IsPresent())
            return false;

        (source as TargetBehavior)?.Hide(hideImmediate);
        return true;
    }
}

/// <summary>Lets the dropped piece vanish into its destination.</summary>
public sealed class MergeAndHideResolution(bool selectDestination = true) : IDragDropResolution
{
    public bool Apply(IGameTarget? source, IGameTarget? destination)
    {
        if (!source.IsPresent() || !destination.IsPresent())
            return false;

        source.Transform.Position = destination.Transform.Position;
        (source as TargetBehavior)?.Hide();
        if (selectDestination)
            (destination as TargetBehavior)?.Select();
        return true;
    }
}

/// <summary>Lets the dropped piece and its destination change places.</summary>
public sealed class SwapPositionResolution : IDragDropResolution
{
    public bool Apply(IGameTarget? source, IGameTarget? destination)
    {
        if (!source.IsPresent() || !destination.IsPresent())
            return false;

        (source.Transform.Position, destination.Transform.Position) = (destination.Transform.Position, source.Transform.Position);
        return true;
    }
}

/// <summary>Accepts a drop and does nothing about it.</summary>
public sealed class NoOpResolution : IDragDropResolution
{
    public bool Apply(IGameTarget? source, IGameTarget? destination) => true;
}
