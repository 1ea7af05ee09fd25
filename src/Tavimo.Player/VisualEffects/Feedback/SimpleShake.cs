/*
 * Runs one shake at a time as a routine that jolts the local position and rotation around a
 * snapshot taken at its start. A new run, Stop, disabling and the routine's natural end all lead
 * to Settle, which restores that snapshot.
 */
namespace Tavimo.Player;

/// <summary>Shakes its object, ever more gently, and puts it back where it was.</summary>
public sealed class SimpleShake : Component
{
    private Routine? _activeShake;
    private Vector2 _startPos;
    private float _startRot;
    private bool _hasSnapshot;

    /// <param name="frequency">Jolts a second.</param>
    public void Run(float duration = 0.5f, float amplitude = 0.15f, float rotDegrees = 2, float frequency = 20, bool unscaled = true)
    {
        if (duration <= 0 || (amplitude <= 0 && rotDegrees <= 0))
            return;

        // Puts the object back first; otherwise the new snapshot could catch it in the middle of a
        // jolt and shift its resting place.
        Stop();
        _activeShake = StartRoutine(Shake(duration, amplitude, rotDegrees, step: 1 / MathF.Max(frequency, 1), unscaled));
    }

    public void Stop()
    {
        _activeShake?.Stop();
        Settle();
    }

    protected override void OnDisable() => Stop();

    private IEnumerator<Wait> Shake(float duration, float amplitude, float rotDegrees, float step, bool unscaled)
    {
        (_startPos, _startRot, _hasSnapshot) = (Transform.LocalPosition, Transform.LocalRotation, true);
        for (float elapsed = 0; elapsed < duration; elapsed += step)
        {
            // Falls from 1 towards 0: one second into a shake of two, jolts have half their reach.
            float strength = 1 - elapsed / duration;
            Transform.LocalPosition = _startPos + Rng.InsideUnitCircle() * amplitude * strength;
            Transform.LocalRotation = _startRot + Rng.Range(-rotDegrees, rotDegrees) * strength;
            yield return unscaled ? Wait.UnscaledSeconds(step) : Wait.Seconds(step);
        }

        Settle();
    }

    private void Settle()
    {
        // Without a snapshot the start values are stale, so stopping an idle shake must not move
        // the object.
        if (_hasSnapshot)
            (Transform.LocalPosition, Transform.LocalRotation) = (_startPos, _startRot);
        (_activeShake, _hasSnapshot) = (null, false);
    }
}
