using System.Collections;

namespace Tavimo.Engine;

/// <summary>Tracks that play together, written as a list: <c>Clip pop = [Track.Scale()…, Track.Opacity()…];</c></summary>
public sealed class Clip : IEnumerable<Track>
{
    private readonly List<Track> _tracks = [];

    /// <summary>The seconds that its longest track takes.</summary>
    public float Length => _tracks.Count == 0 ? 0 : _tracks.Max(track => track.Length);

    public static implicit operator Clip(Track only) => [only];

    public void Add(Track track) => _tracks.Add(track);

    public IEnumerator<Track> GetEnumerator() => _tracks.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
