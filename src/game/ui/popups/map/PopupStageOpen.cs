/*
 * Skips the wait for the opening animation, so that a click can close it from the start.
 */
namespace Tumbelin.Game.UI.Popups;

/// <summary>Celebrates the opening of a shop's gate, until a click anywhere.</summary>
public sealed class PopupStageOpen : PopupBase
{
    public Picture logoImage = null!;

    Action? _closeAction;

    public void ShowStageOpenPopup(Action? closeAction)
    {
        ShowPopup();
        dimButton?.SetListener(ClosePopup);
        _closeAction = closeAction;
        OnOpenComplete();
        // Index 0 is raised to 1, so 0 and 1 both give UI_StageLogo_01.
        logoImage.ShowIcon($"UI_StageLogo_{Math.Max(UserData.Instance.CurrentConcept, 1):D2}");
    }

    public override void ClosePopup()
    {
        // The manager may already show the next waiting popup in here, before the close action
        // runs.
        base.ClosePopup();
        SoundManager.Instance?.PlaySFX(SFXType.SFX_UI_Popup_Close);
        _closeAction?.Invoke();
    }
}
