namespace Tavimo.Engine;

/// <summary>
/// Marks what may show over any scene while it plays, such as a celebration: each scene that loads holds the pictures beneath
/// it for as long as that scene lives, even while it is hidden, so that they need no decoding when it appears.
/// </summary>
public sealed class KeptReady : Component
{
    private static readonly PerRun<List<KeptReady>> Made = new(() => []);

    public KeptReady() => Made.Value.Add(this);

    /// <summary>The pictures beneath every one that is on an object and has not been destroyed.</summary>
    internal static IEnumerable<Texture> Pictures =>
        Texture.PicturesOf(Made.Value.Where(each => each is { Owner: not null, IsDestroyed: false }).Select(each => each.Owner));
}
