/*
 * Shows itself without the opening animation or sound of ShowPopup, waits, reports and closes.
 */
namespace Tumbelin.Game.UI.Popups;

/// <summary>Celebrates a finished shop, and goes by itself.</summary>
public sealed class PopupStageClear : PopupBase
{
    public float effectDuration;

    public void ShowStageClearPopup(Action? closeAction)
    {
        InitializePopup();
        Node.SetActive(true);
        StartRoutine(IClearEffect(closeAction));
    }

    public IEnumerator<Wait> IClearEffect(Action? closeAction)
    {
        yield return Wait.Seconds(effectDuration);
        // Runs while this popup is still on the stack, so an ordinary popup added here queues
        // until ClosePopup.
        closeAction?.Invoke();
        ClosePopup();
    }
}
