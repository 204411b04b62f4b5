/*
 * Parses the payload and runs the layout over it, with a new reader for each record's object.
 * Every member call notes its name in known, and once the layout has returned, what the object
 * holds beyond those names goes to UnknownMembers. Nested records and map entries take the same
 * path through the private Read.
 */
using System.Text.Json;

namespace Tumbelin.Game.PlayerData;

/// <summary>
/// Reads the cloud payload. Missing members are left as they are, and unknown ones kept for the next write of their record.
/// </summary>
sealed class PayloadReader(JsonElement record) : IPayloadMembers
{
    readonly HashSet<string> known = [];

    public static void Read(string text, PayloadLayout layout)
    {
        using var document = JsonDocument.Parse(text);
        Read(document.RootElement, layout);
    }

    public void Ignore(string name) => known.Add(name);

    public T Sync<T>(string name, T value) where T : new()
    {
        known.Add(name);
        // Only an absent member leaves value as it is; a JSON null counts as present, and Parse
        // turns it into a new T().
        return record.TryGetProperty(name, out var member) ? SaveJson.Parse<T>(member.GetRawText()) : value;
    }

    public void Record(string name, PayloadLayout layout)
    {
        if (Holds(name, out var member))
            Read(member, layout);
    }

    public void Records<T>(string name, Dictionary<int, T> records, Func<int, T> create, Func<T, PayloadLayout> layoutOf)
    {
        if (!Holds(name, out var map))
            return;

        foreach (var entry in map.Expect(JsonValueKind.Object).EnumerateObject())
        {
            if (!int.TryParse(entry.Name, out int key))
                throw new JsonException($"The keys of {name} must be numbers.");

            // An entry already under this key is replaced, not merged, while keys that the payload
            // lacks stay in the map.
            records[key] = create(key);
            Read(entry.Value, layoutOf(records[key]));
        }
    }

    static void Read(JsonElement element, PayloadLayout layout)
    {
        var reader = new PayloadReader(element.Expect(JsonValueKind.Object));
        layout(reader);
        // Must follow the layout call, which fills known; any earlier, the record's own members
        // would be kept as unknown.
        UnknownMembers.Keep(layout, element, reader.known, isWrapped: false);
    }

    bool Holds(string name, out JsonElement member)
    {
        known.Add(name);
        return record.TryGetProperty(name, out member) && member.ValueKind != JsonValueKind.Null;
    }
}
