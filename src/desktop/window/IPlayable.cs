namespace Tumbelin.Desktop;

/// <summary>What a <see cref="WindowLoop"/> runs. For a bare world, <see cref="World"/> is all there is to supply.</summary>
public interface IPlayable
{
    World World { get; }

    void Step() => World.Step();

    void SetPaused(bool paused) => World.SetPaused(paused);

    /// <summary>Called a few times a second while the window is minimised.</summary>
    void WhilePaused() { }

    void Quit() => World.Quit();
}
