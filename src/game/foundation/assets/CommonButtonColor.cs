namespace Tumbelin.Game.Foundation;

/// <summary>The colours that a button comes in.</summary>
public enum CommonButtonColor { DISABLE, ORANGE, GREEN, PINK, RED, WHITE, YELLOW }
