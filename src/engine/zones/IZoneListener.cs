namespace Tumbelin.Engine.Zones;

/// <summary>A component beside a zone's <see cref="Collider"/>. Every enter is paired with exactly one exit.</summary>
public interface IZoneListener
{
    void OnZoneEnter(Collider visitor);

    /// <summary>In every later step that the visitor spends inside.</summary>
    void OnZoneStay(Collider visitor);

    /// <summary>Also as soon as either side is switched off or destroyed, but never before the enter has returned.</summary>
    void OnZoneExit(Collider visitor);
}
