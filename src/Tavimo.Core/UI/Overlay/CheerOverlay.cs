namespace Tavimo.Core;

/// <summary>A short celebration after a step, played by one of the state machines beneath it.</summary>
public sealed class CheerOverlay : UIOverlay
{
    /// <summary>Seconds of game time between its intro and its outro.</summary>
    public float cheerDuration = 2;

    private bool isPlaying;
    private float _voiceEndsAt;

    public void PlayCheer(bool sound, bool vfx)
    {
        // While time is frozen it would never end, and would stay over the popup that is open.
        if (isPlaying || !(sound || vfx) || Clock.Scale == 0)
            return;

        Owner.IsActive = true;
        if (vfx && Owner.GetAllInChildren<StateMachine>(activeOnly: true) is { Count: > 0 } animations)
            animator = Rng.Pick(animations);
        if (sound)
            _voiceEndsAt = Clock.UnscaledTime + AppRoot.Instance.Audio.PlayRandomCheerUp();

        isPlaying = true;
        Show();
    }

    public void StopCheer()
    {
        if (!isPlaying)
            return;

        // Once it has had its say, whoever is speaking is the game, and may finish.
        if (Clock.UnscaledTime < _voiceEndsAt)
            AppRoot.Instance.Audio.StopVoChannel();

        isPlaying = false;
        Hide();
    }

    protected override void SetFlags() => (inTrigger, outTrigger) = ("Show", "Hide");

    protected override void OnIntroComplete() => After(cheerDuration, Hide);

    protected override void OnOutroComplete()
    {
        isPlaying = false;
        base.OnOutroComplete();
    }
}
