namespace Tavimo.Engine;

/// <summary>The things that can happen to the window.</summary>
public enum HostEventKind
{
    PointerDown,
    PointerMove,
    PointerUp,

    /// <summary>The system took a touch away, for a gesture of its own or because it was a palm.</summary>
    PointerCancel,

    /// <summary>Characters were typed.</summary>
    Text,
    Backspace,
    Minimized,
    Restored,

    /// <summary>What the window showed was lost, as when something covered it, and must be drawn again.</summary>
    Exposed,
    CloseRequested,
}

/// <summary>Something that happened to the window. Positions are pixels from its bottom-left corner.</summary>
/// <param name="PointerId">Tells the mouse and each finger apart.</param>
public readonly record struct HostEvent(HostEventKind Kind, Vector2 Position = default, long PointerId = 0, string Text = "");
