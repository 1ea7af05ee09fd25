namespace Tavimo.Player;

/// <summary>Sends refused pieces home.</summary>
public static class DragDropHelper
{
    /// <summary>Puts a piece back, at once, where its drag began.</summary>
    public static void ReturnToOrigin(IGameTarget? source)
    {
        if (source is not IDraggableTarget piece || !piece.IsPresent())
            return;

        piece.Transform.Position = piece.OriginalPosition;
        piece.OnReturnToOriginalPosition();
    }
}
