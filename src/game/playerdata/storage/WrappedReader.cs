using System.Text.Json;

namespace Tumbelin.Game.PlayerData;

/// <summary>Reads what <see cref="WrappedWriter"/> writes. It ignores members that it does not know.</summary>
sealed class WrappedReader(JsonElement record) : IRecordMembers
{
    public static void Read(string text, RecordLayout layout)
    {
        using var document = JsonDocument.Parse(text);
        layout(new WrappedReader(document.RootElement.Expect(JsonValueKind.Object)));
    }

    public T Sync<T>(string name, T value) where T : new()
    {
        if (!record.TryGetProperty(name, out var member))
            return value;

        return member.ValueKind == JsonValueKind.Null
            ? new T()
            : SaveJson.Parse<T>(member.Expect(JsonValueKind.String).GetString()!);
    }
}
