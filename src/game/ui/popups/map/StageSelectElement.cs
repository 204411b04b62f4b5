namespace Tumbelin.Game.UI.Popups;

/// <summary>Marks a node as an entry of a list of stages.</summary>
public sealed class StageSelectElement : Component;
