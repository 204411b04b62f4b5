/*
 * Ties one icon and label to a balance in UserData. SetGoods swaps the registered callback for
 * that of the new type, and OnDestroy removes the last one.
 */
namespace Tumbelin.Game.UI;

/// <summary>A counter that follows the player's balance of one kind of goods.</summary>
public sealed class GoodsElement : Component
{
    public Picture goodsIcon = null!;
    public Label goodsText = null!;
    public Button? addButton;

    GoodsType _currentGoodsType = GoodsType.None;

    public Node GoodsTransform => goodsIcon.Node;

    public void SetGoods(GoodsType type)
    {
        // Has to come before the field changes, because the removal looks up the old type there.
        StopFollowing();
        _currentGoodsType = type;
        goodsIcon.Sprite = ResourcesLoader.LoadGoodsSprite(type);
        if (type != GoodsType.None)
            UserData.Instance.AddGoodsChangeCallback(type, SetValue, invokesOnce: true);
    }

    public void SetValue(BigInteger value) => goodsText.Text = GameUtil.ConvertNumberToShort(value);

    /// <summary>
    /// Groups thousands and keeps two decimals, so 1500 reads "1,500.00".
    /// </summary>
    public void SetValue(int value) => goodsText.Text = FormattableString.Invariant($"{value:#,0.00}");

    protected override void OnDestroy() => StopFollowing();

    void StopFollowing()
    {
        if (_currentGoodsType != GoodsType.None)
            UserData.Instance.RemoveGoodsChangeCallback(_currentGoodsType, SetValue);
    }
}
