/*
 * Applies an accepted drop: after checking that both targets are present, it copies the chosen
 * properties from the destination to the piece, hides the destination if asked, then selects the
 * piece and stops it from being dragged again. A missing target is logged and returns false before
 * anything has changed.
 */
namespace Tavimo.Player;

/// <summary>Sets the dropped piece on its destination and locks it there.</summary>
public sealed class SnapToDestinationResolution(
    bool snapPosition = true,
    bool snapRotation = false,
    bool snapScale = false,
    bool snapSortingOrder = false,
    int sortingOrderOffset = 0,
    bool hideDestination = false) : IDragDropResolution
{
    public bool Apply(IGameTarget? source, IGameTarget? destination)
    {
        if (!source.IsPresent() || !destination.IsPresent())
        {
            Logger.LogError("SnapToTransformResolution: source or destination transform is null!");
            return false;
        }

        if (snapPosition)
            source.Transform.Position = destination.Transform.Position;
        if (snapRotation)
            source.Transform.Rotation = destination.Transform.Rotation;
        if (snapScale)
            source.Transform.LocalScale = destination.Transform.LocalScale;
        // Needs a renderer on both sides, otherwise the order stays as it is. With a destination
        // at 5 and an offset of 1, the piece is drawn at 6.
        if (snapSortingOrder && destination is ISpriteAccess { MainSpriteRenderer: { } beneath })
            (source as ISpriteAccess)?.MainSpriteRenderer?.SortingOrder = beneath.SortingOrder + sortingOrderOffset;
        if (hideDestination)
            (destination as TargetBehavior)?.Hide();

        (source as TargetBehavior)?.Select();
        (source as IDraggableTarget)?.SetDraggable(false);
        return true;
    }
}
