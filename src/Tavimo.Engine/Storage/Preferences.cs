namespace Tavimo.Engine;

/// <summary>Small values that outlast the run. A key holds one value; asking for another kind gives the fallback.</summary>
public static class Preferences
{
    private static readonly PerRun<PreferencesFile> Store = new(() => Runtime.Current.Own(new PreferencesFile()));

    public static int GetInt(string key, int fallback = 0) => Store.Value[key] as int? ?? fallback;

    public static float GetFloat(string key, float fallback = 0) => Store.Value[key] as float? ?? fallback;

    public static string GetString(string key, string fallback = "") => Store.Value[key] as string ?? fallback;

    public static void SetInt(string key, int value) => Store.Value[key] = value;

    public static void SetFloat(string key, float value) => Store.Value[key] = value;

    public static void SetString(string key, string value) => Store.Value[key] = value;

    public static bool Has(string key) => Store.Value[key] is not null;

    public static void Delete(string key) => Store.Value[key] = null;

    /// <summary>Writes the changes in one step, as an orderly exit also does. A failure is only a warning.</summary>
    public static void Save() => Store.Value.Save();
}
