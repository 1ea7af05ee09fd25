/*
 * Keeps the colour in Value even without a renderer, and offers that renderer to the base class
 * for sorting during a drag.
 */
namespace Tavimo.Player;

/// <summary>A piece that shows a colour.</summary>
public class DraggableColorTarget : DraggableTarget, IDisplayData<Color>, ISpriteAccess
{
    public SpriteRenderer? colorTarget;

    public Color Value { get; private set; }
    public SpriteRenderer? MainSpriteRenderer => colorTarget;

    public void SetVisuals(Color data)
    {
        Value = data;
        colorTarget?.Color = data;
    }
}
