namespace Tavimo.Core;

/// <summary>A full-screen page of the shell.</summary>
public abstract class UIScreen : Component
{
    /// <summary>An author's note of the line that goes with this screen; its cue bank does the playing.</summary>
    public string? enterVOKey;

    /// <summary>The song that this screen plays, over and over, instead of a random one.</summary>
    [NasheedKeyRef]
    public AudioKeyRef overrideNasheed;

    /// <param name="OnComplete">Called once the cover has lifted; never, when there was none.</param>
    public virtual void Enter(bool refreshNasheed, Action? OnComplete = null)
    {
        Owner.IsActive = true;
        AppRoot.Instance.Overlay.UncoverTransition(OnComplete);
        StartSong(refreshNasheed);
    }

    public virtual void Exit(bool transition, Action? OnComplete = null)
    {
        if (transition)
            AppRoot.Instance.Overlay.CoverTransition(() => DoExit(OnComplete));
        else
            DoExit(OnComplete);
    }

    protected void StartSong(bool refreshNasheed)
    {
        if (!overrideNasheed.IsEmpty)
            overrideNasheed.Play();
        else if (refreshNasheed)
            AppRoot.Instance.Audio.PlayRandomNasheed();
    }

    protected void DoExit(Action? callback)
    {
        callback?.Invoke();
        Owner.IsActive = false;
        Owner.Destroy();
    }
}
