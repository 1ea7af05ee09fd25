using SDL;
using static SDL.SDL3;

namespace Tavimo.Desktop;

/// <summary>Tells, in a small window of its own, why the app closes before its window opens, for a start from a menu.</summary>
internal static unsafe class StartingNotice
{
    /// <summary>Shows the notice and waits until it is closed; nothing when no window can be opened, as without a display.</summary>
    public static void Show(string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Tavimo", message, null);
}
