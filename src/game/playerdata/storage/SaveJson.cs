using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Tumbelin.Game.PlayerData;

/// <summary>The JSON of a single saved value. Whatever cannot be read throws <see cref="JsonException"/>.</summary>
static class SaveJson
{
    /// <summary>The default encoder would spell each quote inside a wrapped member as \u0022.</summary>
    public static readonly JsonWriterOptions WriterOptions = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static void Write<T>(Utf8JsonWriter writer, T value) => JsonSerializer.Serialize(writer, value, TypeInfo<T>());

    public static string ToText<T>(T value) => JsonSerializer.Serialize(value, TypeInfo<T>());

    public static T Parse<T>(string text) where T : new()
    {
        if (text.Length == 0 || text.AsSpan().Trim() is "null")
            return new T();

        byte[] utf8 = Encoding.UTF8.GetBytes(text);
        RefuseNulls(utf8);
        return JsonSerializer.Deserialize(utf8, TypeInfo<T>())!;
    }

    public static JsonElement Expect(this JsonElement element, JsonValueKind kind) =>
        element.ValueKind == kind ? element : throw new JsonException($"Expected {kind} but found {element.ValueKind}.");

    // A null inside a collection would load quietly and fail in the middle of play.
    static void RefuseNulls(ReadOnlySpan<byte> utf8)
    {
        var reader = new Utf8JsonReader(utf8);
        while (reader.Read())
        {
            if (reader.TokenType == JsonTokenType.Null)
                throw new JsonException("A saved collection holds a null.");
        }
    }

    static JsonTypeInfo<T> TypeInfo<T>() => (JsonTypeInfo<T>)SavedTypes.Default.Options.GetTypeInfo(typeof(T));
}
