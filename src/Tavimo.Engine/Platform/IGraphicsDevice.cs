namespace Tavimo.Engine;

/// <summary>Draws triangles. Pixels are premultiplied RGBA bytes with the bottom row first; handles are never 0.</summary>
public interface IGraphicsDevice
{
    /// <summary>Makes a texture of pixels, which its mipmaps follow. Without any it is blank, to be drawn into.</summary>
    uint CreateTexture(int width, int height, ReadOnlySpan<byte> pixels, TextureSampling sampling);

    void DeleteTexture(uint texture);

    /// <summary>Compiles and links a program, or says why it could not.</summary>
    bool TryCreateProgram(string vertexSource, string fragmentSource, out uint program, out string errors);

    /// <summary>Directs what follows into a part of a texture, or of the window when <paramref name="target"/> is 0.</summary>
    void SetTarget(uint target, Rect viewport);

    /// <summary>Keeps what follows inside a rectangle of pixels.</summary>
    void SetClip(Rect? clip);

    void Clear(Color color);

    void Draw(in DrawCall call, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<ushort> indices);

    /// <summary>Reads a whole texture, or the window when <paramref name="target"/> is 0.</summary>
    void ReadPixels(uint target, int width, int height, Span<byte> pixels);

    /// <summary>Returns once everything asked for so far has really been drawn.</summary>
    void Finish();
}
