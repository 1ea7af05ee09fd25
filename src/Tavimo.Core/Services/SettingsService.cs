/*
 * Holds the settings in memory and tells listeners when one changes. Load fills the four switches
 * from SettingsPrefs; after that each property setter goes through Change, which stores the value,
 * announces it and saves.
 */
namespace Tavimo.Core;

/// <summary>The four stored switches, and the gender and user mode, which last only for the run.</summary>
public sealed class SettingsService : Component
{
    private UserMode _userMode;
    private KidGender _gender;
    private bool _vibrationOn = true, _sfxOn = true, _nasheedOn = true, _useIndicNumbers;

    public event Action? OnChanged;
    public event Action<KidGender>? OnGenderChanged;

    public UserMode Mode { get => _userMode; set => Change(ref _userMode, value); }
    public KidGender Gender { get => _gender; set => Change(ref _gender, value, OnGenderChanged); }
    public bool VibrationOn { get => _vibrationOn; set => Change(ref _vibrationOn, value); }
    public bool SfxOn { get => _sfxOn; set => Change(ref _sfxOn, value); }
    public bool NasheedOn { get => _nasheedOn; set => Change(ref _nasheedOn, value); }
    public bool UseIndicNumbers { get => _useIndicNumbers; set => Change(ref _useIndicNumbers, value); }

    /// <summary>
    /// Writes the fields rather than the properties, so loading saves nothing back and raises
    /// OnChanged once, even if no value differs.
    /// </summary>
    public void Load()
    {
        _sfxOn = SettingsPrefs.Sfx.Get();
        _nasheedOn = SettingsPrefs.Nasheed.Get();
        _vibrationOn = SettingsPrefs.Vibration.Get();
        _useIndicNumbers = SettingsPrefs.IndicNumbers.Get();
        OnChanged?.Invoke();
    }

    public void Save()
    {
        SettingsPrefs.IndicNumbers.Set(_useIndicNumbers);
        SettingsPrefs.Nasheed.Set(_nasheedOn);
        SettingsPrefs.Sfx.Set(_sfxOn);
        SettingsPrefs.Vibration.Set(_vibrationOn);
        Preferences.Save();
    }

    /// <summary>
    /// Setting an equal value raises no event and writes nothing. The field is assigned first, so
    /// handlers already read the new value; OnGenderChanged comes before the save and OnChanged
    /// after it.
    /// </summary>
    private void Change<T>(ref T setting, T value, Action<T>? announce = null)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        announce?.Invoke(value);
        Save();
        OnChanged?.Invoke();
    }
}
