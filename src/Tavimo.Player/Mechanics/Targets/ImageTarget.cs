/*
 * Keeps the picture in IconSprite and passes it to the renderer; without a renderer, only the
 * property changes.
 */
namespace Tavimo.Player;

/// <summary>A target that shows a picture.</summary>
public class ImageTarget : TargetBehavior, ISpriteDisplay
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
