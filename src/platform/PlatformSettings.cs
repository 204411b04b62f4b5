namespace Tumbelin.Platform;

/// <summary>
/// The contents of <c>settings.json</c> in the data folder: the deployment's values, and how the stand-ins behave.
/// </summary>
public sealed partial record PlatformSettings : ServiceSettings
{
    public const string FileName = "settings.json";

    public bool NoNetwork { get; init; }
    public bool AdsFailToLoad { get; init; }
    public bool AdsFailToShow { get; init; }
    public bool StoreFailsToStart { get; init; }
    public bool PurchasesFail { get; init; }

    /// <summary>The host of the cloud saves. While unset they are kept in the data folder.</summary>
    public string CloudUrl { get; init; } = "";

    public double CloudTimeoutSeconds { get; init; } = DefaultCloudTimeoutSeconds;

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
