namespace Tumbelin.Game.Templates;

/// <summary>The ground that nothing covers is the camera's clear colour: it has no edge, and costs nothing to draw.</summary>
sealed class Lawn(Color color) : Component
{
    protected override void OnEnable() => Camera.Main.Background = color;
}
