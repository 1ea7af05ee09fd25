namespace Tavimo.Player;

/// <summary>A burst whose items appear one after another around a ring or an arc.</summary>
public sealed class SpawnFxRingWipe : SpawnFxBase
{
    public float radius = 1.5f;
    public float arcDegrees = 360;
    public float startAngleDegrees = 90;
    public bool clockwise;

    /// <summary>The seconds that the sweep takes.</summary>
    public float headDuration = 0.5f;

    public Vector2 targetScaleRange = new(0.85f, 1.15f);
    public bool faceOutward = true;
    public float faceOffsetDegrees;

    private float[] _targetScales = [];

    protected override void ConfigureItems(Vector2 spawnPos)
    {
        // An open arc has an item on both ends; on a full ring the two would coincide.
        int gaps = Maths.Approximately(arcDegrees, 360) ? _items.Length : Math.Max(_items.Length - 1, 1);
        for (int i = 0; i < _items.Length; i++)
        {
            float angle = AlongArc(startAngleDegrees, arcDegrees, clockwise, (float)i / gaps);
            float facing = faceOutward && radius > 1e-5f ? angle + faceOffsetDegrees : 0;
            Place(i, spawnPos + Maths.Direction(angle) * radius, facing, scale: 0);
            _startDelays[i] = headDuration * i / gaps;
        }

        _targetScales = PerItem(_ => Rng.Range(targetScaleRange));
    }

    protected override void OnItemTimeline(int i, float envelope, float motionWeight) =>
        PoseWithMotion(i, _itemBasePos[i], _targetScales[i] * envelope, motionWeight);
}
