namespace Tumbelin.Engine.Scene;

/// <summary>A component called in every step, after the zones and before routines and tweens.</summary>
public interface IUpdatable
{
    void Update();
}

/// <summary>A component called at the end of every step, when everything else has moved.</summary>
public interface ILateUpdatable
{
    void LateUpdate();
}

/// <summary>A component told, between steps, when the game goes to the background and when it returns.</summary>
public interface IPauseListener
{
    void OnPause(bool paused);
}

/// <summary>A component told when the game ends.</summary>
public interface IQuitListener
{
    void OnQuit();
}

/// <summary>A component that is updated even while another part of the scene is <see cref="World.Exclusive"/>.</summary>
public interface IUninterruptible : IUpdatable;
