namespace Tumbelin.Game.Foundation;

/// <summary>A short trip of the camera that shows the player something.</summary>
/// <param name="WaitTime">Seconds added to the hold.</param>
/// <param name="ZoomSize">The camera size to zoom to; 0 or less for none.</param>
public sealed record CameraEvent(
    Node? Destination, Action? OnStart, Action? OnEnd, float WaitTime, Vector2 AddPos, float ZoomSize);
