namespace Tumbelin.Game.Simulation.Characters;

/// <summary>The names by which a character's rules and its looks speak to each other, through its animation player.</summary>
public static class Cues
{
    // Triggers.
    public const string Run = "Run";
    public const string Stop = "Stop";
    public const string Eat = "Eat";
    public const string Sleep = "Sleep";
    public const string Wake = "Wake";
    public const string Making = "Making";
    public const string CashierIdle = "CashierIdle";
    public const string CashierWork = "CashierWork";

    // Flags.
    public const string Front = "isFront";
    public const string Riding = "IsRun";
    public const string Seated = "Seated";

    /// <summary>The drawn figure is still on its way, though the walker itself may have stopped.</summary>
    public const string Gliding = "Gliding";

    // The states that the player's cat plays by name.
    public const string IdleState = "Cat_Idle";
    public const string BackIdleState = "Cat_Back_Idle";
    public const string RunState = "Cat_Run";
    public const string BackRunState = "Cat_Back_Run";
    public const string HoldState = "Cat_Arm_Hold";
    public const string BackHoldState = "Cat_Arm_Hold_Back";

    /// <summary>Has weight while a cat carries something, and while a served car drives off.</summary>
    public const int SecondLayer = 1;
}
