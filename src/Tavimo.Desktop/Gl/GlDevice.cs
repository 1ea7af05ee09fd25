/*
 * Turns the app's draw calls into OpenGL commands on one context. The constructor binds a single
 * vertex array and its two buffers, and every later Draw refills those same buffers, so nothing
 * else may rebind them. Programs are linked through GlProgram and looked up by handle when
 * drawing. One framebuffer serves all texture targets: Bind swaps the attached texture and keeps
 * _target in step with it. Colours are blended as premultiplied by alpha.
 */
using Silk.NET.OpenGL;

namespace Tavimo.Desktop;

/// <summary>Draws with OpenGL 3.3 core.</summary>
internal sealed unsafe class GlDevice : IGraphicsDevice
{
    private readonly GL _gl;
    private readonly uint _framebuffer;
    private readonly Dictionary<uint, GlProgram> _programs = [];
    /// <summary>
    /// The texture being drawn into, or 0 for the window. Bind trusts it to skip needless switches,
    /// so it must match OpenGL's real state.
    /// </summary>
    private uint _target;

    public GlDevice(GL gl)
    {
        _gl = gl;
        _framebuffer = gl.GenFramebuffer();
        // Bound before the buffers, because the vertex array records the index buffer and the
        // attribute layout.
        gl.BindVertexArray(gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, gl.GenBuffer());
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.Disable(EnableCap.Dither);

        // Three pairs of floats and then four bytes, as in Vertex.
        for (uint attribute = 0; attribute < 4; attribute++)
        {
            bool isColor = attribute == 3;
            var type = isColor ? VertexAttribPointerType.UnsignedByte : VertexAttribPointerType.Float;
            gl.EnableVertexAttribArray(attribute);
            // The offsets are 0, 8, 16 and 24 bytes. The colour's bytes are normalised, so 255
            // reaches the shader as 1.
            gl.VertexAttribPointer(attribute, isColor ? 4 : 2, type, isColor, (uint)sizeof(Vertex), (void*)(attribute * sizeof(Vector2)));
        }
    }

    public string? ProcessorName => _gl.GetStringS(StringName.Renderer);

    /// <summary>Ten times the version of OpenGL, which from 3.3 on is also that of its shading language.</summary>
    public int ShaderLevel => _gl.GetInteger(GetPName.MajorVersion) * 10 + _gl.GetInteger(GetPName.MinorVersion);

    public uint CreateTexture(int width, int height, ReadOnlySpan<byte> pixels, TextureSampling sampling)
    {
        const TextureTarget Flat = TextureTarget.Texture2D;
        uint texture = _gl.GenTexture();
        int wrap = (int)(sampling.Repeat ? GLEnum.Repeat : GLEnum.ClampToEdge);
        int lastLevel = sampling.LastLevelOf(width, height);
        _gl.BindTexture(Flat, texture);
        _gl.TexParameter(Flat, TextureParameterName.TextureWrapS, wrap);
        _gl.TexParameter(Flat, TextureParameterName.TextureWrapT, wrap);
        // Without this limit OpenGL would expect mipmaps down to a single pixel and treat a
        // shorter chain as incomplete.
        _gl.TexParameter(Flat, TextureParameterName.TextureMaxLevel, lastLevel);
        GlProgram.ReadLevel(_gl, sampling.Mipmaps ? null : 0);

        for (int level = 0; level <= lastLevel; level++)
        {
            var (across, up) = TextureSampling.SizeAt(level, width, height);
            fixed (byte* first = pixels)
                _gl.TexImage2D(Flat, level, InternalFormat.Rgba8, (uint)across, (uint)up, 0, GLEnum.Rgba, GLEnum.UnsignedByte, first);
            // The levels lie one after another, four bytes a pixel, so a 4 by 4 level takes 64
            // bytes. An empty span stays empty here and gives a null pointer above, which reserves
            // each level without filling it.
            pixels = pixels[Math.Min(across * up * 4, pixels.Length)..];
        }

        return texture;
    }

    public void DeleteTexture(uint texture)
    {
        // The window becomes the target first, or _target would keep a deleted name, which OpenGL
        // may hand out again for a new texture.
        if (texture == _target)
            Bind(0);
        _gl.DeleteTexture(texture);
    }

    public bool TryCreateProgram(string vertexSource, string fragmentSource, out uint program, out string errors)
    {
        // The errors can hold compiler warnings even when linking succeeds; the result depends on
        // the handle alone.
        program = GlProgram.Link(_gl, vertexSource, fragmentSource, out errors);
        if (program != 0)
            _programs[program] = new GlProgram(_gl, program);
        return program != 0;
    }

    public void SetTarget(uint target, Rect viewport)
    {
        Bind(target);
        _gl.Viewport((int)viewport.X, (int)viewport.Y, (uint)viewport.Width, (uint)viewport.Height);
    }

    public void SetClip(Rect? clip)
    {
        Switch(EnableCap.ScissorTest, clip is not null);
        if (clip is not { } area)
            return;

        // Rounds the corners rather than the size, so that clips sharing an edge still meet: from
        // 10.4 to 20.6 becomes 10 to 21, a width of 11.
        var whole = Rect.Between(Vector2.Round(area.Min), Vector2.Round(area.Max));
        _gl.Scissor((int)whole.X, (int)whole.Y, (uint)whole.Width, (uint)whole.Height);
    }

    public void Clear(Color color)
    {
        // Multiplied by alpha to suit the blending, so half-transparent white clears to 0.5 in all
        // four channels. A clip still in force limits the clearing too.
        _gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        _gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    public void Draw(in DrawCall call, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<ushort> indices)
    {
        // The program must come from TryCreateProgram on this device, or the lookup throws.
        _programs[call.Program].Use(call);
        Switch(EnableCap.Blend, call.Blends);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, BufferUsageARB.StreamDraw);
        _gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StreamDraw);
        _gl.DrawElements(PrimitiveType.Triangles, (uint)indices.Length, DrawElementsType.UnsignedShort, null);
    }

    public void ReadPixels(uint target, int width, int height, Span<byte> pixels)
    {
        // Remembered so that reading a texture between draws leaves the target as it was.
        uint previous = _target;
        Bind(target);
        _gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        Bind(previous);
    }

    public void Finish() => _gl.Finish();

    private void Bind(uint target)
    {
        if (target == _target)
            return;

        // The old texture is let go even when the window comes next, or deleting it would not free it.
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        _gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, target, 0);
        if (target == 0)
            _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        _target = target;
    }

    private void Switch(EnableCap capability, bool on)
    {
        if (on)
            _gl.Enable(capability);
        else
            _gl.Disable(capability);
    }
}
