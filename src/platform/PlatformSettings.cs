namespace Tumbelin.Platform;

/// <summary>
/// The contents of <c>settings.json</c> in the data folder: the deployment's values, and how the stand-ins behave.
/// </summary>
public sealed partial record PlatformSettings : ServiceSettings
{
    public const string FileName = "settings.json";

    public bool NoNetwork { get; set; }
    public bool AdsFailToLoad { get; set; }
    public bool AdsFailToShow { get; set; }
    public bool StoreFailsToStart { get; set; }
    public bool PurchasesFail { get; set; }

    /// <summary>The host of the cloud saves. While unset they are kept in the data folder.</summary>
    public string CloudUrl { get; set; } = "";

    public double CloudTimeoutSeconds { get; set; } = DefaultCloudTimeoutSeconds;

    /// <summary>
    /// An absent file gives the defaults. So does an unreadable one, which is left as it is; the result is then false.
    /// </summary>
    public static bool TryLoad(string dataDir, out PlatformSettings settings)
    {
        bool isRead = JsonFile.TryRead(Path.Combine(dataDir, FileName), out PlatformSettings? stored);
        settings = stored ?? new();
        return isRead;
    }
}
