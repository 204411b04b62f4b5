namespace Tumbelin.Game.UI;

/// <summary>A button that flying goods land in, and that shakes when they do.</summary>
public class BankButton : Component
{
    public Button button = null!;
    public Node buttonObject = null!;
    public Node reddot = null!;
    public Box iconTransform = null!;
    public Node effectArriveTransform = null!;

    // The degrees of a swing, and the seconds it takes.
    public float shakeAmount;
    public float shakeDuration;

    bool _isEffectArrived;
    Action? _applyEvent;

    protected bool _isButtonEnabled { get; private set; }

    public virtual void Init(bool isInit)
    {
        if (isInit)
            button.SetListener(OnClickButton);

        _isButtonEnabled = IsButtonEnabled();
        buttonObject.SetActive(_isButtonEnabled);
        reddot.SetActive(false);
        Refresh();
    }

    public virtual bool IsButtonEnabled() => true;

    public virtual void OnClickButton() { }

    public virtual void Refresh() { }

    public void SetApplyEvent(Action? applyEvent) => _applyEvent = applyEvent;

    public void ShowReceivedEffect(GoodsType goodsType, int count, Node startPoint)
    {
        _isEffectArrived = false;
        EffectManager.Instance.EarnGoodsEffect(goodsType, count, startPoint, OnEffectArrive, effectArriveTransform);
    }

    /// <summary>Every landing icon calls this; only the first of a burst acts.</summary>
    public void OnEffectArrive()
    {
        if (_isEffectArrived)
            return;

        _isEffectArrived = true;
        Tween.Kill(iconTransform);
        Tween.Sequence(iconTransform)
            .Then(iconTransform.TweenRotation(shakeAmount, shakeDuration))
            .Then(iconTransform.TweenRotation(-shakeAmount, shakeDuration))
            .Then(iconTransform.TweenRotation(0, shakeDuration));
        _applyEvent?.Invoke();
        Refresh();
    }
}
