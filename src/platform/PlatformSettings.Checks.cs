namespace Tumbelin.Platform;

/// <summary>A value in the settings that can never work, with the text that tells the player and a line for errors.log.</summary>
public sealed record SettingFault(int TextId, string Detail);

// Values that can never work are named to the player at once, rather than failing every time they are used.
public sealed partial record PlatformSettings
{
    public const double DefaultCloudTimeoutSeconds = 15;

    /// <summary>
    /// The shortest wait that a request can be answered in. Below it the client cannot even be set up, or every request
    /// fails, those that the host carries out too.
    /// </summary>
    public const double ShortestCloudTimeoutSeconds = 0.1;

    /// <summary>The cloud host that <see cref="CloudUrl"/> names, or none while it is unset or refused.</summary>
    internal Uri? CloudHost => Uri.TryCreate(CloudUrl, UriKind.Absolute, out var host) && IsSafe(host) ? host : null;

    internal double CloudTimeout => IsCloudTimeoutUsable ? CloudTimeoutSeconds : DefaultCloudTimeoutSeconds;

    bool IsCloudTimeoutUsable => CloudTimeoutSeconds >= ShortestCloudTimeoutSeconds;

    public IEnumerable<SettingFault> Faults()
    {
        if (CloudUrl.Length > 0 && !Uri.TryCreate(CloudUrl, UriKind.Absolute, out _))
            yield return new(Texts.SettingsCloudUrlNotAddress, $"cloudUrl \"{CloudUrl}\" is not a web address; the cloud is off.");
        else if (CloudUrl.Length > 0 && CloudHost is null)
            yield return new(Texts.SettingsCloudUrlUnsafe, $"cloudUrl \"{CloudUrl}\" is neither https nor http to this machine; the cloud is off.");

        if (!IsCloudTimeoutUsable)
        {
            yield return new(Texts.SettingsCloudTimeout,
                $"cloudTimeoutSeconds {CloudTimeoutSeconds} is below {ShortestCloudTimeoutSeconds}; {DefaultCloudTimeoutSeconds} s are used.");
        }
    }

    /// <summary>The token must not cross a network in the clear, so plain http is for this machine only.</summary>
    internal static bool IsSafe(Uri host) =>
        host.Scheme == Uri.UriSchemeHttps || (host.Scheme == Uri.UriSchemeHttp && host.IsLoopback);
}
