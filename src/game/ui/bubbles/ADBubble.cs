namespace Tumbelin.Game.UI;

/// <summary>Marks a bubble as one that offers an advertisement.</summary>
public sealed class ADBubble : Component;
