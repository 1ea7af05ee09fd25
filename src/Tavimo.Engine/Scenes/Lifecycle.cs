/*
 * Takes components through each frame in execution order. One that begins to run is queued by
 * Schedule; the next Update or LateUpdate starts whatever is queued, enrols it for the hooks that
 * its type overrides, and then visits its own list. Components that stop stay listed until that
 * list's next visit. Deferred actions wait for EndFrame.
 */
using System.Reflection;

namespace Tavimo.Engine;

/// <summary>Gives running components their start and their frames, in execution order.</summary>
public static class Lifecycle
{
    private static readonly Dictionary<Type, Hooks> HooksByType = [];
    private static readonly PerRun<State> Run = new(() => new State());

    [Flags]
    private enum Hooks { None = 0, Update = 1, LateUpdate = 2 }

    /// <summary>Does something once this frame has been drawn, when nothing is iterating the scene.</summary>
    public static void AtEndOfFrame(Action action) => Run.Value.Deferred.Enqueue(action);

    internal static void Schedule(Component component)
    {
        if (component.IsScheduled)
            return;

        component.IsScheduled = true;
        InsertInOrder(Run.Value.Joining, component);
    }

    /// <summary>Starts the components that have been enabled since the last call, and enrols them for frames.</summary>
    internal static void StartNewcomers()
    {
        var state = Run.Value;
        while (state.Joining is [var component, ..])
        {
            state.Joining.RemoveAt(0);
            // Cleared before the start hook, so that a component which turns itself off and on in
            // there is queued again.
            component.IsScheduled = false;
            if (component is { IsRunning: true, HasStarted: false })
                Log.Guard(component, static component => component.RunStart());

            // One that stopped while queued is enrolled unstarted; a visit drops it, and running
            // again queues it for its start.
            var hooks = HooksOf(component.GetType());
            if (hooks.HasFlag(Hooks.Update) && !state.Updating.Contains(component))
                InsertInOrder(state.Updating, component);
            if (hooks.HasFlag(Hooks.LateUpdate) && !state.LateUpdating.Contains(component))
                InsertInOrder(state.LateUpdating, component);
        }
    }

    internal static void Update() => Visit(Run.Value.Updating, static component => component.RunUpdate());

    internal static void LateUpdate() => Visit(Run.Value.LateUpdating, static component => component.RunLateUpdate());

    internal static void EndFrame()
    {
        // An action queued by another action still runs in this call.
        while (Run.Value.Deferred.TryDequeue(out var action))
            Log.Guard(action, static action => action());
    }

    /// <summary>Inserts behind every component of the same or an earlier order, so that ties keep their arrival order.</summary>
    internal static void InsertInOrder(List<Component> components, Component component)
    {
        // A 0 joining -5, 0, 0, 10 passes only the 10 and lands at index 3.
        int index = components.Count;
        while (index > 0 && components[index - 1].ExecutionOrder > component.ExecutionOrder)
            index--;
        components.Insert(index, component);
    }

    private static void Visit(List<Component> components, Action<Component> hook)
    {
        StartNewcomers();
        components.RemoveAll(static component => !component.IsRunning);
        foreach (var component in components)
        {
            // An earlier hook may have stopped it. One that a hook enables goes to Joining, which
            // leaves this list unchanged under the loop.
            if (component.IsRunning)
                Log.Guard(component, hook);
        }
    }

    private static Hooks HooksOf(Type type)
    {
        if (!HooksByType.TryGetValue(type, out var hooks))
            HooksByType[type] = hooks = Overridden(Hooks.Update) | Overridden(Hooks.LateUpdate);
        return hooks;

        Hooks Overridden(Hooks hook)
        {
            // Each flag must be named exactly as its method. The lookup gives the most derived
            // override, so Component declares it only when nothing overrides it.
            var method = type.GetMethod(hook.ToString(), BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!;
            return method.DeclaringType == typeof(Component) ? Hooks.None : hook;
        }
    }

    private sealed class State
    {
        public readonly List<Component> Joining = [], Updating = [], LateUpdating = [];
        public readonly Queue<Action> Deferred = new();
    }
}
