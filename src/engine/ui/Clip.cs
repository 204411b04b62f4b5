namespace Tumbelin.Engine.UI;

/// <summary>Cuts what is drawn and hit below a <see cref="Box"/> to its rectangle.</summary>
public sealed class Clip : Component;
