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
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    // In the order in which they are taken: a key found under two kinds keeps the later.
    private static readonly (string Section, Func<JsonElement, object?> Read)[] Readers =
    [
        ("integers", value => value.ValueKind is JsonValueKind.Number && value.TryGetInt32(out int number) ? number : null),
        ("floats", ReadFloat),
        ("strings", value => value.ValueKind is JsonValueKind.String ? value.GetString() : null),
    ];

    private readonly SortedDictionary<string, object> _values = new(StringComparer.Ordinal);
    private bool _hasChanges;
    private bool _isUnreadable;

    public PreferencesFile()
    {
        try
        {
            if (DataFiles.Exists(Name) && !TakeEachThatReads(DataFiles.ReadText(Name)))
                throw new JsonException("Some of its values are not of their kind.");
        }
        catch (Exception error) when (error is JsonException || FileErrors.Is(error))
        {
            Log.Warning($"The preferences could not all be read; the file is kept aside and defaults apply to the rest. {error.Message}");
            _isUnreadable = true;

            // What was read is written anew at once, so that the file kept aside holds nothing that the next start needs.
            _hasChanges = _values.Count > 0;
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

    /// <summary>Takes every value that reads as its kind; false when anything was left out.</summary>
    private bool TakeEachThatReads(string text)
    {
        using var document = JsonDocument.Parse(text);
        if (document.RootElement.ValueKind is not JsonValueKind.Object)
            return false;

        var sections = document.RootElement.EnumerateObject().ToList();
        bool whole = true;
        foreach (var (section, read) in Readers)
        {
            var found = sections.Where(each => each.Name.Equals(section, StringComparison.OrdinalIgnoreCase));
            if (found.LastOrDefault() is not { Value.ValueKind: JsonValueKind.Object } values)
            {
                whole = false;
                continue;
            }

            foreach (var value in values.Value.EnumerateObject())
            {
                if (read(value.Value) is { } taken)
                    _values[value.Name] = taken;
                else
                    whole = false;
            }
        }

        return whole;
    }

    private static object? ReadFloat(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Number when value.TryGetSingle(out float number) && float.IsFinite(number) => number,
        JsonValueKind.String => value.GetString() switch
        {
            "NaN" => float.NaN,
            "Infinity" => float.PositiveInfinity,
            "-Infinity" => float.NegativeInfinity,
            _ => null,
        },
        _ => null,
    };

    /// <summary>The file's form.</summary>
    private sealed record Contents(
        Dictionary<string, int> Integers, Dictionary<string, float> Floats, Dictionary<string, string> Strings);
}
