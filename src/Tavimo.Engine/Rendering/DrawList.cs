using System.Runtime.InteropServices;

namespace Tavimo.Engine;

/// <summary>What an object takes from its ancestors when it is drawn.</summary>
internal readonly record struct Placement(Matrix3x2 LocalToWorld, float Opacity, Rect? Clip, Canvas? Canvas)
{
    public static Placement Origin => new(Matrix3x2.Identity, 1, null, null);
}

/// <summary>Every running renderer and camera of the loaded scenes, from back to front.</summary>
internal sealed class DrawList
{
    private readonly List<Entry> _entries = [];

    public ReadOnlySpan<Entry> Entries => CollectionsMarshal.AsSpan(_entries);
    public List<Camera> BaseCameras { get; } = [];

    /// <summary>The index of the frontmost entry in front of the cameras that holds what is behind it; -1 when none does.</summary>
    public int FrontmostHolder { get; private set; }

    public void Gather()
    {
        _entries.Clear();
        BaseCameras.Clear();
        for (int i = 0; i < Stage.Scenes.Count; i++)
            Gather(Stage.Scenes[i].Roots, Placement.Origin);

        _entries.Sort(static (a, b) => a.Rank.CompareTo(b.Rank));
        BaseCameras.Sort(static (a, b) => a.Depth.CompareTo(b.Depth));

        FrontmostHolder = _entries.FindLastIndex(static entry => entry is { Plane: > 0, Renderer.HoldsBehind: true });
    }

    private void Gather(IReadOnlyList<SceneObject> siblings, Placement parent)
    {
        for (int i = 0; i < siblings.Count; i++)
        {
            var each = siblings[i];
            if (!each.IsActiveInScene)
                continue;

            var placement = Place(each, parent);
            for (int j = 0; j < each.Components.Count; j++)
            {
                if (each.Components[j] is Renderer { IsRunning: true } renderer)
                    _entries.Add(new Entry(renderer, placement, _entries.Count));
                else if (each.Components[j] is Camera { IsRunning: true, Role: CameraRole.Base } camera)
                    BaseCameras.Add(camera);
            }

            Gather(each.Children, placement);
        }
    }

    private static Placement Place(SceneObject subject, Placement parent)
    {
        var localToWorld = subject.Transform.LocalToParent * parent.LocalToWorld;
        var clip = parent.Clip;
        if (subject.Rect is { } rect && subject.Get<Clipper>() is { IsRunning: true })
        {
            var own = rect.Bounds.Transformed(localToWorld);
            clip = clip?.Intersect(own) ?? own;
        }

        return new Placement(localToWorld, parent.Opacity * subject.Opacity, clip, subject.Get<Canvas>() ?? parent.Canvas);
    }

    /// <summary>A renderer in its place.</summary>
    public readonly struct Entry(Renderer renderer, Placement placement, int arrival)
    {
        public Renderer Renderer { get; } = renderer;
        public Placement Placement { get; } = placement;

        /// <summary>Negative behind the cameras, 0 for what they see, positive in front of them.</summary>
        public int Plane => Rank.Plane;

        public (int Plane, int Layer, int Order, int Arrival) Rank { get; } = (
            placement.Canvas is { Order: var order } ? order + (order < 0 ? 0 : 1) : 0,
            renderer.SortingLayer,
            renderer.SortingOrder,
            arrival);
    }
}
