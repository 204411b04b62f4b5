namespace Tumbelin.Game.Services;

/// <summary>What the game knows of the machine it runs on.</summary>
public interface IDevice
{
    bool IsNetworkReachable { get; }
    string Model { get; }
    string OperatingSystem { get; }
    string AppVersion { get; }

    /// <summary>A folder for files that may vanish between runs. It need not exist.</summary>
    string CacheFolder { get; }

    /// <summary>Whether the device's store can deliver earlier purchases again.</summary>
    bool CanRestorePurchases { get; }

    /// <summary>Hands a web or mail link to the program that deals with it. False when that was refused or failed.</summary>
    bool OpenUrl(string url);
}
