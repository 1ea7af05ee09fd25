using System.Runtime.InteropServices;

namespace Tavimo.Engine;

/// <summary>
/// The mouse or the finger that pressed first; others are ignored until it lets go. A press belongs, from start to end,
/// either to the widget that it landed on or to the scene beneath.
/// </summary>
public static class Pointer
{
    private static readonly PerRun<State> Run = new(() => new State());

    /// <summary>This frame's events, in order, of the presses that no widget took.</summary>
    public static ReadOnlySpan<PointerEvent> SceneEvents => CollectionsMarshal.AsSpan(Run.Value.ForScene);

    /// <summary>Whether a press began in this frame, whoever took it.</summary>
    public static bool WasPressed => Run.Value.WasPressed;

    /// <summary>What would keep a press at a window position from the scene.</summary>
    public static Renderer? BlockerAt(Vector2 position) => Compositor.BlockerAt(position);

    /// <summary>The widget that a press at a window position would go to.</summary>
    public static IPointerHandler? HandlerAt(Vector2 position) => BlockerAt(position)?.Owner.GetInParents<IPointerHandler>();

    internal static void Take(HostEvent next)
    {
        var state = Run.Value;
        if (next.Kind == HostEventKind.PointerDown)
        {
            // A second press of the same pointer means that its release was lost.
            if (state.HeldBy == next.PointerId)
                BreakOff();
            state.HeldBy ??= next.PointerId;
        }

        if (state.HeldBy != next.PointerId)
            return;

        if (next.Kind == HostEventKind.PointerCancel)
        {
            BreakOff();
            return;
        }

        var phase = next.Kind switch
        {
            HostEventKind.PointerDown => PointerPhase.Down,
            HostEventKind.PointerMove => PointerPhase.Move,
            _ => PointerPhase.Up,
        };
        state.Position = next.Position;
        state.Pending.Add((new PointerEvent(phase, next.Position), IsBrokenOff: false));
        if (phase == PointerPhase.Up)
            state.HeldBy = null;
    }

    /// <summary>Ends the press under way, if any, where the pointer was last seen. A widget takes that for no click.</summary>
    internal static void BreakOff()
    {
        var state = Run.Value;
        if (state.HeldBy is not null)
            state.Pending.Add((new PointerEvent(PointerPhase.Up, state.Position), IsBrokenOff: true));
        state.HeldBy = null;
    }

    internal static void Dispatch()
    {
        var state = Run.Value;
        state.ForScene.Clear();
        state.WasPressed = false;
        foreach (var (pointer, isBrokenOff) in state.Pending)
        {
            if (pointer.Phase == PointerPhase.Down)
            {
                var blocker = Compositor.BlockerAt(pointer.Position);
                state.WasPressed = true;
                state.IsForScene = blocker is null && View.Area.Contains(pointer.Position);
                state.Handler = blocker?.Owner.GetInParents<IPointerHandler>();
            }

            if (state.IsForScene)
            {
                state.ForScene.Add(pointer with { Position = View.Area.Clamp(pointer.Position) });
            }
            else if (state.Handler is { } handler and not Component { IsDestroyed: true })
            {
                bool isOver = !isBrokenOff && HandlerAt(pointer.Position) == handler;
                Log.Guard((handler, pointer, isOver), static to => to.handler.OnPointer(to.pointer, to.isOver));
            }
        }

        state.Pending.Clear();
    }

    private sealed class State
    {
        public readonly List<(PointerEvent Event, bool IsBrokenOff)> Pending = [];
        public readonly List<PointerEvent> ForScene = [];
        public long? HeldBy;
        public Vector2 Position;
        public IPointerHandler? Handler;
        public bool IsForScene, WasPressed;
    }
}
