namespace Tavimo.Engine;

/// <summary>A line of sight straight into the scene through a world point, starting some way in front of it.</summary>
public readonly record struct Ray(Vector2 Point, float DistanceToScene)
{
    /// <summary>The first flat collider that it meets.</summary>
    public Collider? HitFlat(float maxDistance, LayerMask mask) => Hit(solid: false, maxDistance, mask);

    /// <summary>The first solid collider that it meets.</summary>
    public Collider? HitSolid(float maxDistance, LayerMask mask) => Hit(solid: true, maxDistance, mask);

    private Collider? Hit(bool solid, float maxDistance, LayerMask mask)
    {
        Collider? best = null;
        foreach (var collider in Collider.All)
        {
            float distance = DistanceToScene + collider.Depth;
            if (collider.IsSolid != solid || distance < 0 || distance > maxDistance || !mask.Includes(collider.Owner))
                continue;

            if (collider.Contains(Point) && (best is null || Rank(collider).CompareTo(Rank(best)) < 0))
                best = collider;
        }

        return best;
    }

    // Where colliders overlap at one depth, the child most likely meant the one whose middle is nearest.
    private (float Depth, float Miss) Rank(Collider collider) => (collider.Depth, Vector2.DistanceSquared(collider.Bounds.Center, Point));
}
