using System.Text.Json.Serialization;

namespace Tumbelin.Game.PlayerData;

/// <summary>One costume that the player owns or once owned.</summary>
public readonly record struct CostumeUserData(
    [property: JsonPropertyName("idNumber")] int IDNumber,
    [property: JsonPropertyName("costumeIndex")] int CostumeIndex,
    [property: JsonPropertyName("costumeLevel")] int CostumeLevel);
