namespace Tavimo.Engine;

/// <summary>Graphics for a headless host that draw nothing, but count what they are asked to make and to do.</summary>
public sealed class CountingGraphics : IGraphicsDevice
{
    // Freed names are given out again, lowest first, as a graphics driver does, so that a new texture can look like an old one.
    private readonly SortedSet<uint> _freed = [];
    private uint _lastTexture;

    /// <summary>How many textures it holds.</summary>
    public int Textures { get; private set; }

    /// <summary>How many programs it has compiled.</summary>
    public int Programs { get; private set; }

    /// <summary>How many targets, clips, clears and draws it has been asked for.</summary>
    public int Calls { get; private set; }

    /// <summary>The part of its target that the last target was set to.</summary>
    public Rect Viewport { get; private set; }

    public uint CreateTexture(int width, int height, ReadOnlySpan<byte> pixels, TextureSampling sampling)
    {
        Textures++;
        if (_freed.Count == 0)
            return ++_lastTexture;

        uint reused = _freed.Min;
        _freed.Remove(reused);
        return reused;
    }

    public void DeleteTexture(uint texture)
    {
        Textures--;
        _freed.Add(texture);
    }

    public bool TryCreateProgram(string vertexSource, string fragmentSource, out uint program, out string errors)
    {
        (program, errors) = ((uint)++Programs, "");
        return true;
    }

    public void SetTarget(uint target, Rect viewport) => (Viewport, Calls) = (viewport, Calls + 1);

    public void SetClip(Rect? clip) => Calls++;

    public void Clear(Color color) => Calls++;

    public void Draw(in DrawCall call, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<ushort> indices) => Calls++;

    public void ReadPixels(uint target, int width, int height, Span<byte> pixels) { }

    public void Finish() { }
}
