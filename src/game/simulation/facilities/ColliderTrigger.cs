namespace Tumbelin.Game.Simulation.Facilities;

/// <summary>Hands a zone's events, and every step, to whoever fills its callbacks.</summary>
public sealed class ColliderTrigger : Component, IZoneListener, IUpdatable
{
    public Action<Collider>? OnEnter;
    public Action<Collider>? OnStay;
    public Action<Collider>? OnExit;

    /// <summary>Runs in every step, whether or not anything is inside.</summary>
    public Action? OnUpdate;

    public void ClearCallbacks()
    {
        OnEnter = OnStay = OnExit = null;
        OnUpdate = null;
    }

    void IZoneListener.OnZoneEnter(Collider visitor) => OnEnter?.Invoke(visitor);

    void IZoneListener.OnZoneStay(Collider visitor) => OnStay?.Invoke(visitor);

    void IZoneListener.OnZoneExit(Collider visitor) => OnExit?.Invoke(visitor);

    void IUpdatable.Update() => OnUpdate?.Invoke();
}
