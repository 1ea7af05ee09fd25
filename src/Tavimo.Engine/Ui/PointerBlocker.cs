namespace Tavimo.Engine;

/// <summary>Stops the presses that land in its object's rectangle, without drawing anything.</summary>
public sealed class PointerBlocker : Renderer
{
    public PointerBlocker() => BlocksPointer = true;

    public override Rect LocalBounds => Owner.Rect?.Bounds ?? default;

    protected internal override void Draw(Batch batch) { }
}
