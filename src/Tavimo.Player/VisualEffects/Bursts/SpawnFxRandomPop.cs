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

    private float[] _targetScales = [];

    protected override void ConfigureItems(Vector2 spawnPos)
    {
        float offset = Rng.Value();
        for (int i = 0; i < _items.Length; i++)
            Place(i, FreePoint(i, spawnPos, offset), rotation: 0, scale: 0);
        _targetScales = PerItem(_ => Rng.Range(targetScaleRange));
        _startDelays = PerItem(_ => Rng.Range(startDelayRange));
    }

    protected override void OnItemTimeline(int i, float envelope, float motionWeight) =>
        PoseWithMotion(i, _itemBasePos[i], _targetScales[i] * envelope, motionWeight);

    /// <summary>A point in the item's own sector that keeps clear of the earlier items, or else the last one tried.</summary>
    private Vector2 FreePoint(int index, Vector2 center, float offset)
    {
        for (int attempt = 1; ; attempt++)
        {
            float angle = (index + offset + Rng.Range(-JitterInSectors, JitterInSectors)) * 360 / _items.Length;
            var point = center + scatterExtents * Maths.Direction(angle) * MathF.Sqrt(Rng.Value());
            if (attempt == Candidates || _itemBasePos.Take(index).All(earlier => Vector2.Distance(earlier, point) >= minSpacing))
                return point;
        }
    }
}
