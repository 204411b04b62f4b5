namespace Tumbelin.Game.UI.Tutorial;

/// <summary>A set of arrows of which one shows.</summary>
public sealed class TutorialUIArrow : Component
{
    /// <summary>In the order of <see cref="ARROWPOS"/>.</summary>
    public required Node[] arrowObject;

    public enum ARROWPOS
    {
        BOTTOM,
        LEFT,
    }

    public void TutorialArrow(ARROWPOS arrowtype)
    {
        foreach (var (place, arrow) in arrowObject.Index())
            arrow.SetActive(place == (int)arrowtype);
    }
}
