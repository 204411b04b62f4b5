namespace Tumbelin.Game.Simulation.Stage;

/// <summary>A stretch of a room's floor, which tells those who walk on it what room they are in.</summary>
public sealed class StageTile : Component
{
    public required ColliderTrigger tileTrigger;
    public required Collider tileCollider;
    public required SpriteView tileRenderer;

    /// <summary>The tile reaches from its origin towards negative x and y.</summary>
    public void SetTileCollider() => tileCollider.Outline = Shapes.Box(tileRenderer.Size, -tileRenderer.Size / 2);

    public void SetTileTriggerEvent(int roomOrder)
    {
        tileTrigger.OnEnter = visitor => Tell(visitor, agent => agent.OnRoomEnter(roomOrder));
        tileTrigger.OnExit = visitor => Tell(visitor, agent => agent.OnRoomExit(roomOrder));
    }

    static void Tell(Collider visitor, Action<IStageAgent> tell)
    {
        for (var node = visitor.Node; node is not null; node = node.Parent)
        {
            foreach (var component in node.Components)
            {
                if (component is IStageAgent agent)
                    tell(agent);
            }
        }
    }
}
