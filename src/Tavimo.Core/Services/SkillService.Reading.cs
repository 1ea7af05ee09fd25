using System.Text;
using System.Text.Json;

namespace Tavimo.Core;

public sealed partial class SkillService
{
    /// <summary>The records of a history file, one by one: a record that does not read is left out, and those around it are kept.</summary>
    /// <param name="whole">Whether every record was read; when not, the file must be kept as it is before it is written anew.</param>
    /// <remarks>
    /// A file that breaks off keeps the records before the break. Only what is not a history at all (no list of records) reads as
    /// nothing.
    /// </remarks>
    private static List<GameResultRecord> ReadRecords(string text, out bool whole)
    {
        List<GameResultRecord> records = [];
        var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes(text));
        whole = false;
        try
        {
            if (!reader.Read() || reader.TokenType is not JsonTokenType.StartObject)
                return records;

            bool found = false;
            while (reader.Read() && reader.TokenType is JsonTokenType.PropertyName)
            {
                bool isList = reader.ValueTextEquals("Items");
                reader.Read();
                if (!isList || found)
                {
                    reader.Skip();
                    continue;
                }

                if (reader.TokenType is not JsonTokenType.StartArray)
                    return records;

                found = whole = true;
                while (reader.Read() && reader.TokenType is not JsonTokenType.EndArray)
                {
                    using var item = JsonDocument.ParseValue(ref reader);
                    if (RecordOf(item.RootElement) is { } record)
                        records.Add(record);
                    else
                        whole = false;
                }
            }

            return records;
        }
        catch (JsonException)
        {
            whole = false;
            return records;
        }
    }

    private static GameResultRecord? RecordOf(JsonElement item)
    {
        try
        {
            return item.Deserialize(HistoryJson.Default.RecordDto).ToRecord();
        }
        catch (Exception error) when (error is JsonException or FormatException)
        {
            Logger.LogWarning($"[SkillService] A record could not be read: {error.Message}");
            return null;
        }
    }
}
