namespace Tumbelin.Engine.UI;

/// <summary>A hit area that the player operates.</summary>
public abstract class Control : HitArea
{
    /// <summary>When off, the control ignores the pointer but still hides what lies under it.</summary>
    public bool Interactable { get; set; } = true;
}
