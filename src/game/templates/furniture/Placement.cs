namespace Tumbelin.Game.Templates;

/// <summary>How a stage wants a slot built.</summary>
/// <param name="MatchNum">Pairs the slot with its stage row.</param>
/// <param name="Mirrored">Swaps the grid's axes: the piece runs along y and its front faces the lower left.</param>
public sealed record Placement(E_Stage_Concept Theme, int MatchNum, bool Mirrored = false)
{
    /// <summary>The name of a sprite's variant for the theme.</summary>
    public string Themed(string sprite) => Theme switch
    {
        E_Stage_Concept.CHICKEN => $"{sprite}-chicken",
        E_Stage_Concept.BURGER => $"{sprite}-burger",
        _ => $"{sprite}-donut",
    };

    /// <summary>From a piece's tiles as drawn to the stage's axes, and back.</summary>
    public Vector2 Turn(Vector2 tile) => Mirrored ? new(tile.Y, tile.X) : tile;

    public RallyPointDir Turn(RallyPointDir facing) => !Mirrored ? facing : facing switch
    {
        RallyPointDir.Left_Back => RallyPointDir.Right_Back,
        RallyPointDir.Left_Front => RallyPointDir.Right_Front,
        RallyPointDir.Right_Back => RallyPointDir.Left_Back,
        RallyPointDir.Right_Front => RallyPointDir.Left_Front,
        _ => facing,
    };
}
