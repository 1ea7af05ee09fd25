namespace Tavimo.Games.Park.SplitCards;

/// <summary>A set of cards, how they are cut, and the scene objects that show them.</summary>
public sealed class SplitCardsCategory
{
    public Sprite? categoryIcon;
    public SliceOrientation sliceOrientation = SliceOrientation.Vertical;

    /// <summary>The share of a card that its left or its top half gets, from 0.1 to 0.9.</summary>
    public float slicePoint = 0.5f;

    /// <summary>Shows the right or the bottom half, and asks for the other.</summary>
    public bool flipVisibleHalf;

    public required GridSpawner halvesSpawner;

    /// <summary>Holds the visible half and the drop zone.</summary>
    public required VisibilityAnimator cardContainer;

    public required SpriteRenderer visibleHalf;
    public required DropZoneTarget dropZone;

    /// <summary>Where in the world the container goes when its card is whole.</summary>
    public Vector2 exitTargetPosition;

    [SpriteKeyRef]
    public string[] cardKeys = [];
}
