namespace Tavimo.Shell;

/// <summary>Gives a click sound to every button and toggle on its object and beneath it.</summary>
public sealed class ButtonSfxInstaller : Component
{
    public AudioKeyRef defaultKey = Click;

    private readonly List<(Button Control, Action Listener)> _subs = [];
    private readonly List<(Toggle Control, Action Listener)> _togSubs = [];

    internal static AudioKeyRef Click => AudioKeyRef.Sfx(AudioKeys.Sfx.SFX_GAME_CLICK_A);

    /// <summary>Starts over, to take in the controls that were added since.</summary>
    public void Refresh()
    {
        Resubscribe(_subs);
        Resubscribe(_togSubs);
    }

    protected override void OnEnable() => Refresh();

    protected override void OnDisable()
    {
        Unsubscribe(_subs);
        Unsubscribe(_togSubs);
    }

    private static void Unsubscribe<T>(List<(T Control, Action Listener)> subscriptions) where T : Control
    {
        foreach (var (control, listener) in subscriptions)
            control.Operated -= listener;
        subscriptions.Clear();
    }

    // The sound hangs on Operated, so it outlives a popup's clearing of its listeners and is silent when code sets a toggle.
    private void Resubscribe<T>(List<(T Control, Action Listener)> subscriptions) where T : Control
    {
        Unsubscribe(subscriptions);
        foreach (var control in Owner.GetAllInChildren<T>().Where(control => control.Get<NoClickSfx>() is null))
        {
            var sound = control.Get<ButtonSfxOverride>()?.key ?? defaultKey;
            Action listener = () => sound.Play();
            control.Operated += listener;
            subscriptions.Add((control, listener));
        }
    }
}

/// <summary>Marks a button or a toggle that makes no click sound.</summary>
public sealed class NoClickSfx : Component;

/// <summary>Gives a button or a toggle a sound of its own in place of the installer's.</summary>
public sealed class ButtonSfxOverride : Component
{
    public AudioKeyRef key = ButtonSfxInstaller.Click;
}
