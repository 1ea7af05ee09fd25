namespace Tavimo.Engine;

/// <summary>
/// Draws what lies beneath it straight onto the view, in layout pixels from the middle. A canvas inside another keeps its
/// place in the layout but is drawn at its own order.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>Canvases are drawn by rising order: the negative ones behind the cameras, the others in front.</summary>
    public int Order { get; init; }

    /// <summary>An object that carries a canvas as large as the view.</summary>
    public static SceneObject Root(string name, int order) =>
        new(name) { new RectTransform { Size = View.LayoutSize }, new Canvas { Order = order } };
}
