namespace Tumbelin.Game.Services;

/// <summary>An advertisement that the game would draw itself.</summary>
public sealed record NativeAd(string UnitId);

/// <summary>The second advertisement network, which serves native advertisements only.</summary>
public interface INativeAdNetwork
{
    void Initialize(Action? done);
    void Request(string unitId, Action<NativeAd> loaded);
}
