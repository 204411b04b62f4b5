using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Tumbelin.Game.PlayerData;

// A downloaded record replaces the whole save at once, so it is held to more than a save that is read key by key.
public sealed partial class UserData
{
    /// <summary>
    /// Reads a downloaded save that is to replace the player's, refusing one that no save could be: it must name every
    /// member that each payload has from the first start on, in every nested record, and hold no amount that play cannot
    /// produce.
    /// </summary>
    public static bool TryReadCloudSave(string? payload, [NotNullWhen(true)] out UserData? loaded)
    {
        loaded = null;
        if (!Parses(() => PayloadShape.Check(payload ?? "", new UserData().CloudLayout))
            || !HoldsNoNegativeNumber(payload!)
            || !TryReadCloudData(payload, out var read)
            || !read.IsWithinPlay())
            return false;

        loaded = read;
        return true;
    }

    /// <summary>
    /// Every number that a save holds is an amount, a count, a level, an id or a time, and none of them goes below zero,
    /// so a minus sign anywhere in the record marks it as made by hand.
    /// </summary>
    static bool HoldsNoNegativeNumber(string payload)
    {
        using var document = JsonDocument.Parse(payload);
        return HoldsNoNegativeNumber(document.RootElement);
    }

    static bool HoldsNoNegativeNumber(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.Number => !element.GetRawText().StartsWith('-'),
        JsonValueKind.Object => element.EnumerateObject().All(member => HoldsNoNegativeNumber(member.Value)),
        JsonValueKind.Array => element.EnumerateArray().All(HoldsNoNegativeNumber),
        _ => true,
    };
}
