namespace Tumbelin.Game.Foundation;

/// <summary>Hands a tap that no interface took to the <see cref="ClickableObject"/> under it.</summary>
public sealed class InputHandler
{
    /// <summary>How many interface elements may lie under the pointer, being the HUD's permanent layers.</summary>
    public int fixedUICount = 3;

    readonly List<Box> hits = [];

    public void OnTouch(Vector2 screenPos)
    {
        if (!IsUITouched())
            CheckRaycastTarget2D(screenPos);
    }

    public bool IsUITouched()
    {
        hits.Clear();
        PointerRouter.Current?.HitsAt(World.Current.Input.PointerPosition, hits);
        return hits.Count > fixedUICount;
    }

    public void CheckRaycastTarget2D(Vector2 screenPos) =>
        ClickablesAt(screenPos).FirstOrDefault(clickable => clickable is not null)?.OnObjClicked();

    /// <summary>Looks only at the first collider under the pointer.</summary>
    public void CheckRaycastTarget() => ClickablesAt(World.Current.Input.PointerPosition).FirstOrDefault()?.OnObjClicked();

    static IEnumerable<ClickableObject?> ClickablesAt(Vector2 screenPos) =>
        World.Current.Zones.CollidersAt(Camera.Main.ScreenToWorld(screenPos))
            .Select(hit => hit.Node.GetInParents<ClickableObject>());
}
