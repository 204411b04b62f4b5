namespace Tumbelin.Game.UI;

/// <summary>The bubble over a customer or a car: what is ordered and how much of it has been handed over.</summary>
public sealed class ProductsBubble : Component
{
    const float FadedOpacity = 0.01f;

    /// <summary>An order uses the first.</summary>
    public List<ProductBubbleElement> bubbles = [];

    /// <summary>The product that each element stands for, where there are several.</summary>
    public List<int> bubbleKeys = [];

    public Node? noSeatIcon;

    /// <summary>How long the customer has waited.</summary>
    public Picture? guageFill;

    float _maxTime;

    public void SetProductList(string? productpath, int maxcount)
    {
        Clear();
        bubbles[0].SetProductIndex(productpath);
        bubbles[0].SetMaxCount(maxcount);
        SetProductEcts(false);
        Node.SetActive(true);
    }

    /// <summary>Shows that no seat is free, in place of the order.</summary>
    public void SetProductEcts(bool active)
    {
        noSeatIcon?.SetActive(active);
        bubbles[0].Node.SetActive(!active);
    }

    public void ChangeCurrentCount(int currentCount) => bubbles[0].ChangeCurrentCount(currentCount);

    public void SetPosition(Vector3 pos) => Node.Position = pos;

    public void SetMaxCounts(int maxCount) => bubbles.ForEach(element => element.SetMaxCount(maxCount));

    public void ChangeRemainCount(int productIndex, int remainCount) =>
        bubbles.ElementAtOrDefault(bubbleKeys.IndexOf(productIndex))?.ChangeRemainCount(remainCount);

    public void SetGuageMaxTime(float seconds)
    {
        _maxTime = seconds;
        guageFill?.Fill = 0;
    }

    public void ChangeGuage(float seconds) => guageFill?.Fill = seconds / _maxTime;

    /// <summary>Stays for <paramref name="duration"/> seconds, then fades.</summary>
    public void DoFade(float duration, float fadetime, Action? complete)
    {
        Node.Opacity = 1;
        Tween.Sequence(Node).Pause(duration).Then(Node.TweenOpacity(FadedOpacity, fadetime)).OnComplete(complete);
    }

    public void Kill(string poolKey)
    {
        Clear();
        PrefabManager.Instance.KillPrefab(poolKey, Node);
    }

    void Clear()
    {
        Tween.Kill(Node);
        Node.Opacity = 1;
        bubbleKeys.Clear();
        guageFill?.Fill = 0;
        bubbles.ForEach(element => element.Node.SetActive(false));
    }
}
