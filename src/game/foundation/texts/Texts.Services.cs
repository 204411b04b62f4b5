/*
 * Numbers the string-table rows shown around links, advertisements, the store, settings and
 * reviews. Each topic starts at a fresh ten from 11010 on, which leaves gaps between the blocks. A
 * gap in this list does not show that the table's row is free.
 */
namespace Tumbelin.Game.Foundation;

public static partial class Texts
{
    public const int LinkNotSet = 11000;
    public const int LinkFailed = 11001;
    public const int RemoveAdsProduct = 11002;
    public const int AdTitle = 11010;
    public const int AdStandIn = 11011;
    public const int AdRewardPending = 11012;
    public const int AdRewardEarned = 11013;
    public const int AdSkip = 11014;
    public const int AdCollect = 11015;
    public const int AdContinue = 11016;
    public const int AdBanner = 11017;
    public const int StoreTitle = 11020;
    public const int StoreStandIn = 11021;
    public const int StoreBuy = 11022;
    public const int StoreCancel = 11023;
    public const int PurchaseAwaitsUpdate = 11024;
    public const int PurchaseFailed = 11025;
    public const int PurchaseRecordSetAside = 11026;
    public const int NoticeDismiss = 11030;
    public const int SettingsTitle = 11031;
    public const int SettingsUnreadable = 11032;
    /// <summary>
    /// The numbers 11033 to 11035 have no name in this list, so the settings messages are not one
    /// unbroken run.
    /// </summary>
    public const int SettingsCloudUrlNotAddress = 11036;
    public const int SettingsCloudUrlUnsafe = 11037;
    public const int SettingsCloudTimeout = 11038;
    public const int ReviewStandIn = 11040;
}
