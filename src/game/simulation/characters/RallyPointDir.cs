namespace Tumbelin.Game.Simulation.Characters;

/// <summary>The way that a character faces when it has arrived; the front is towards the viewer.</summary>
public enum RallyPointDir
{
    None,
    Left_Back,
    Left_Front,
    Right_Back,
    Right_Front,
}
