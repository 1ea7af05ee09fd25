namespace Tavimo.Player;

/// <summary>A burst whose items bloom out from the centre to a ring or an arc.</summary>
public sealed class SpawnFxBloom : SpawnFxBase
{
    public float radius = 1.5f;
    public float arcDegrees = 360;
    public float startAngleDegrees = 90;
    public bool clockwise;
    public float minScale;
    public float maxScale = 1;

    /// <summary>Points the items away from the centre, like petals.</summary>
    public bool faceOutward = true;

    public float faceOffsetDegrees;

    protected override void ConfigureItems(Vector2 spawnPos)
    {
        foreach (var (i, item) in Items.Index())
        {
            float angle = AlongArc(startAngleDegrees, arcDegrees, clockwise, (float)i / Items.Length);
            item.Place(spawnPos, faceOutward ? angle + faceOffsetDegrees : 0, minScale);
            item.BasePosition = spawnPos + Maths.Direction(angle) * radius;
        }
    }

    protected override void OnItemTimeline(int i, float envelope, float motionWeight)
    {
        float travelled = Items[i].Phase == Phase.Up ? Maths.Clamp01(envelope) : 1;
        ApplyMotion(i, Vector2.Lerp(Center, Items[i].BasePosition, travelled), Between(minScale, maxScale, envelope), motionWeight);
    }
}
