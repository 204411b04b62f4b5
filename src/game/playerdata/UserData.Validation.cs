using System.Text.Json;

namespace Tumbelin.Game.PlayerData;

// Lets the store tell a damaged save from a good one before the game starts on it.
public sealed partial class UserData
{
    /// <summary>Whether a stored text can be read as what its key holds. It needs no world and no tables.</summary>
    public static bool CanRead(string key, string text) => text.Length == 0 || Parses(() => new UserData().Rehearse(key, text));

    static bool Parses(Action read)
    {
        try
        {
            read();
            return true;
        }
        // The last two are how the parser answers a text that is not valid Unicode.
        catch (Exception error) when (error is JsonException or InvalidOperationException or ArgumentException)
        {
            return false;
        }
    }

    void Rehearse(string key, string text)
    {
        if (WrappedLayoutOf(key) is { } layout)
        {
            WrappedReader.Read(text, layout);
            return;
        }

        // This record is thrown away, so its fields can stand for the types that the plain keys hold.
        switch (key)
        {
            case SaveKeys.CurrentStage: SaveJson.Parse<int>(text); break;
            case SaveKeys.ProductCounts: SaveJson.Parse<Dictionary<int, int>>(text); break;
            case SaveKeys.GrantedPayments: SaveJson.Parse<List<string>>(text); break;
            case SaveKeys.InhouseRewards: GameManager.DeserializeData(ref _userInhouseRewardData, text); break;
            case SaveKeys.Upgrades: GameManager.DeserializeData(ref _userUpgradeData, text); break;
            case SaveKeys.UpgradeAdCounts: GameManager.DeserializeData(ref _userUpgradeAdCountData, text); break;
            case SaveKeys.CarriedStacks: GameManager.DeserializeData(ref _userStackData, text); break;
            case SaveKeys.OpenOrder: GameManager.DeserializeData(ref userConceptLevel, text); break;
            case SaveKeys.FirstOpenFlags: GameManager.DeserializeData(ref userStageFirstOpen, text); break;
        }
    }

    RecordLayout? WrappedLayoutOf(string key) => key switch
    {
        SaveKeys.Goods => GoodsLayout,
        SaveKeys.Items => ItemLayout,
        SaveKeys.AdCounts => AdCountLayout,
        SaveKeys.Interactions => InteractionLayout,
        SaveKeys.SentEvents => SentEventLayout,
        SaveKeys.EventCounts => EventCountLayout,
        SaveKeys.PackageBuffs => PackageBuffLayout,
        SaveKeys.OfflineLevels => OfflineLevelLayout,
        SaveKeys.Times => userTimeData.StoredLayout,
        SaveKeys.Shop => userShopData.StoredLayout,
        SaveKeys.Other => userOtherData.StoredLayout,
        SaveKeys.Costumes => userCostumeData.StoredLayout,
        SaveKeys.Settings => userSettingData.StoredLayout,
        SaveKeys.Tutorial => userTutorialData.StoredLayout,
        _ when SaveKeys.IsStage(key) => UserStageData().StoredLayout,
        _ => null,
    };
}
