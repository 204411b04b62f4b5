namespace Tumbelin.Game.UI.Popups;

/// <summary>The question before quitting.</summary>
public sealed class PopupClose : PopupBase
{
    public CommonButton exitButton = null!;

    public override void ShowPopup()
    {
        exitButton.SetListener(GameScene.Instance.KillApplication);
        base.ShowPopup();
    }
}
