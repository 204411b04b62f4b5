namespace Tumbelin.Game.UI;

/// <summary>One icon of a burst that scatters from where goods were earned and flies to their counter.</summary>
public sealed class EarnGoods : Component
{
    const float ArrivalScale = 0.5f;

    public Picture goodsIcon = null!;
    public float spreadTime = 0.5f;
    public float moveTime = 1;

    /// <summary>Seconds between the icons of a burst.</summary>
    public float termTime = 0.05f;

    // How far it scatters, in world units.
    public float spreadMinValue = -10;
    public float spreadMaxValue = 10;

    public Ease spreadEase = Ease.OutQuad;
    public Ease moveEase = Ease.OutQuad;

    Tween? _currentSequence;

    public bool IsPlaying() => _currentSequence is { IsPlaying: true };

    /// <summary>Flies from where the icon stands.</summary>
    /// <param name="term">Its place in the burst.</param>
    public void Init(GoodsType goodsType, int term, int idnumber, Action? reachCB, Node? customDestination)
    {
        Node.SetActive(true);
        goodsIcon.Sprite = ResourcesLoader.LoadGoodsSprite(goodsType);
        Node.LocalScale = Vector2.Zero;

        // Both legs are in the canvas's space, so that the flight does not drift when the camera moves.
        var scatter = new Vector2(Dice.Range(spreadMinValue, spreadMaxValue), Dice.Range(spreadMinValue, spreadMaxValue));
        var counter = customDestination?.Position ?? UIManager.Instance.GetGoodsUIPos(goodsType);
        _currentSequence = Tween.Sequence(Node)
            .Pause(termTime * term)
            .Then(Node.TweenLocalMove(OnCanvas(Node.Position.XY + scatter), spreadTime).WithEase(spreadEase))
            .With(Node.TweenScale(1, spreadTime))
            .Then(Node.TweenLocalMove(OnCanvas(counter.XY), moveTime).WithEase(moveEase))
            .With(Node.TweenScale(ArrivalScale, moveTime))
            .OnComplete(() => Node.SetActive(false))
            .OnComplete(reachCB);
    }

    Vector3 OnCanvas(Vector2 worldPoint) => Node.Parent!.ToLocal(worldPoint).WithZ(0);
}
