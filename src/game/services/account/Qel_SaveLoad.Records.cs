using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Tumbelin.Game.Services;

public sealed partial class Qel_SaveLoad
{
    // The default encoder would write the quotes inside the game data as \u0022.
    static readonly JsonSerializerOptions Wire = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = WireTypes.Default,
    };

    public sealed record SendSaveData(string? userid, string? date, string? gamedata);

    public sealed record SendLoadData(string? userid);

    public sealed record ResultData(int result);

    public sealed record ResultLoadData(SendSaveData? items, Result result)
    {
        /// <summary>None when the text is no load answer.</summary>
        public static ResultLoadData? Parse(string text) => FromJson<ResultLoadData>(text);
    }

    /// <summary>What a caller is told: the host's whole answer and, for a save, the date it was stored under.</summary>
    public sealed record Result_SaveLoadData(Result result, string data = "", string dateTime = "");

    public static string ToJson<T>(T record) => JsonSerializer.Serialize(record, TypeInfo<T>());

    /// <summary>None when the text is not that record.</summary>
    public static T? FromJson<T>(string text) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize(text, TypeInfo<T>());
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>Throws for a type that <see cref="WireTypes"/> does not list.</summary>
    static JsonTypeInfo<T> TypeInfo<T>() => (JsonTypeInfo<T>)Wire.GetTypeInfo(typeof(T));

    /// <summary>Every record that goes to and from the host.</summary>
    [JsonSerializable(typeof(SendSaveData))]
    [JsonSerializable(typeof(SendLoadData))]
    [JsonSerializable(typeof(ResultData))]
    [JsonSerializable(typeof(ResultLoadData))]
    sealed partial class WireTypes : JsonSerializerContext;
}
