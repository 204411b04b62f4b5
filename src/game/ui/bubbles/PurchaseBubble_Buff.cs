namespace Tumbelin.Game.UI;

/// <summary>The icon that floats over a purchase pad and says what it gives.</summary>
public sealed class PurchaseBubble_Buff : Component
{
    public Picture bubbleIcon = null!;

    public Box rectTr => (Box)Node;

    public void SetBubbleIcon(Sprite? sprite) => bubbleIcon.Sprite = sprite;

    public void SetPosition(Vector3 position) => rectTr.Position = position;

    public void Kill() => PrefabManager.Instance.KillPrefab(PrefabManager.KEY_PurchaseBubble_Buff, Node);
}
