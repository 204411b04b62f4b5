using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Tumbelin.Game.Services;

public sealed partial class Qel_SaveLoad
{
    // The default encoder would write the quotes inside the game data as \u0022.
    static readonly WireTypes Wire = new(new JsonSerializerOptions { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping });

    public sealed record SendSaveData(string? userid, string? date, string? gamedata)
    {
        /// <summary>None when the text is no save request.</summary>
        public static SendSaveData? Parse(string text) => FromJson(text, Wire.SendSaveData);
    }

    public sealed record SendLoadData(string? userid);

    public sealed record ResultData(int result)
    {
        /// <summary>None when the text is no answer.</summary>
        public static ResultData? Parse(string text) => FromJson(text, Wire.ResultData);
    }

    public sealed record ResultLoadData(SendSaveData? items, Result result)
    {
        /// <summary>None when the text is no load answer.</summary>
        public static ResultLoadData? Parse(string text) => FromJson(text, Wire.ResultLoadData);
    }

    /// <summary>What a caller is told: the host's whole answer and, for a save, the date it was stored under.</summary>
    public sealed record Result_SaveLoadData(Result result, string data = "", string dateTime = "");

    // Each record names its own generated metadata, so one that the list below lacks does not build.
    public static string ToJson(SendSaveData record) => JsonSerializer.Serialize(record, Wire.SendSaveData);

    public static string ToJson(SendLoadData record) => JsonSerializer.Serialize(record, Wire.SendLoadData);

    public static string ToJson(ResultData record) => JsonSerializer.Serialize(record, Wire.ResultData);

    public static string ToJson(ResultLoadData record) => JsonSerializer.Serialize(record, Wire.ResultLoadData);

    static T? FromJson<T>(string text, JsonTypeInfo<T> type) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize(text, type);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>Every record that goes to and from the host.</summary>
    [JsonSerializable(typeof(SendSaveData))]
    [JsonSerializable(typeof(SendLoadData))]
    [JsonSerializable(typeof(ResultData))]
    [JsonSerializable(typeof(ResultLoadData))]
    sealed partial class WireTypes : JsonSerializerContext;
}
