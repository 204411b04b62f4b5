namespace Tumbelin.Game.Services;

/// <summary>The social network, started beside the advertisements so that it can count app events.</summary>
public interface ISocialNetwork
{
    bool IsInitialized { get; }
    bool LogsAppEvents { get; set; }

    void Initialize(Action done);
}
