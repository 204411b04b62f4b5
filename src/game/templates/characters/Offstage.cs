namespace Tumbelin.Game.Templates;

/// <summary>Guests and vehicles appear and vanish at points that a wide window shows, so they fade near them.</summary>
static class Offstage
{
    /// <summary>A walker leaves as soon as it is this near to its goal, in world units.</summary>
    const float StoppingShort = 0.6f;

    const float GuestFade = 0.7f, VehicleFade = 2;

    /// <summary>From 0 where the walker comes or goes, to 1 wherever it is fully there.</summary>
    public static float Presence(Chaser walker, Vector2 at) => (walker, GameScene.Instance?.CurrentStage) switch
    {
        (Customer, { MartDoors: [var door, ..] }) => Near(door.NPCSpawnPosition, at, GuestFade),
        (Vehicle, { } stage) => Near(stage.VehicleSpawnPos, at, VehicleFade) * Near(stage.VehicleDeSpawnPos, at, VehicleFade),
        _ => 1,
    };

    static float Near(Node point, Vector2 at, float fade) =>
        Math.Clamp((Vector2.Distance(point.Position.XY, at) - StoppingShort) / fade, 0, 1);
}
