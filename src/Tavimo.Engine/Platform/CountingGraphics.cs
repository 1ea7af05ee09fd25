namespace Tavimo.Engine;

/// <summary>Graphics for a headless host that draw nothing, but count what they are asked to make.</summary>
public sealed class CountingGraphics : IGraphicsDevice
{
    private uint _lastTexture;

    /// <summary>How many textures it holds.</summary>
    public int Textures { get; private set; }

    /// <summary>How many programs it has compiled.</summary>
    public int Programs { get; private set; }

    public uint CreateTexture(int width, int height, ReadOnlySpan<byte> pixels, TextureSampling sampling)
    {
        Textures++;
        return ++_lastTexture;
    }

    public void DeleteTexture(uint texture) => Textures--;

    public bool TryCreateProgram(string vertexSource, string fragmentSource, out uint program, out string errors)
    {
        (program, errors) = ((uint)++Programs, "");
        return true;
    }

    public void SetTarget(uint target, Rect viewport) { }

    public void SetClip(Rect? clip) { }

    public void Clear(Color color) { }

    public void Draw(in DrawCall call, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<ushort> indices) { }

    public void ReadPixels(uint target, int width, int height, Span<byte> pixels) { }

    public void Finish() { }
}
