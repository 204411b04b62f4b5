namespace Tumbelin.Game.UI.Popups;

/// <summary>The question before quitting.</summary>
public sealed class PopupClose : PopupBase
{
    public CommonButton exitButton = null!;

    public override void ShowPopup()
    {
        exitButton.SetListener(GameScene.Instance.KillApplication);

        // Asked before the player's record is read, at the update notice, it speaks the language of the screens before it.
        if (GameScene.Instance is { IsLoadComplete: false } scene)
        {
            foreach (var text in Node.GetAllInChildren<LocalizedText>(includeInactive: true))
                text.SetText(text.index, scene.StartUpLanguage);
        }

        base.ShowPopup();
    }
}
