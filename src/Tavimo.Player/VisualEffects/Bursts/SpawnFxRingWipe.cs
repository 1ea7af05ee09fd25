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

    protected override void ConfigureItems(Vector2 spawnPos)
    {
        // An open arc has an item on both ends; on a full ring the two would coincide.
        int gaps = Maths.Approximately(arcDegrees, 360) ? Items.Length : Math.Max(Items.Length - 1, 1);
        foreach (var (i, item) in Items.Index())
        {
            float angle = AlongArc(startAngleDegrees, arcDegrees, clockwise, (float)i / gaps);
            float facing = faceOutward && radius > 1e-5f ? angle + faceOffsetDegrees : 0;
            item.Place(spawnPos + Maths.Direction(angle) * radius, facing, scale: 0);
            item.TargetScale = Rng.Range(targetScaleRange);
            item.StartDelay = headDuration * i / gaps;
        }
    }

    protected override void OnItemTimeline(int i, float envelope, float motionWeight) =>
        ApplyMotion(i, Items[i].BasePosition, Items[i].TargetScale * envelope, motionWeight);
}
