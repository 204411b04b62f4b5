namespace Tumbelin.Game.Services;

/// <summary>The service that traces installs to campaigns. It knows events by their tokens.</summary>
public interface IAttribution
{
    void Track(string token);
    void TrackRevenue(string token, double revenue, string currency);
}
