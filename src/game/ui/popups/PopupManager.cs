namespace Tumbelin.Game.UI.Popups;

/// <summary>The stack of open popups, the queue of those that wait for their turn, and the back key.</summary>
public sealed partial class PopupManager : MonoSingleton<PopupManager>, IUpdatable
{
    readonly Queue<Action> popupQueue = new();
    readonly List<PopupBase> currentPopups = [];

    public bool IsPopup => currentPopups.Count > 0;

    /// <summary>The popup that the back key would close.</summary>
    public PopupBase? Top => IsPopup ? currentPopups[^1] : null;

    /// <summary>Shows a popup now if it is a front one or nothing is open, and otherwise when its turn comes.</summary>
    public void AddPopup(PopupBase popup, Action popupCB, bool isFront = false)
    {
        if (isFront)
            popup.SetFrontPopup();

        if (IsPopup && !isFront)
            popupQueue.Enqueue(Show);
        else
            Show();

        void Show()
        {
            popupCB();

            // One that closed itself again would never leave the stack.
            if (popup.Node.IsActiveSelf && !currentPopups.Contains(popup))
                currentPopups.Add(popup);

            popup.Node.BringToFront();
        }
    }

    /// <summary>Takes note that a popup has closed, and gives the screen to whatever waited for that.</summary>
    public void ClosePopup(PopupBase popup)
    {
        currentPopups.Remove(popup);
        if (IsPopup)
            return;

        if (popupQueue.TryDequeue(out var show))
        {
            show();
            return;
        }

        UIManager.Instance.SetGoodsToFront(false);
        if (CameraManager.Instance is { isCameraEvents: true } camera)
            camera.RunCameraEvent();
    }

    /// <summary>Drops the waiting popups and asks each open one to close.</summary>
    public void CloseAllPopup()
    {
        popupQueue.Clear();
        foreach (var popup in currentPopups.ToArray())
            popup.OnClickClose();
    }

    public void Update()
    {
        if (!World.Current.Input.WasPressed(Key.Escape) || GameScene.Instance is { IsSmallLoading: true })
            return;

        // Until the game has loaded there are no texts to ask the quit question with, unless it stopped to ask for an update.
        if (Top is { } top && top != updateNotice)
            top.OnClickClose();
        else if (Top is not null)
            AskToQuitOverNotice();
        else if (GameScene.Instance is { IsLoadComplete: true })
            ShowClosePopup();
    }
}
