namespace Tavimo.Games.Masjid.HisOrHers;

/// <summary>A thing that floats over its shadow while it waits, and leaves both behind while it is carried.</summary>
public sealed class HisOrHersDraggableItem : DraggableImageTarget
{
    public SpriteRenderer? shadowRenderer;

    /// <summary>The idle animation of its picture.</summary>
    public BaseIdleAnimation? idleAnim;

    /// <summary>How far below the item its picture hangs while it is carried.</summary>
    public float dragVisualOffset = 2;

    public override void OnDragStart()
    {
        base.OnDragStart();
        shadowRenderer?.Enabled = false;
        idleAnim?.Enabled = false;
        PlacePicture(Vector2.Zero);
    }

    public override void OnDragEnd()
    {
        base.OnDragEnd();
        idleAnim?.Enabled = true;
        PlacePicture(Vector2.Zero);
    }

    public override void OnReturnToOriginalPosition()
    {
        base.OnReturnToOriginalPosition();
        shadowRenderer?.Enabled = true;
    }

    protected override void Update()
    {
        if (IsDragging)
            PlacePicture(new Vector2(0, -dragVisualOffset));
    }

    private void PlacePicture(Vector2 localPosition) => icon?.Transform.LocalPosition = localPosition;
}
