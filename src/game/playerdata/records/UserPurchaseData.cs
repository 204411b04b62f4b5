using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tumbelin.Game.PlayerData;

/// <summary>How often a limited offer was bought, and the tick at which its cool-down ends.</summary>
public record struct UserPurchaseData(
    [property: JsonPropertyName("idNumber")] int IDNumber,
    [property: JsonPropertyName("time")] long Time,
    [property: JsonPropertyName("count")] int Count)
{
    /// <summary>What a later version saved beside these, written back as it was.</summary>
    [JsonExtensionData]
    public Dictionary<string, JsonElement>? Others { get; set; }

    public void SetCount(int count, bool add, long time)
    {
        Time = time;
        Count += add ? count : -count;
    }
}
