using System.Collections;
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

        var info = TypeInfo<T>();
        var value = JsonSerializer.Deserialize(Encoding.UTF8.GetBytes(text), info)!;
        RefuseNulls(value, info);
        return value;
    }

    public static JsonElement Expect(this JsonElement element, JsonValueKind kind) =>
        element.ValueKind == kind ? element : throw new JsonException($"Expected {kind} but found {element.ValueKind}.");

    // A null inside a collection would load quietly and fail in the middle of play. What another version wrote beside
    // the known members is kept as it stands, nulls and all, so the walk leaves it out.
    static void RefuseNulls(object? value, JsonTypeInfo info)
    {
        if (value is null)
            throw new JsonException("A saved collection holds a null.");

        switch (info.Kind)
        {
            case JsonTypeInfoKind.Enumerable:
                foreach (object? item in (IEnumerable)value)
                    RefuseNulls(item, info.Options.GetTypeInfo(info.ElementType!));
                break;
            case JsonTypeInfoKind.Dictionary:
                foreach (DictionaryEntry entry in (IDictionary)value)
                    RefuseNulls(entry.Value, info.Options.GetTypeInfo(info.ElementType!));
                break;
            case JsonTypeInfoKind.Object:
                foreach (var property in info.Properties.Where(property => !property.IsExtensionData && property.Get is not null))
                    RefuseNulls(property.Get!(value), info.Options.GetTypeInfo(property.PropertyType));
                break;
        }
    }

    static JsonTypeInfo<T> TypeInfo<T>() => (JsonTypeInfo<T>)SavedTypes.Default.Options.GetTypeInfo(typeof(T));
}
