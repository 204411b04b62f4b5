namespace Tumbelin.Game.UI.Tutorial;

/// <summary>Marks the paw that shows a new player how to steer.</summary>
public sealed class TutorialHandGesture : Component;
