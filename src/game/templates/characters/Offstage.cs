namespace Tumbelin.Game.Templates;

/// <summary>Guests and vehicles appear and vanish at points that a wide window shows, so they fade near them.</summary>
static class Offstage
{
    /// <summary>A walker leaves as soon as it is this near to its goal, in world units.</summary>
    const float StoppingShort = 0.6f;

    const float GuestFade = 0.7f, VehicleFade = 2;

    /// <summary>How far the street stairs drop, in world units, and over what distance before their foot.</summary>
    const float StairsDrop = 0.5f, StairsRun = 0.8f;

    /// <summary>From 0 where the walker comes or goes, to 1 wherever it is fully there.</summary>
    public static float Presence(Chaser walker, Vector2 at) => (walker, GameScene.Instance?.CurrentStage) switch
    {
        (Customer, { MartDoors: [var door, ..] }) => Near(door.NPCSpawnPosition, at, GuestFade),
        (Vehicle, { } stage) => Near(stage.VehicleSpawnPos, at, VehicleFade) * Near(stage.VehicleDeSpawnPos, at, VehicleFade),
        _ => 1,
    };

    /// <summary>
    /// How far below the street a guest is drawn, in world units: guests come and go at the foot of the stairs, and sink down
    /// them behind the railing rather than float over it.
    /// </summary>
    public static float Descent(Chaser walker, Vector2 at) => (walker, GameScene.Instance?.CurrentStage) switch
    {
        (Customer, { MartDoors: [var door, ..] }) => (1 - Near(door.NPCSpawnPosition, at, StairsRun)) * StairsDrop,
        _ => 0,
    };

    static float Near(Node point, Vector2 at, float fade) =>
        Math.Clamp((Vector2.Distance(point.Position.XY, at) - StoppingShort) / fade, 0, 1);
}
