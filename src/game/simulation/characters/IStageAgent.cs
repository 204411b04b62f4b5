namespace Tumbelin.Game.Simulation.Characters;

/// <summary>Anything that walks through the rooms of a stage and takes its depth from them.</summary>
public interface IStageAgent
{
    /// <summary>The orders of the rooms whose floor it touches, oldest first.</summary>
    List<int> CurrentRoomIndexes { get; set; }

    /// <summary>The depth at a height on screen. In no room, which is order 0, an agent is behind them all.</summary>
    static float DepthIn(int roomOrder, float y) => roomOrder == 0 && GameScene.Instance.CurrentStage is { } stage
        ? stage.GetMaxBackZPos()
        : GameUtil.GetZPosInStage(y, roomOrder);

    float GetZPos();

    void OnRoomEnter(int order);

    void OnRoomExit(int order);
}
