using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tumbelin.Game.PlayerData;

/// <summary>
/// One costume that the player owns or once owned. Not readonly, so that what a later version saved can be read in.
/// </summary>
public record struct CostumeUserData(
    [property: JsonPropertyName("idNumber")] int IDNumber,
    [property: JsonPropertyName("costumeIndex")] int CostumeIndex,
    [property: JsonPropertyName("costumeLevel")] int CostumeLevel)
{
    /// <summary>What a later version saved beside these, written back as it was.</summary>
    [JsonExtensionData]
    public Dictionary<string, JsonElement>? Others { get; set; }
}
