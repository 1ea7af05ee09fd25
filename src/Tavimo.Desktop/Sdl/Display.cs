using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Tavimo.Desktop;

/// <summary>Why a window could not be opened, in one line for the user.</summary>
public sealed class DisplayException(string message) : Exception(message);

/// <summary>An SDL window with an OpenGL 3.3 context.</summary>
public unsafe class Display : IDisposable
{
    private readonly SDL_GLContextState* _context;
    private bool _verticalSync;

    /// <param name="onScreen">False asks for SDL's offscreen driver, which needs no display at all.</param>
    public Display(int width, int height, bool onScreen = true)
    {
        NativeHeap.ReturnLargeBlocks();
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, onScreen ? OnScreenDrivers : "offscreen");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");

        // Under a window manager that grabs the buttons, XInput2 has a quick click arrive twice. Without it, X hands over the
        // first finger as the mouse, which is the only one that the game follows anyway.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        Require(SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO), "found no display");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        const SDL_WindowFlags Flags =
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        Window = SDL_CreateWindow("Tavimo", width, height, Flags);
        _context = Window is null ? null : SDL_GL_CreateContext(Window);
        Require(_context is not null, "needs OpenGL 3.3");

        SDL_GL_SetSwapInterval(0);
        Gl = new GlDevice(GL.GetApi(name => SDL_GL_GetProcAddress(name)));
    }

    public IGraphicsDevice Graphics => Gl;

    /// <summary>Its size in pixels.</summary>
    public Vector2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Window, &width, &height);
            return new Vector2(width, height);
        }
    }

    internal SDL_Window* Window { get; }
    internal GlDevice Gl { get; }

    // Left to itself, SDL falls back on its offscreen driver, and the game would run on where nobody can see it.
    private static string OnScreenDrivers =>
        !OperatingSystem.IsLinux() ? "" : Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null ? "x11" : "x11,wayland";

    /// <summary>Shows what has been drawn.</summary>
    public void Present(bool verticalSync = false)
    {
        if (verticalSync != _verticalSync)
            SDL_GL_SetSwapInterval((_verticalSync = verticalSync) ? 1 : 0);
        SDL_GL_SwapWindow(Window);
    }

    public void SetIcon(Pixels icon)
    {
        // SDL wants the top row first and straight alpha.
        var image = new Pixels(icon.Width, icon.Height);
        for (int y = 0; y < icon.Height; y++)
        {
            for (int x = 0; x < icon.Width; x++)
            {
                image[x, icon.Height - 1 - y] = icon[x, y].WithAlpha(1);
                image.Row(icon.Height - 1 - y)[x * 4 + 3] = icon.AlphaAt(x, y);
            }
        }

        fixed (byte* first = image.Bytes)
        {
            var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PIXELFORMAT_RGBA32, (nint)first, icon.Width * 4);
            SDL_SetWindowIcon(Window, surface);
            SDL_DestroySurface(surface);
        }
    }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(Window);
    }

    private static void Require(bool succeeded, string otherwise)
    {
        if (!succeeded)
            throw new DisplayException($"Tavimo {otherwise}: {SDL_GetError()?.ReplaceLineEndings(" ")}");
    }
}
