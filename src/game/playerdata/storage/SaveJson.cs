using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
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

        var utf8 = Encoding.UTF8.GetBytes(text);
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

/// <summary>Every type that a record's member can have. A member of a new type needs a line here.</summary>
[JsonSourceGenerationOptions(
    GenerationMode = JsonSourceGenerationMode.Metadata, IncludeFields = true, Converters = [typeof(BigIntegerConverter)])]
[JsonSerializable(typeof(Language))]
[JsonSerializable(typeof(List<string>))]
[JsonSerializable(typeof(List<(int, int)>))]
[JsonSerializable(typeof(Dictionary<int, bool>))]
[JsonSerializable(typeof(Dictionary<int, long>))]
[JsonSerializable(typeof(Dictionary<int, BigInteger>))]
[JsonSerializable(typeof(Dictionary<int, List<int>>))]
[JsonSerializable(typeof(Dictionary<int, Dictionary<int, int>>))]
[JsonSerializable(typeof(Dictionary<int, (int, int)>))]
[JsonSerializable(typeof(Dictionary<int, (int, long)>))]
[JsonSerializable(typeof(Dictionary<int, (int, BigInteger)>))]
[JsonSerializable(typeof(Dictionary<int, (int, E_Stage_Concept)>))]
[JsonSerializable(typeof(Dictionary<int, CostumeUserData>))]
[JsonSerializable(typeof(Dictionary<int, UserPurchaseData>))]
[JsonSerializable(typeof(Dictionary<int, UserData.StageFirstOpenData>))]
[JsonSerializable(typeof(Dictionary<int, UserStageData.remainMoney>))]
[JsonSerializable(typeof(Dictionary<CostumeType, int>))]
[JsonSerializable(typeof(Dictionary<LogCountType, int>))]
sealed partial class SavedTypes : JsonSerializerContext;
