namespace Tavimo.Player;

/// <summary>A gesture that sits on a game's camera and finds targets through it.</summary>
public abstract class CameraGesture : Component
{
    /// <summary>The camera on the same object, unless another is given.</summary>
    public Camera? cam;

    public LayerMask hitMask = LayerMask.All;
    public float rayMaxDistance = 1000;

    protected override void Awake() => cam ??= Get<Camera>();

    /// <summary>The target whose collider, flat or solid, lies under a point of the window.</summary>
    private protected IGameTarget? TargetAt(Vector2 screenPosition, bool solid = false)
    {
        if (!cam.Exists())
            return null;

        var ray = cam.RayThrough(screenPosition);
        var hit = solid ? ray.HitSolid(rayMaxDistance, hitMask) : ray.HitFlat(rayMaxDistance, hitMask);
        return hit?.Owner.GetInParents<IGameTarget>();
    }
}
