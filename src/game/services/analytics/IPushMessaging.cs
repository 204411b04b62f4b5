namespace Tumbelin.Game.Services;

/// <summary>Messages pushed to the device from a server. The game only has to be registered; it acts on none.</summary>
public interface IPushMessaging
{
    void Subscribe();
}
