using System.Text.Json;

namespace Tumbelin.Game.PlayerData;

/// <summary>
/// Walks a payload beside the layouts of a new record and throws at the first member that every payload has and this
/// one lacks, in the record itself, in each nested record and in each entry of a map of records. A member may be null
/// only where a new record holds null too.
/// </summary>
sealed class PayloadShape(JsonElement record, string path) : IPayloadMembers
{
    public static void Check(string text, PayloadLayout layout)
    {
        using var document = JsonDocument.Parse(text);
        Check(document.RootElement, layout, "the record");
    }

    public T Sync<T>(string name, T value) where T : new()
    {
        if (!record.TryGetProperty(name, out var member) || (member.ValueKind == JsonValueKind.Null && value is not null))
            throw Lacks(name);
        return value;
    }

    public void Record(string name, PayloadLayout layout) => Check(Member(name), layout, $"{path}.{name}");

    public void Records<T>(string name, Dictionary<int, T> records, Func<int, T> create, Func<T, PayloadLayout> layoutOf)
    {
        foreach (var entry in Member(name).Expect(JsonValueKind.Object).EnumerateObject())
        {
            if (!int.TryParse(entry.Name, out int key))
                throw new JsonException($"The keys of {path}.{name} must be numbers.");
            Check(entry.Value, layoutOf(create(key)), $"{path}.{name}.{key}");
        }
    }

    static void Check(JsonElement element, PayloadLayout layout, string path) =>
        layout(new PayloadShape(element.Expect(JsonValueKind.Object), path));

    JsonElement Member(string name) =>
        record.TryGetProperty(name, out var member) && member.ValueKind != JsonValueKind.Null ? member : throw Lacks(name);

    JsonException Lacks(string name) => new($"{path} lacks {name}.");
}
