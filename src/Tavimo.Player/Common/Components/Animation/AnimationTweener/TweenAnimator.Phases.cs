/*
 * Runs the in and out as routines that wait out a delay, start the tweens or fire a trigger, and
 * then call back. Idles start on a timer of their own once the in has lasted its time, and stop
 * when an out begins. Starting an in cancels the routines and timer before it, while an out may be
 * held in _pendingOut until the in is over.
 */
namespace Tavimo.Player;

public sealed partial class TweenAnimator
{
    private readonly List<Tween> inTweens = [], outTweens = [];
    private Routine? _inPhase, _outPhase, _idleStart;
    /// <summary>
    /// _isInDelayed holds from the request until the in's delay has passed, which tells an out
    /// whether there is still an entrance to call off.
    /// </summary>
    private bool _animatingIn, _isInDelayed;
    private Action? _pendingOut;

    // A deactivation ends the phase's routine without a word.
    private bool AnimatingIn => _animatingIn && _inPhase is { IsDone: false };

    /// <summary>Plays the in, in place of any phase under way, and calls back when it has lasted <see cref="InDuration"/>.</summary>
    public void AnimateIn(float delay = 0, Action? onDone = null)
    {
        StopPhases();
        StopIdling();
        // Rewinding needs the pose recorded by StopIdling, and must precede the in, which would
        // otherwise set out from a half-finished swing.
        idleAnimations.ForEach(idle => idle.Rewind());
        _animatingIn = _isInDelayed = true;
        _inPhase = StartRoutine(InPhase(delay, onDone));
        _idleStart = After(InDuration + delay, () => idleAnimations.ForEach(idle => idle.Play(UnscaledTime)), UnscaledTime);
    }

    /// <summary>Plays the out, and calls back when it has lasted <see cref="OutDuration"/>.</summary>
    public void AnimateOut(float delay = 0, Action? onDone = null)
    {
        // Only the latest waiting out is kept, and it starts without its delay.
        if (QueueOutAfterIn && AnimatingIn)
            _pendingOut = () => StartAnimateOut(0, onDone);
        else
            StartAnimateOut(delay, onDone);
    }

    public void SnapIn()
    {
        StopPhases();
        KillTweens();
        inAnimations.ForEach(animation => animation.SnapIn());
    }

    public void SnapOut()
    {
        StopPhases();
        KillTweens();
        StopIdling();
        idleAnimations.ForEach(idle => idle.Rewind());
        outAnimations.ForEach(animation => animation.SnapOut());
    }

    private void StartAnimateOut(float delay, Action? onDone)
    {
        _outPhase?.Stop();
        _outPhase = StartRoutine(OutPhase(delay, onDone));
    }

    private IEnumerator<Wait> InPhase(float delay, Action? onDone)
    {
        yield return Seconds(delay);
        _isInDelayed = false;
        // The Select is lazy: animations are asked for tweens only when Play enumerates it, after
        // the old tweens are killed, and not at all with a state machine.
        Play(inSound, "AnimateIn", inTweens, inAnimations.Select(animation => animation.AnimateIn()));
        // The out's delay counts from the start of the in, hence the sum: 0.5 and 3 give 3.5
        // seconds.
        if (AutoAnimateOut && !IsExternallyDriven)
            StartAnimateOut(InDuration + AutoOutDelay, null);

        if (onDone is not null || QueueOutAfterIn)
            yield return Seconds(InDuration);

        // The phase is over before its callback runs, since that may well start the next one.
        var pendingOut = _pendingOut;
        (_animatingIn, _pendingOut) = (false, null);
        // The queued out starts first, so an in requested by onDone can still replace it.
        pendingOut?.Invoke();
        onDone?.Invoke();
    }

    private IEnumerator<Wait> OutPhase(float delay, Action? onDone)
    {
        yield return Seconds(delay);
        if (_isInDelayed)
            _inPhase?.Stop();
        // Idles keep moving during the out's delay and stop here without a rewind, so the object
        // leaves from where it stands.
        StopIdling();
        Play(outSound, "AnimateOut", outTweens, outAnimations.Select(animation => animation.AnimateOut()));

        if (onDone is null)
            yield break;

        yield return Seconds(OutDuration);
        onDone();
    }

    private void Play(AudioKeyRef sound, string trigger, List<Tween> playing, IEnumerable<Tween> tweens)
    {
        KillTweens();
        if (!IsExternallyDriven)
            sound.Play();

        if (stateAnimator is not null)
            stateAnimator.SetTrigger(trigger);
        else
            playing.AddRange(tweens.Select(tween => tween.Unscaled(UnscaledTime)));
    }

    private void StopPhases()
    {
        _inPhase?.Stop();
        _outPhase?.Stop();
        _idleStart?.Stop();
        _pendingOut = null;
    }

    private void StopIdling()
    {
        _idleStart?.Stop();
        idleAnimations.ForEach(idle => idle.StopAnimation());
    }

    private void KillTweens()
    {
        foreach (var tween in inTweens.Concat(outTweens))
            tween.Kill();
        inTweens.Clear();
        outTweens.Clear();
    }
}
