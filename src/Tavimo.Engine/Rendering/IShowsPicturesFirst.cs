namespace Tavimo.Engine;

/// <summary>A component that will show pictures as soon as its scene plays which no object of the scene shows yet.</summary>
public interface IShowsPicturesFirst
{
    /// <summary>
    /// Asked while its scene loads, before anything in it has woken, so that they are ready with the scene, which holds them
    /// until its first frame has played: by then the component holds them itself.
    /// </summary>
    IEnumerable<Texture> PicturesShownFirst();
}
