namespace Tumbelin.Game.UI;

/// <summary>A listener of a <see cref="CommonButton"/>.</summary>
public delegate void OnButtonClickDelegate();

/// <summary>The game's button: a click sound, a chain of listeners and colour schemes around a toolkit button.</summary>
public sealed class CommonButton : Component
{
    /// <summary>The pictures that a colour scheme tints, one colour each.</summary>
    public List<Picture> buttonColors = [];

    public CommonButtonColor defaultColor;
    public bool _isSkipSFX;

    OnButtonClickDelegate? onButtonClickEvent;
    bool _isDelay;

    public required Button Button { get; init; }
    public Label ButtonText { get; init; } = null!;
    public Picture ButtonIcon { get; init; } = null!;
    public Picture? ButtonIcon2 { get; init; }

    public static void PlayClick() => SoundManager.Instance?.PlaySFX(SFXType.SFX_UI_Button_Click);

    /// <param name="isAdButton">A ticket pays for an advertisement at once, so a double click must not spend two.</param>
    public void AddListener(OnButtonClickDelegate listener, bool isAdButton = false) => onButtonClickEvent += () =>
    {
        if (!isAdButton || !IsAdTicketDelay())
            listener();
    };

    public void RemoveAllListeners() => onButtonClickEvent = null;

    /// <summary>Replaces whatever listened before.</summary>
    public void SetListener(OnButtonClickDelegate listener, bool isAdButton = false)
    {
        RemoveAllListeners();
        AddListener(listener, isAdButton);
    }

    public void ChangeColor(CommonButtonColor color)
    {
        defaultColor = color;
        SetEnableColor();
    }

    public void SetEnableColor() => SetCommonColor(defaultColor);

    public void SetDisableColor() => SetCommonColor(CommonButtonColor.DISABLE);

    public void SetCommonColor(CommonButtonColor color)
    {
        foreach (var (picture, tint) in buttonColors.Zip(ColorManager.Instance.GetCommonButtonColors(color)))
            picture.Color = tint;
    }

    public void SetEnableText() => SetTextColor(ColorManager.TEXT_ENABLE);

    public void SetDisableText() => SetTextColor(ColorManager.TEXT_DISABLE);

    public void SetAlertText() => SetTextColor(ColorManager.TEXT_ALERT);

    /// <summary>The enabled or the disabled colour and text together. The button still takes clicks.</summary>
    public void SetLook(bool isEnabled)
    {
        SetCommonColor(isEnabled ? defaultColor : CommonButtonColor.DISABLE);
        SetTextColor(isEnabled ? ColorManager.TEXT_ENABLE : ColorManager.TEXT_DISABLE);
    }

    /// <summary>The look, and whether the button takes clicks, together.</summary>
    public void SetUsable(bool isUsable)
    {
        SetLook(isUsable);
        Button.Interactable = isUsable;
    }

    public void RunButtonClickEffect()
    {
        if (!_isSkipSFX)
            PlayClick();
    }

    /// <summary>Whether the template has given the toolkit button listeners enough to do the work themselves.</summary>
    public bool IsEventRegistered() => Button.ListenerCount > 1;

    /// <summary>Whether this click comes too soon after one that spent a ticket; if not, it starts the delay.</summary>
    public bool IsAdTicketDelay()
    {
        if (UserData.Instance.GetGoods(GoodsType.AdTicket) <= 0)
            return false;

        if (_isDelay)
            return true;

        _isDelay = true;
        After(GameConfig.ADButtonDelayTime, ResetDelay);
        return false;
    }

    public void ResetDelay() => _isDelay = false;

    protected override void OnCreate()
    {
        if (IsEventRegistered())
            return;

        Button.Feedback = RunButtonClickEffect;
        Button.Clicked += () => onButtonClickEvent?.Invoke();
    }

    protected override void OnEnable() => ResetDelay();

    void SetTextColor(string key) => ButtonText?.Color = ColorManager.Instance.GetColor(key);
}
