namespace Tavimo.Core;

/// <summary>A short celebration after a step, played by one of the state machines beneath it.</summary>
public sealed class CheerOverlay : UIOverlay
{
    /// <summary>Seconds of game time between its intro and its outro.</summary>
    public float cheerDuration = 2;

    private bool isPlaying;

    public void PlayCheer(bool sound, bool vfx)
    {
        if (isPlaying || !(sound || vfx))
            return;

        Owner.IsActive = true;
        if (vfx && Owner.GetAllInChildren<StateMachine>(activeOnly: true) is { Count: > 0 } animations)
            animator = Rng.Pick(animations);
        if (sound)
            AppRoot.Instance.Audio.PlayRandomCheerUp();

        isPlaying = true;
        Show();
    }

    public void StopCheer()
    {
        if (!isPlaying)
            return;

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
