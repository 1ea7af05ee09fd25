/*
 * Keeps the picture in IconSprite even without a renderer, and offers that renderer to the base
 * class for sorting during a drag.
 */
namespace Tavimo.Player;

/// <summary>A piece that shows a picture.</summary>
public class DraggableImageTarget : DraggableTarget, ISpriteDisplay
{
    public SpriteRenderer? icon;

    public Sprite? IconSprite { get; private set; }
    public SpriteRenderer? MainSpriteRenderer => icon;

    public void SetVisuals(Sprite? data)
    {
        IconSprite = data;
        icon?.Sprite = data;
    }
}
