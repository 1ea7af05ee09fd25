namespace Tavimo.Shell;

/// <summary>Writes the frame rate to the diagnosis log at intervals.</summary>
public sealed class FpsLogger : Component
{
    public float _logInterval = 1;

    private float _elapsed;
    private int _frameCount;

    protected override void Update()
    {
        _frameCount++;
        _elapsed += Clock.RealDelta;
        if (_elapsed < _logInterval)
            return;

        float rate = _frameCount / _elapsed;

        // Asked first, so that a line nobody will see is not even put together.
        if (Logger.diagnose)
            Logger.LogDiagnosis(FormattableString.Invariant($"[FPS] {rate:F0}  ({1000 / rate:F1}ms/frame)"));
        (_elapsed, _frameCount) = (0, 0);
    }
}
