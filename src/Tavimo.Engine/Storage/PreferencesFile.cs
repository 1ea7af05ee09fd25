using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tavimo.Engine;

/// <summary>The values behind <see cref="Preferences"/>, and the file that holds them between runs.</summary>
internal sealed class PreferencesFile : IDisposable
{
    public const string Name = "preferences.json";

    private static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        WriteIndented = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private readonly SortedDictionary<string, object> _values = new(StringComparer.Ordinal);
    private bool _hasChanges;
    private bool _isUnreadable;

    public PreferencesFile()
    {
        try
        {
            if (DataFiles.Exists(Name))
                Take(JsonSerializer.Deserialize<Contents>(DataFiles.ReadText(Name), Json) ?? throw new JsonException("It is empty."));
        }
        catch (Exception error) when (error is JsonException || FileErrors.Is(error))
        {
            Log.Warning($"The preferences could not be read; the file is kept aside and defaults apply. {error.Message}");
            _isUnreadable = true;
            Save();
        }
    }

    public object? this[string key]
    {
        get => _values.GetValueOrDefault(key);
        set
        {
            _hasChanges |= !Equals(this[key], value);
            if (value is null)
                _values.Remove(key);
            else
                _values[key] = value;
        }
    }

    public void Save()
    {
        try
        {
            // An unreadable file is never written over: until it has been moved aside, every save tries that first.
            if (_isUnreadable && DataFiles.Exists(Name))
                DataFiles.KeepAside(Name);
            _isUnreadable = false;

            if (_hasChanges)
                DataFiles.WriteText(Name, JsonSerializer.Serialize(new Contents(All<int>(), All<float>(), All<string>()), Json));
            _hasChanges = false;
        }
        catch (Exception error) when (FileErrors.Is(error))
        {
            Log.Warning($"The preferences could not be saved. {error.Message}");
        }
    }

    public void Dispose() => Save();

    private Dictionary<string, T> All<T>() =>
        _values.Where(pair => pair.Value is T).ToDictionary(pair => pair.Key, pair => (T)pair.Value);

    private void Take(Contents contents)
    {
        Take(contents.Integers);
        Take(contents.Floats);
        Take(contents.Strings);
    }

    private void Take<T>(Dictionary<string, T> values) where T : notnull
    {
        foreach (var (key, value) in values)
            _values[key] = value;
    }

    /// <summary>The file's form.</summary>
    private sealed record Contents(
        Dictionary<string, int> Integers, Dictionary<string, float> Floats, Dictionary<string, string> Strings);
}
