namespace Tumbelin.Game.Foundation;

public enum CommonButtonColor { DISABLE, ORANGE, GREEN, PINK, RED, WHITE, YELLOW }
