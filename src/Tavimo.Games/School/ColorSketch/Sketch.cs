namespace Tavimo.Player.Games.School.ColorSketch;

/// <summary>A picture to colour, which names the layers that it shows before it is made.</summary>
public sealed class Sketch(Func<SceneObject> build, IReadOnlyList<Sprite>? layers = null) : Template(build)
{
    public IReadOnlyList<Sprite> Layers { get; } = layers ?? [];
}
