namespace Tavimo.Player;

/// <summary>A burst whose items pop up at scattered points of an ellipse. Ranges hold their two ends in X and Y.</summary>
public sealed class SpawnFxRandomPop : SpawnFxBase
{
    private const int Candidates = 20;
    private const float JitterInSectors = 0.3f;

    /// <summary>Half the width and half the height of the ellipse.</summary>
    public Vector2 scatterExtents = new(1.5f, 1);

    public float minSpacing = 0.4f;
    public Vector2 startDelayRange = new(0, 0.4f);
    public Vector2 targetScaleRange = new(0.8f, 1.2f);

    protected override void ConfigureItems(Vector2 spawnPos)
    {
        float offset = Rng.Value();
        foreach (var (i, item) in Items.Index())
        {
            item.Place(FreePoint(i, offset), rotation: 0, scale: 0);
            item.TargetScale = Rng.Range(targetScaleRange);
            item.StartDelay = Rng.Range(startDelayRange);
        }
    }

    protected override void OnItemTimeline(int i, float envelope, float motionWeight) =>
        ApplyMotion(i, Items[i].BasePosition, Items[i].TargetScale * envelope, motionWeight);

    /// <summary>A point in the item's own sector that keeps clear of the earlier items, or else the last one tried.</summary>
    private Vector2 FreePoint(int index, float offset)
    {
        for (int attempt = 1; ; attempt++)
        {
            float angle = (index + offset + Rng.Range(-JitterInSectors, JitterInSectors)) * 360 / Items.Length;
            var point = Center + scatterExtents * Maths.Direction(angle) * MathF.Sqrt(Rng.Value());
            if (attempt == Candidates || Items.Take(index).All(earlier => Vector2.Distance(earlier.BasePosition, point) >= minSpacing))
                return point;
        }
    }
}
