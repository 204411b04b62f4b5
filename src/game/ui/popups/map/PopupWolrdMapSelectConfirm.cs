namespace Tumbelin.Game.UI.Popups;

/// <summary>A last look at a shop before it is opened.</summary>
public sealed class PopupWolrdMapSelectConfirm : PopupBase
{
    public Picture logo = null!;
    public Picture icon = null!;
    public CommonButton button = null!;

    public void ShowWolrdMap(E_Stage_Concept concept, int stageidx, Action<E_Stage_Concept, int> callback)
    {
        ShowPopup();
        var stage = TableManager.Stage_Base.Find(stageidx);
        icon.ShowIcon(stage.OpenPopupImage);
        logo.ShowIcon(stage.PopupLogoImage);
        button.SetListener(() =>
        {
            // The map takes a moment to close, in which a second click would start a second switch.
            button.RemoveAllListeners();
            callback(concept, stageidx);
        });
    }
}
