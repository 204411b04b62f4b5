namespace Tumbelin.Game.Services;

/// <summary>One POST to a path of the cloud host. The token, if any, travels as the bearer authorization.</summary>
public sealed class CloudRequest
{
    public required string Path { get; init; }
    public required string Body { get; init; }
    public required string ContentType { get; init; }
    public string? Token { get; init; }
}

/// <summary>The connection to the host that keeps the cloud saves.</summary>
public interface ICloudClient
{
    /// <summary>
    /// Always ends, and never throws: with the answer's text, or with none after an error or too long a silence.
    /// </summary>
    Task<string?> Post(CloudRequest request);
}
