using System.Text.Json.Serialization;

namespace Tumbelin.Game.PlayerData;

/// <summary>How often a limited offer was bought, and the tick at which its cool-down ends.</summary>
public record struct UserPurchaseData(
    [property: JsonPropertyName("idNumber")] int IDNumber,
    [property: JsonPropertyName("time")] long Time,
    [property: JsonPropertyName("count")] int Count)
{
    public void SetCount(int count, bool add, long time)
    {
        Time = time;
        Count += add ? count : -count;
    }
}
