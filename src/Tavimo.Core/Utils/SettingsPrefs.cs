namespace Tavimo.Core;

/// <summary>The stored settings. The members' names are part of the stored keys.</summary>
public enum SettingsKind { sfx, nasheed, vibration, digitsStyle }

/// <summary>One setting in the preference store.</summary>
public abstract class BaseSettingsPref<T>(SettingsKind kind)
{
    private const string baseKey = "tavimo.settings.";

    public SettingsKind Kind => kind;
    public string Key => baseKey + Kind;

    public abstract void Set(T value);

    public abstract T Get();
}

/// <summary>A switch, stored as 1 or 0.</summary>
public sealed class BoolSettingsPref(SettingsKind kind, bool byDefault) : BaseSettingsPref<bool>(kind)
{
    public override void Set(bool value) => Preferences.SetInt(Key, value ? 1 : 0);

    public override bool Get() => Preferences.GetInt(Key, byDefault ? 1 : 0) == 1;
}

/// <summary>The four stored switches.</summary>
public static class SettingsPrefs
{
    public static readonly BoolSettingsPref Sfx = new(SettingsKind.sfx, true);
    public static readonly BoolSettingsPref Nasheed = new(SettingsKind.nasheed, true);
    public static readonly BoolSettingsPref Vibration = new(SettingsKind.vibration, true);
    public static readonly BoolSettingsPref IndicNumbers = new(SettingsKind.digitsStyle, false);
}
