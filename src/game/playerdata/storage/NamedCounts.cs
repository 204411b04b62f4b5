using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tumbelin.Game.PlayerData;

/// <summary>
/// Counts keyed by the names of <typeparamref name="TKey"/>. A name that this version lacks, a newer version's slot or
/// event, is kept beside the map that was read and written back after its own entries.
/// </summary>
sealed class NamedCounts<TKey> : JsonConverter<Dictionary<TKey, int>> where TKey : struct, Enum
{
    static readonly ConditionalWeakTable<Dictionary<TKey, int>, List<(string Name, string Json)>> Unknown = [];

    // Only a name spelt exactly as the member is; a numeral, a padded name or a list of names is another version's.
    static readonly Dictionary<string, TKey> Known =
        Enum.GetNames<TKey>().ToDictionary(name => name, Enum.Parse<TKey>, StringComparer.Ordinal);

    public override Dictionary<TKey, int> Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.StartObject)
            throw new JsonException($"Expected counts by name but found {reader.TokenType}.");

        Dictionary<TKey, int> counts = [];
        List<(string, string)> unknown = [];
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            string name = reader.GetString()!;
            reader.Read();
            if (Known.TryGetValue(name, out TKey key))
                counts[key] = reader.TryGetInt32(out int count) ? count : throw new JsonException($"{name} holds no count.");
            else
                unknown.Add((name, JsonElement.ParseValue(ref reader).GetRawText()));
        }

        if (unknown.Count > 0)
            Unknown.AddOrUpdate(counts, unknown);
        return counts;
    }

    public override void Write(Utf8JsonWriter writer, Dictionary<TKey, int> counts, JsonSerializerOptions options)
    {
        writer.WriteStartObject();
        foreach (var (key, count) in counts)
            writer.WriteNumber(key.ToString(), count);

        foreach (var (name, json) in Unknown.TryGetValue(counts, out var unknown) ? unknown : [])
        {
            writer.WritePropertyName(name);
            writer.WriteRawValue(json, skipInputValidation: true);
        }

        writer.WriteEndObject();
    }
}
