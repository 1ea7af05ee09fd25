/*
 * Hands its mesh to the batch with a white texture and the renderer's colour; without one, nothing
 * is drawn.
 */
namespace Tavimo.Engine;

/// <summary>Draws a mesh.</summary>
public sealed class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    public override Rect LocalBounds => Mesh?.Bounds ?? default;

    protected internal override void Draw(Batch batch)
    {
        if (Mesh is not null)
            batch.Mesh(Mesh, Texture.White, Color);
    }
}
