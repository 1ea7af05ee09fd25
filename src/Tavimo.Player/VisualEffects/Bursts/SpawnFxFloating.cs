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

    // Each item's flight: its place, its speed, its spin and its age.
    private float[] _px = [], _py = [], _vx = [], _vy = [], _rotDegPerSec = [], _rotAngle = [], _lifeTimer = [];

    protected override void ConfigureItems(Vector2 spawnPos)
    {
        for (int i = 0; i < _items.Length; i++)
        {
            float fraction = (float)i / Math.Max(_items.Length - 1, 1);
            float angle = AlongArc(startAngleDegrees, arcDegrees, clockwise, fraction);
            float facing = faceOutwardAtSpawn ? angle + faceOffsetDegrees : 0;
            Place(i, spawnPos + Maths.Direction(angle) * spawnRingRadius, facing, startScale);
            _startDelays[i] = headDuration * fraction;
        }

        (_px, _py) = (PerItem(i => _itemBasePos[i].X), PerItem(i => _itemBasePos[i].Y));
        (_vx, _vy) = (PerItem(_ => Rng.Range(horizontalSpeedRange)), PerItem(_ => Rng.Range(verticalSpeedRange)));
        _rotDegPerSec = PerItem(_ => Rng.Range(rotationDegPerSec));
        (_rotAngle, _lifeTimer) = (new float[_items.Length], new float[_items.Length]);
    }

    protected override void OnItemTimeline(int i, float envelope, float motionWeight)
    {
        _lifeTimer[i] += DT;
        _px[i] += DT * (_vx[i] + wobbleAmplitude * MathF.Sin(_lifeTimer[i] * wobbleFreq * MathF.Tau));
        _py[i] += DT * _vy[i];
        _rotAngle[i] += DT * _rotDegPerSec[i];

        float scale = Between(_phases[i] == Phase.Up ? startScale : 0, peakScale, envelope);
        Pose(i, new Vector2(_px[i], _py[i]), _rotAngle[i], new Vector2(scale));
    }
}
