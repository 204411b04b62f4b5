/*
 * Reads a stored record whose members are strings of JSON: the layout asks for members by name,
 * Sync parses each string, and what the layout did not name goes to UnknownMembers, marked as
 * wrapped.
 */
using System.Text.Json;

namespace Tumbelin.Game.PlayerData;

/// <summary>Reads what <see cref="WrappedWriter"/> writes. Members that it does not know are kept for the next write.</summary>
sealed class WrappedReader(JsonElement record) : IRecordMembers
{
    readonly HashSet<string> known = [];

    public static void Read(string text, RecordLayout layout)
    {
        using var document = JsonDocument.Parse(text);
        var record = document.RootElement.Expect(JsonValueKind.Object);
        var reader = new WrappedReader(record);
        layout(reader);
        UnknownMembers.Keep(layout, record, reader.known, isWrapped: true);
    }

    public void Ignore(string name) => known.Add(name);

    public T Sync<T>(string name, T value) where T : new()
    {
        known.Add(name);
        if (!record.TryGetProperty(name, out var member))
            return value;

        // A null or an empty string gives a new T(), unlike an absent member; a bare number or
        // object throws JsonException.
        return member.ValueKind == JsonValueKind.Null
            ? new T()
            : SaveJson.Parse<T>(member.Expect(JsonValueKind.String).GetString()!);
    }
}
