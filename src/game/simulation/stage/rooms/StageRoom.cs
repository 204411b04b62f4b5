/*
 * Applies a room's order to everything in it through one call, AdjustRoomOrders. It readies the
 * floor tiles, sets the room's own depth, then spreads the walls and lets the positioners place
 * the facilities. The steps assign rather than add, so a repeated call with another order replaces
 * the earlier result.
 */
namespace Tumbelin.Game.Simulation.Stage;

/// <summary>A room of the shop. Everything in a room of a higher order lies behind everything in one of a lower.</summary>
public sealed class StageRoom : Component
{
    public required Node roomPoint;
    public required Node tileParent;
    public required Node wallMainParent;
    public required Node wallLeftParent;
    public required Node wallRightParent;
    public required Node facilityParent;

    public int RoomOrder { get; private set; }

    public void AdjustRoomOrders(int roomOrder)
    {
        RoomOrder = roomOrder;
        foreach (var tile in tileParent.GetAllInChildren<StageTile>(includeInactive: true))
        {
            tile.SetTileCollider();
            if (GameScene.Instance is not null)
                tile.SetTileTriggerEvent(roomOrder);
        }

        roomPoint.Position = roomPoint.Position.WithZ(GameConfig.ZPerRoom * roomOrder);
        // Overwrites x and y with 0 as well.
        wallMainParent.LocalPosition = Vector3.UnitZ * GameConfig.ZPerRoom;
        OrderPieces(wallLeftParent);
        OrderPieces(wallRightParent);
        // Comes last because Positioner_Part writes a world depth, which moving a parent
        // afterwards would shift.
        foreach (var positioner in facilityParent.GetAllInChildren<Positioner_Base>(includeInactive: true))
            positioner.AdjustPosition(roomOrder);
    }

    static void OrderPieces(Node wall)
    {
        foreach (var piece in wall.Children)
            piece.LocalPosition = piece.LocalPosition.WithZ(GameConfig.ZPerXYPos * piece.LocalPosition.X);
    }
}
