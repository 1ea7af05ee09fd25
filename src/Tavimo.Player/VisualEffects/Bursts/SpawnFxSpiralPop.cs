namespace Tavimo.Player;

/// <summary>A burst whose items fly out on a spiral.</summary>
public sealed class SpawnFxSpiralPop : SpawnFxBase
{
    private const float TAU = MathF.Tau, GOLDEN_ANGLE_RAD = 2.3999631f;
    private const float UpShare = 0.4f, HoldShare = 0.2f, DownShare = 0.4f;

    private static readonly PerRun<int> s_spawnGroupIndex = new(() => 0);

    public float spawnRingRadius = 0.2f;
    public AngleSeedMode angleSeed = AngleSeedMode.GoldenSequence;
    public float spawnJitter = 0.1f;
    public float startRadius;
    public float endRadius = 2;

    /// <summary>Full turns on the way out; 0 gives a straight burst.</summary>
    public float turns = 2.5f;

    public float rise;
    public bool faceOutward = true;

    /// <summary>The seconds of the whole flight, which replace the up, hold and down times.</summary>
    public float travelTime = 1;

    public VfxEase travelEase = VfxEase.InOutSine;
    public float minScale;
    public float maxScale = 1;

    /// <summary>Where items set off. The golden sequence runs on from burst to burst, so that no two look alike.</summary>
    public enum AngleSeedMode { Random, GoldenSequence }

    protected override void ConfigureItems(Vector2 spawnPos)
    {
        (upTime, holdTime, downTime) = (UpShare * travelTime, HoldShare * travelTime, DownShare * travelTime);
        foreach (var item in Items)
        {
            float golden = s_spawnGroupIndex.Value++ * GOLDEN_ANGLE_RAD % TAU;
            item.Angle = float.RadiansToDegrees(angleSeed == AngleSeedMode.GoldenSequence ? golden : Rng.Range(0, TAU));
            var jitter = spawnJitter > 0 ? Rng.InsideUnitCircle() * spawnJitter : default;
            Pose(item, Maths.Direction(item.Angle) * (spawnRingRadius + startRadius) + jitter, minScale);
        }
    }

    protected override void OnItemTimeline(int i, float envelope, float motionWeight)
    {
        var item = Items[i];
        float travelled = VfxEasing.EaseEval(travelEase, item.Phase switch
        {
            Phase.Up => UpShare * Progress(item, upTime),
            Phase.Hold => UpShare + HoldShare * Progress(item, holdTime),
            _ => UpShare + HoldShare + DownShare * Progress(item, downTime),
        });
        float radius = spawnRingRadius + Between(startRadius, endRadius, travelled);
        var offset = Maths.Direction(item.Angle + travelled * turns * 360) * radius + Vector2.UnitY * travelled * rise;
        Pose(item, offset, Between(minScale, maxScale, envelope));
    }

    private void Pose(Item item, Vector2 offset, float scale) =>
        item.Place(Center + offset, faceOutward && offset.Length() > 1e-5f ? Maths.AngleOf(offset) : item.BaseRotation, scale);
}
