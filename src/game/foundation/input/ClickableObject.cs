namespace Tumbelin.Game.Foundation;

/// <summary>Something in the shop that answers to a tap on its collider.</summary>
public sealed class ClickableObject : Component
{
    public required Collider boxCollider;

    Action? clickCB;

    public void OnObjClicked() => clickCB?.Invoke();

    public void SetClickAction(Action? action) => clickCB = action;

    public void OnOffCollider(bool on) => boxCollider.Enabled = on;

    /// <summary>The collider keeps the size that its template gave it.</summary>
    public void SetColliderSize() { }
}
