using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Tumbelin.Game.PlayerData;

// A downloaded record replaces the whole save at once, so it is held to more than a save that is read key by key.
public sealed partial class UserData
{
    /// <summary>
    /// Reads a downloaded save that is to replace the player's, refusing one that no save could be: it must name every
    /// member that each payload has from the first start on, and hold no amount that play cannot produce.
    /// </summary>
    public static bool TryReadCloudSave(string? payload, [NotNullWhen(true)] out UserData? loaded)
    {
        loaded = null;
        if (!IsCompletePayload(payload) || !TryReadCloudData(payload, out var read) || !read.HoldsNoNegativeAmount())
            return false;

        loaded = read;
        return true;
    }

    /// <summary>One that lacks a member would load as a new player over the real one.</summary>
    static bool IsCompletePayload(string? payload)
    {
        try
        {
            using var document = JsonDocument.Parse(payload ?? "");
            var root = document.RootElement;
            return root.ValueKind == JsonValueKind.Object && PayloadMemberNames().All(name =>
                root.TryGetProperty(name, out var member) && member.ValueKind != JsonValueKind.Null);
        }
        catch (JsonException)
        {
            return false;
        }
    }

    static string[] PayloadMemberNames()
    {
        var names = new MemberNames();
        new UserData().CloudLayout(names);
        return [.. names.Names];
    }

    /// <summary>Play only ever adds to these, from zero.</summary>
    bool HoldsNoNegativeAmount() =>
        _userGoodsData.Values.All(amount => amount >= 0)
        && new[] { RewardAdsCount, OfflineRewardCount, InterstitialAdCount }.All(count => count >= 0)
        && new[] { _userItemInventoryData, _userUpgradeAdCountData, _userInteractionCountData }
            .All(counts => counts.Values.All(count => count >= 0))
        && _userUpgradeData.Values.All(levels => levels.Values.All(level => level >= 0))
        && _userLogCount.Values.All(count => count >= 0);

    /// <summary>Takes down the names of a layout's members, and leaves their values as they are.</summary>
    sealed class MemberNames : IPayloadMembers
    {
        public List<string> Names { get; } = [];

        public T Sync<T>(string name, T value) where T : new()
        {
            Names.Add(name);
            return value;
        }

        public void Record(string name, PayloadLayout layout) => Names.Add(name);

        public void Records<T>(string name, Dictionary<int, T> records, Func<int, T> create, Func<T, PayloadLayout> layoutOf) =>
            Names.Add(name);
    }
}
