namespace Tumbelin.Game.UI.Popups;

/// <summary>The parts of an introduction to a new kind of character.</summary>
public sealed class PopupInfoStep : PopupBase
{
    public Label titleText = null!;
    public Node infoNPCObject = null!;
    public Node infoGuardObject = null!;
    public AnimationPlayer guardAnimator = null!;
}
