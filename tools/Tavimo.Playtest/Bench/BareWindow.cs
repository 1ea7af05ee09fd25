/*
 * Draws one picture over a whole display through OpenGL, for the measurements that compare the app
 * with a bare minimum. The constructor does the costly work once: it unpacks and decodes the
 * picture, uploads it as a texture and builds the shader program. Each Draw then reuses that
 * texture and program, so a caller can repeat it frame after frame.
 */
using SDL;
using Silk.NET.OpenGL;
using Tavimo.Desktop;

namespace Tavimo.Playtest;

/// <summary>The floor that the app is held to: a clear and one backdrop over the whole window, in plain OpenGL with no engine.</summary>
internal sealed class BareWindow
{
    /// <summary>
    /// Makes the corners from the vertex number alone, so no vertex buffer is filled. Numbers 0 to
    /// 3 give uv (0,0), (1,0), (0,1) and (1,1); number 2, for one, lands at (-1, 1). Draw must
    /// therefore ask for exactly four vertices, as a strip.
    /// </summary>
    private const string Corners = """
        #version 330 core
        out vec2 uv;
        void main() { uv = vec2(gl_VertexID & 1, gl_VertexID >> 1); gl_Position = vec4(uv * 2.0 - 1.0, 0.0, 1.0); }
        """;

    private const string Colors = """
        #version 330 core
        uniform sampler2D picture;
        in vec2 uv;
        out vec4 color;
        void main() { color = texture(picture, uv); }
        """;

    private readonly GL _gl = GL.GetApi(name => SDL3.SDL_GL_GetProcAddress(name));
    private readonly Display _display;
    private readonly uint _program, _texture;

    public BareWindow(Display display)
    {
        using var builtin = System.IO.Compression.ZipFile.OpenRead(Path.Combine(new ContentSettings().Folder, "builtin.zip"));
        using var file = new MemoryStream();
        builtin.Entries.First(entry => entry.FullName.Contains("backdrops/splash")).Open().CopyTo(file);
        var picture = Pixels.Decode(file.ToArray());

        _display = display;
        _texture = display.Graphics.CreateTexture(picture.Width, picture.Height, picture.Bytes, sampling: default);
        if (!display.Graphics.TryCreateProgram(Corners, Colors, out _program, out string errors))
            throw new PlaytestException(errors);
    }

    /// <summary>Draws a frame, and waits until it has really been drawn.</summary>
    public void Draw()
    {
        var graphics = _display.Graphics;
        graphics.SetTarget(0, new Rect(Vector2.Zero, _display.Size));
        graphics.SetClip(null);
        graphics.Clear(Color.Black);
        _gl.Disable(EnableCap.Blend);
        _gl.UseProgram(_program);
        _gl.ActiveTexture(TextureUnit.Texture0);
        _gl.BindTexture(TextureTarget.Texture2D, _texture);
        _gl.DrawArrays(PrimitiveType.TriangleStrip, 0, 4);
        graphics.Finish();
    }
}
