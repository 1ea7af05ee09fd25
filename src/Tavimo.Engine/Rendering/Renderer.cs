namespace Tavimo.Engine;

/// <summary>A component that draws: through the cameras, or on its canvas when it lies beneath one.</summary>
public abstract class Renderer : Component
{
    // What it holds while it is active, so that its pixels are there whenever it draws.
    private readonly Holding _holding = new();

    /// <summary>Multiplies what it draws.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The alpha of <see cref="Color"/>.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>What it is drawn with; the default sprite shader when absent. Renderers may share one.</summary>
    public Material? Material
    {
        get;
        set
        {
            field = value;
            PicturesChanged();
        }
    }

    /// <summary>Values of its own that take the place of the material's.</summary>
    public PropertyBlock? Overrides
    {
        get;
        set
        {
            field = value;
            PicturesChanged();
        }
    }

    /// <summary>Higher layers are drawn in front, whatever the order.</summary>
    public int SortingLayer { get; set; }

    /// <summary>Higher orders are drawn in front; equal ones in the order of the hierarchy.</summary>
    public int SortingOrder { get; set; }

    /// <summary>On a canvas: presses inside its bounds stop here, and go to the nearest <see cref="IPointerHandler"/>.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>
    /// On a canvas in front of the cameras: whatever is drawn behind it is drawn once into a picture, which is drawn in its place
    /// for as long as this is set. For a view that stands still behind something, such as a popup's dimming; what moves behind
    /// it stops where it was.
    /// </summary>
    public bool HoldsBehind { get; set; }

    /// <summary>What it covers in its own space.</summary>
    public abstract Rect LocalBounds { get; }

    /// <summary>The upright rectangle around it in the world, or on its canvas.</summary>
    public Rect Bounds => LocalBounds.Transformed(Transform.LocalToWorld);

    protected internal abstract void Draw(Batch batch);

    /// <summary>Hands each picture that it may draw to <paramref name="visit"/>, those of its material included.</summary>
    internal virtual void VisitPictures(Action<Texture> visit)
    {
        Material?.Properties.VisitTextures(visit);
        Overrides?.VisitTextures(visit);
    }

    /// <summary>Moves its hold to what it draws now, for a change of sprite or material while it is active.</summary>
    private protected void PicturesChanged()
    {
        if (IsRunning)
            HoldWhatItDraws();
    }

    private protected override void RunningChanged()
    {
        if (IsRunning)
            HoldWhatItDraws();
        else
            _holding.LetGoOfAll();
    }

    private void HoldWhatItDraws()
    {
        Holding.BeginGathering();
        VisitPictures(Holding.Gather);
        _holding.MoveToGathered();
    }
}
