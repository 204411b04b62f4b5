namespace Tumbelin.Game.Simulation.Characters;

/// <summary>Gives a stand point the way to face there.</summary>
public sealed class ChaserRallyPoint : Component
{
    public required RallyPointDir PointDirection { get; init; }

    public static RallyPointDir DirectionOf(Node? point) => point?.Get<ChaserRallyPoint>()?.PointDirection ?? RallyPointDir.None;
}
