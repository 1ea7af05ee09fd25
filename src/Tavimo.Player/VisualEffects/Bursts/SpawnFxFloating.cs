namespace Tavimo.Player;

/// <summary>A burst whose items float upwards, drifting, wobbling and spinning. Ranges hold their two ends in X and Y.</summary>
public sealed class SpawnFxFloating : SpawnFxBase
{
    public Vector2 horizontalSpeedRange = new(-0.6f, 0.6f);
    public Vector2 verticalSpeedRange = new(1.5f, 2.5f);
    public Vector2 rotationDegPerSec = new(-80, 80);
    public float wobbleAmplitude = 0.12f;
    public float wobbleFreq = 3;
    public float startScale;
    public float peakScale = 1;
    public float arcDegrees = 180;
    public float startAngleDegrees;
    public bool clockwise;

    /// <summary>The seconds between the start of the first item and that of the last.</summary>
    public float headDuration = 0.1f;

    public float spawnRingRadius = 0.3f;
    public bool faceOutwardAtSpawn;
    public float faceOffsetDegrees;

    private (Vector2 Velocity, float Spin, float Age)[] _flights = [];

    protected override void ConfigureItems(Vector2 spawnPos)
    {
        _flights = new (Vector2, float, float)[Items.Length];
        foreach (var (i, item) in Items.Index())
        {
            float fraction = (float)i / Math.Max(Items.Length - 1, 1);
            float angle = AlongArc(startAngleDegrees, arcDegrees, clockwise, fraction);
            float facing = faceOutwardAtSpawn ? angle + faceOffsetDegrees : 0;
            item.Place(spawnPos + Maths.Direction(angle) * spawnRingRadius, facing, startScale);
            item.StartDelay = headDuration * fraction;
            _flights[i] = (new Vector2(Rng.Range(horizontalSpeedRange), Rng.Range(verticalSpeedRange)), Rng.Range(rotationDegPerSec), 0);
        }
    }

    protected override void OnItemTimeline(int i, float envelope, float motionWeight)
    {
        var item = Items[i];
        ref var flight = ref _flights[i];
        flight.Age += DT;
        float wobble = wobbleAmplitude * MathF.Sin(flight.Age * wobbleFreq * MathF.Tau);
        item.BasePosition += (flight.Velocity + Vector2.UnitX * wobble) * DT;

        float scale = Between(item.Phase == Phase.Up ? startScale : 0, peakScale, envelope);
        item.Pose(item.BasePosition, flight.Spin * flight.Age, new Vector2(scale));
    }
}
