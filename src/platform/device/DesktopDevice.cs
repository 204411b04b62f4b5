/*
 * Answers from the settings, the data folder and the runtime, worked out anew at each read of a
 * property. OpenUrl alone acts on the desktop: it checks the link, then passes it to the system's
 * own opener through the launcher.
 */
using System.Runtime.InteropServices;

namespace Tumbelin.Platform;

/// <summary>
/// The computer as the game sees it. The stand-ins are local, so it is online unless the settings say otherwise.
/// </summary>
sealed class DesktopDevice(PlatformSettings settings, string dataDir, IProgramLauncher? launcher) : IDevice
{
    public bool IsNetworkReachable => !settings.NoNetwork;
    public string Model => $"Desktop ({RuntimeInformation.OSArchitecture})";
    public string OperatingSystem => RuntimeInformation.OSDescription;
    public string AppVersion => typeof(GameServices).Assembly.GetName().Version!.ToString(fieldCount: 3);
    public string CacheFolder => Path.Combine(dataDir, "cache");
    public bool CanRestorePurchases => System.OperatingSystem.IsMacOS();

    public bool OpenUrl(string url)
    {
        if (launcher is null || !Uri.TryCreate(url, UriKind.Absolute, out var link))
            return false;
        // Uri lower-cases the scheme, so HTTPS passes too, while a file link is turned down.
        if (link.Scheme is not ("http" or "https" or "mailto"))
            return false;

        return System.OperatingSystem.IsWindows()
            ? launcher.TryStart("rundll32", "url.dll,FileProtocolHandler", link.AbsoluteUri)
            : launcher.TryStart(System.OperatingSystem.IsMacOS() ? "open" : "xdg-open", link.AbsoluteUri);
    }
}
