namespace Tumbelin.Game.UI.Popups;

/// <summary>A window over the shop. It goes from hidden through opening, open and closing back to hidden.</summary>
public abstract class PopupBase : Component
{
    /// <summary>The animation state that must end by calling <see cref="OnOpenComplete"/>.</summary>
    public const string OpeningState = "Opening";

    /// <summary>Starts the animation that must end by calling <see cref="ClosePopup"/>.</summary>
    public const string CloseTrigger = "Click_Close";

    public Button? closeButton;

    /// <summary>The dimmed background; a click on it asks to close.</summary>
    public Button? dimButton;

    /// <summary>Keeps the pointer off the popup while it opens or closes.</summary>
    public Button? frontDimButton;

    bool isBaseInit;
    bool isFront;

    /// <summary>Where closing is reported; <see cref="PopupManager.ClosePopup"/> unless set otherwise.</summary>
    public Action<PopupBase>? CloseCB { get; set; }

    public bool IsAnim { get; protected set; }
    public bool IsClosing { get; private set; }
    public bool BlockClose { get; set; }
    public virtual ReddotType refreshReddotType => ReddotType.None;

    protected AnimationPlayer? animator { get; private set; }

    public virtual void InitializePopup()
    {
        if (isBaseInit)
            return;

        closeButton?.Clicked += OnClickClose;
        dimButton?.Clicked += OnClickClose;
        animator = Node.Get<AnimationPlayer>();
        CloseCB ??= PopupManager.Instance.ClosePopup;
        isBaseInit = true;
    }

    public virtual void ShowPopup()
    {
        InitializePopup();
        if (IsDestroyed)
            return;

        Node.SetActive(true);

        // A popup that is shown while it is open must play its opening again, or nothing would end the wait for it.
        animator?.Play(OpeningState);
        SetAnimating(animator is not null);
        SoundManager.Instance?.PlaySFX(SFXType.SFX_UI_Popup_Open);
    }

    public virtual void OnOpenComplete() => SetAnimating(false);

    /// <summary>Asks the popup to close, as its buttons and the back key do.</summary>
    public virtual void OnClickClose()
    {
        if (BlockClose || IsAnim)
            return;

        SoundManager.Instance?.PlaySFX(SFXType.SFX_UI_Popup_Close);
        if (animator is null)
        {
            ClosePopup();
            return;
        }

        SetAnimating(true, isClosing: true);
        animator.Trigger(CloseTrigger);
    }

    /// <summary>Closes at once.</summary>
    public virtual void ClosePopup()
    {
        SetAnimating(false);
        Node.SetActive(false);
        if (isFront)
            Node.SetParent(PopupManager.Instance.Node);

        // Last, because the next popup in the queue may be this one again.
        CloseCB?.Invoke(this);
    }

    public void SetFrontPopup()
    {
        isFront = true;
        Node.SetParent(UIManager.Instance.FrontPopupTransform);
    }

    void SetAnimating(bool isAnimating, bool isClosing = false)
    {
        IsAnim = isAnimating;
        IsClosing = isClosing;
        frontDimButton?.Node.SetActive(isAnimating);
    }
}
