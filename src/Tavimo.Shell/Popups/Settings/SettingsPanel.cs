/*
 * Binds four toggles to the stored settings in both directions. ReadSettings copies the settings
 * into the toggles, and the On... handlers pass a toggle's change to Write, which stores it. Both
 * share the _binding flag, which keeps a read from being written back. An owner either leaves
 * autoWire on, so that enabling and disabling do the wiring, or calls Refresh, Wire and Unwire
 * itself.
 */
namespace Tavimo.Shell;

/// <summary>Keeps four toggles and the four stored settings in step, whichever of them changes.</summary>
public sealed class SettingsPanel : Component
{
    /// <summary>Whether it connects and disconnects by itself when it is enabled and disabled.</summary>
    public bool autoWire = true;

    public Scope scope = Scope.Full;
    public SceneObject? rowSfx, rowNasheed, rowVibration, rowDigits;
    public Toggle? toggleSfx, toggleNasheed, toggleVibration, indicNumbersToggle;

    /// <summary>
    /// True only while ReadSettings is filling the toggles; Write ignores changes that arrive in
    /// that time.
    /// </summary>
    private bool _binding;

    /// <summary>Which rows are shown: all, or all but that of the digits.</summary>
    public enum Scope { Full, InGameMinimal }

    private static SettingsService? Settings => AppRoot.Instance?.Settings;

    public static void TryVibrate() => Runtime.Current.Host.Device.Vibrate();

    public void Refresh()
    {
        rowSfx?.IsActive = true;
        rowNasheed?.IsActive = true;
        rowVibration?.IsActive = true;
        // InGameMinimal hides only the row of the digits; its toggle is still read and wired like
        // the others.
        rowDigits?.IsActive = scope == Scope.Full;
        ReadSettings();
    }

    public void Wire()
    {
        // Removing the handlers first makes Wire repeatable: a second call in a row still leaves
        // one subscription each, so a click is stored once.
        Unwire();
        toggleSfx?.ValueChanged += OnSfx;
        toggleNasheed?.ValueChanged += OnNasheed;
        toggleVibration?.ValueChanged += OnVibration;
        indicNumbersToggle?.ValueChanged += OnIndicNumbers;
        Settings?.OnChanged += ReadSettings;
    }

    public void Unwire()
    {
        toggleSfx?.ValueChanged -= OnSfx;
        toggleNasheed?.ValueChanged -= OnNasheed;
        toggleVibration?.ValueChanged -= OnVibration;
        indicNumbersToggle?.ValueChanged -= OnIndicNumbers;
        Settings?.OnChanged -= ReadSettings;
    }

    protected override void OnEnable()
    {
        if (!autoWire)
            return;

        Refresh();
        Wire();
    }

    protected override void OnDisable()
    {
        if (autoWire)
            Unwire();
    }

    private void ReadSettings()
    {
        // Without a settings service the toggles keep the state they have.
        if (Settings is not { } settings)
            return;

        _binding = true;
        toggleSfx?.IsOn = settings.SfxOn;
        toggleNasheed?.IsOn = settings.NasheedOn;
        toggleVibration?.IsOn = settings.VibrationOn;
        indicNumbersToggle?.IsOn = settings.UseIndicNumbers;
        _binding = false;
    }

    private void OnSfx(bool isOn) => Write(settings => settings.SfxOn = isOn);

    private void OnNasheed(bool isOn) => Write(settings => settings.NasheedOn = isOn);

    private void OnIndicNumbers(bool isOn) => Write(settings => settings.UseIndicNumbers = isOn);

    /// <summary>
    /// The new value is stored first, and switching on then gives a sample buzz. Since this goes
    /// through Write, filling the toggles from the settings does not shake the device.
    /// </summary>
    private void OnVibration(bool isOn) => Write(settings =>
    {
        settings.VibrationOn = isOn;
        if (isOn)
            TryVibrate();
    });

    private void Write(Action<SettingsService> change)
    {
        if (!_binding && Settings is { } settings)
            change(settings);
    }
}
