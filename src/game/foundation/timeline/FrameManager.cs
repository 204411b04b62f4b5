namespace Tumbelin.Game.Foundation;

/// <summary>Carries a frame time for a scene to read; it has no behaviour of its own.</summary>
public sealed class FrameManager : Component
{
    public float _deltaTime;
}
