namespace Tavimo.Engine;

/// <summary>One holder's hold on some pictures, which it lets go of once, when it is disposed of.</summary>
public sealed class PictureHold : IDisposable
{
    private List<Texture>? _pictures;

    /// <summary>Holds each picture once, however often it is named.</summary>
    public PictureHold(IEnumerable<Texture> pictures)
    {
        _pictures = [.. pictures.Distinct()];
        _pictures.ForEach(picture => picture.Hold());
    }

    public IReadOnlyList<Texture> Pictures => _pictures ?? [];

    /// <summary>
    /// Holds every picture that the renderers beneath a part may draw, but for those in branches that are hidden, such as the
    /// figure of the other child, as a popup does before it opens.
    /// </summary>
    public static PictureHold Of(SceneObject part) => new(Texture.PicturesOf([part], activeOnly: true));

    public void Dispose()
    {
        _pictures?.ForEach(picture => picture.LetGo());
        _pictures = null;
    }
}
