/*
 * Keeps a child object whose mesh follows the silhouette of the sprite beside this component.
 * OnEnable prepares the child and marks the mesh as dirty, and LateUpdate copies sorting and
 * mirroring, then rebuilds if the sprite changed, a setting asked for it or the material was
 * disposed. RebuildAll passes the contour from ContourExtractor to ContourMeshBuilder. Colours,
 * dash lengths and the phase travel separately through a property block, so changing them needs no
 * new mesh. The material is shared by all outlines.
 */
namespace Tavimo.VisualEffects;

/// <summary>While it is enabled, draws a solid, dashed or dotted line along the silhouette of the sprite on its object.</summary>
public sealed partial class SpriteContourOutline : Component
{
    public const string ShaderName = "Tavimo/Sprites/SpriteContourOutline";
    public const string ChildName = "_ContourOverlay";

    private static readonly PerRun<Material?> s_SharedMaterial = new(() => null);

    private static readonly PropertyTable<SpriteContourOutline> Properties = new()
    {
        { "_StrokeColor", x => x._strokeColor },
        { "_DashLength", x => x._dashLength },
        { "_GapLength", x => x._gapLength },
        { "_PhaseOffset", x => x._animPhase },
        { "_OutlineMode", x => (int)x._outlineMode },
        { "_StrokeThickness", x => x._outlineThickness },
    };

    /// <summary>
    /// Holds this outline's own values, which must not go into the shared material, where they
    /// would show on other outlines too.
    /// </summary>
    private readonly PropertyBlock _mpb = new();
    private SpriteRenderer? _sourceRenderer;
    private SceneObject? _overlayObject;
    private MeshRenderer? _meshRenderer;
    private Mesh? _mesh;
    private Sprite? _lastSprite;
    private float _animPhase;
    private bool _meshDirty = true;

    public int OverlayVertexCount => _mesh?.Positions.Length ?? 0;
    public bool IsOverlayActive => _overlayObject is { IsDestroyed: false, IsActive: true };

    public void ResetAnimationPhase()
    {
        _animPhase = 0;
        ApplyMaterialProperties();
    }

    public void ForceRebuild()
    {
        // Must come before the rebuild, which does nothing without a mesh and takes its sprite
        // from the renderer found here.
        EnsureOverlayReady();
        RebuildAll();
        _meshDirty = false;
    }

    public void ForceApplyProperties() => ApplyMaterialProperties();

    public void ForceRecreateMaterial()
    {
        // Other outlines still hold the disposed material until their own LateUpdate notices and
        // fetches the new one.
        s_SharedMaterial.Value?.Dispose();
        s_SharedMaterial.Value = null;
        EnsureOverlayReady();
        ApplyMaterialProperties();
    }

    protected override void OnEnable()
    {
        SetupOverlayObject().IsActive = true;
        EnsureOverlayReady();
        // Has to follow EnsureOverlayReady, which finds the sprite renderer; without one the alpha
        // is not applied.
        ApplyFillAlpha();
        _meshDirty = true;
    }

    protected override void LateUpdate()
    {
        SyncSortingOrder();
        SyncFlip();
        // Catches a sprite swapped on the renderer from elsewhere, and a missing sprite too, which
        // leads to an empty mesh.
        if (_sourceRenderer?.Sprite != _lastSprite)
            (_lastSprite, _meshDirty) = (_sourceRenderer?.Sprite, true);

        // Another outline may have replaced the material that all of them share.
        if (_meshDirty || _meshRenderer?.Material is { IsDisposed: true })
            ForceRebuild();

        if (_animationEnabled)
        {
            // The phase counts down for a positive speed: at 0.1 it stands at -0.2 after two
            // seconds.
            _animPhase -= _animationSpeed * Clock.Delta;
            ApplyMaterialProperties();
        }
    }

    protected override void OnAnimated() => ApplyFillAlpha().ApplyMaterialProperties();

    /// <summary>
    /// Only hides the child, so its mesh and renderer are there to be used again on the next
    /// enable.
    /// </summary>
    protected override void OnDisable() => _overlayObject?.IsActive = false;

    protected override void OnDestroy()
    {
        // The mesh and the child belong to this outline alone; the shared material stays, as
        // others may be drawing with it.
        _mesh?.Destroy();
        _overlayObject?.Destroy();
    }

    private static Material? EnsureSharedMaterial()
    {
        // Created on first need. While the shader cannot be found this returns null, and
        // EnsureOverlayReady switches the renderer off.
        if (s_SharedMaterial.Value is null && EffectShaders.Find(ShaderName) is { } shader)
            s_SharedMaterial.Value = new Material(shader, "SpriteContourOutline_Shared");
        if (s_SharedMaterial.Value is null)
            Log.Error($"[SpriteContourOutline] Shader '{ShaderName}' not found.");
        return s_SharedMaterial.Value;
    }

    private SceneObject SetupOverlayObject()
    {
        // Looks for a child of that name before adding one, so an overlay that already exists is
        // taken over and not doubled.
        if (!_overlayObject.Exists())
            _overlayObject = Owner.Children.FirstOrDefault(child => child.Name == ChildName) ?? Owner.Add(new SceneObject(ChildName));
        _overlayObject.Layer = Owner.Layer;
        return _overlayObject;
    }

    private void EnsureOverlayReady()
    {
        var overlay = SetupOverlayObject();
        _sourceRenderer ??= Get<SpriteRenderer>();
        _meshRenderer = overlay.Get<MeshRenderer>() ?? overlay.Add(new MeshRenderer());
        _meshRenderer.Mesh = _mesh ??= new Mesh("SpriteContourOutlineMesh");
        _meshRenderer.Material = EnsureSharedMaterial();
        _meshRenderer.Enabled = _meshRenderer.Material is not null;
        _meshRenderer.Overrides = _mpb;
        SyncSortingOrder();
    }

    private void RebuildAll()
    {
        if (_mesh is null)
            return;

        var sprite = _sourceRenderer?.Sprite;
        // Only dashes get a rectangle for each edge; solid and dotted lines use the continuous
        // strip, which ignores the corner type.
        ContourMeshBuilder.BuildMesh(
            _mesh, ContourExtractor.Extract(sprite, _alphaThreshold, _simplifyTolerance), _outlineThickness, _strokeOffset,
            buildFill: false, dashFriendlyStroke: _outlineMode == OutlineMode.Dashed, _cornerType, sprite);
        ApplyMaterialProperties();
    }

    private SpriteContourOutline ApplyMaterialProperties()
    {
        Properties.Write(this, _mpb);
        return this;
    }

    private SpriteContourOutline ApplyFillAlpha()
    {
        _sourceRenderer?.Alpha = _fillAlpha;
        return this;
    }

    private void SyncSortingOrder()
    {
        // Setters may call this before the overlay has been set up; LateUpdate repeats it, so
        // their values still arrive.
        if (_sourceRenderer is null || _meshRenderer is null)
            return;

        (_meshRenderer.SortingLayer, _meshRenderer.SortingOrder) = _sortingMode == SortingMode.Custom
            ? (_customSortingLayerId, _customSortingOrder)
            : (_sourceRenderer.SortingLayer, _sourceRenderer.SortingOrder + _sortingOrderOffset);
    }

    /// <summary>Mirrors the line with its sprite, and stretches it with a sprite that is drawn at another size than its own.</summary>
    private void SyncFlip()
    {
        if (_sourceRenderer is not { } source)
            return;

        // Without a sprite the division yields null and the scale falls back to one. A sprite of
        // size (1, 1) drawn at (2, 1) and flipped in X gives (-2, 1).
        var stretch = source.Size / source.Sprite?.Size ?? Vector2.One;
        _overlayObject?.Transform.LocalScale = stretch * new Vector2(source.FlipX ? -1 : 1, source.FlipY ? -1 : 1);
    }
}
