namespace Tumbelin.Game.Simulation.Characters;

/// <summary>Anything that walks through the rooms of a stage and takes its depth from them.</summary>
public interface IStageAgent
{
    /// <summary>The orders of the rooms whose floor it touches, oldest first.</summary>
    List<int> CurrentRoomIndexes { get; set; }

    float GetZPos();

    void OnRoomEnter(int order);

    void OnRoomExit(int order);
}
