/*
 * Sends a burst's items outwards along spiral paths while the envelope drives their scale.
 * ConfigureItems must come first: it derives the phase times from the travel time, stores the
 * centre and picks a start angle for each item. OnItemTimeline then works out each pose afresh
 * from those values and the item's phase progress. Both pass an offset from the centre to
 * PoseAround, which also settles the rotation.
 */
namespace Tavimo.Player;

/// <summary>A burst whose items fly out on a spiral.</summary>
public sealed class SpawnFxSpiralPop : SpawnFxBase
{
    private const float TAU = MathF.Tau, GOLDEN_ANGLE_RAD = 2.3999631f;
    private const float UpShare = 0.4f, HoldShare = 0.2f, DownShare = 0.4f;

    /// <summary>
    /// Counts items, not bursts: after a first burst of 8, the next one starts at step 8 of the
    /// golden sequence.
    /// </summary>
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

    /// <summary>In radians.</summary>
    private float[] _startAngles = [];

    private Vector2 _centerPos;

    /// <summary>Where items set off. The golden sequence runs on from burst to burst, so that no two look alike.</summary>
    public enum AngleSeedMode { Random, GoldenSequence }

    protected override void ConfigureItems(Vector2 spawnPos)
    {
        (upTime, holdTime, downTime) = (UpShare * travelTime, HoldShare * travelTime, DownShare * travelTime);
        _centerPos = spawnPos;
        int first = s_spawnGroupIndex.Value;
        s_spawnGroupIndex.Value += _items.Length;
        _startAngles = PerItem(i => angleSeed == AngleSeedMode.GoldenSequence ? (first + i) * GOLDEN_ANGLE_RAD % TAU : Rng.Range(0, TAU));
        foreach (var (i, angle) in _startAngles.Index())
        {
            var jitter = spawnJitter > 0 ? Rng.InsideUnitCircle() * spawnJitter : default;
            PoseAround(i, Towards(angle) * (spawnRingRadius + startRadius) + jitter, minScale);
        }
    }

    protected override void OnItemTimeline(int i, float envelope, float motionWeight)
    {
        // Joins the three phases into one path from 0 to 1, which the ease then bends. Half way
        // through the hold gives 0.4 + 0.2 * 0.5 = 0.5; an eased 0.5 with 2.5 turns has swept 1.25
        // turns.
        float travelled = VfxEasing.EaseEval(travelEase, _phases[i] switch
        {
            Phase.Up => UpShare * Progress(i, upTime),
            Phase.Hold => UpShare + HoldShare * Progress(i, holdTime),
            _ => UpShare + HoldShare + DownShare * Progress(i, downTime),
        });
        float radius = spawnRingRadius + Between(startRadius, endRadius, travelled);
        var offset = Towards(_startAngles[i] + travelled * turns * TAU) * radius + Vector2.UnitY * travelled * rise;
        PoseAround(i, offset, Between(minScale, maxScale, envelope));
    }

    private static Vector2 Towards(float radians) => Maths.Direction(float.RadiansToDegrees(radians));

    private void PoseAround(int i, Vector2 offset, float scale)
    {
        // An offset of almost no length has no usable direction, so the item keeps the rotation it
        // has.
        float rotation = faceOutward && offset.Length() > 1e-5f ? Maths.AngleOf(offset) : _items[i].Rotation;
        Pose(i, _centerPos + offset, rotation, new Vector2(scale));
    }
}
