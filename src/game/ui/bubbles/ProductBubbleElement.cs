/*
 * Shows a product's icon with a count of "handed over / ordered", and keeps the ordered amount so
 * that a caller can report either progress or what remains.
 */
namespace Tumbelin.Game.UI;

/// <summary>One product of an order, with its count.</summary>
public sealed class ProductBubbleElement : Component
{
    public Picture productIcon = null!;
    public Label productCount = null!;

    int _maxCount;

    public void Init(int productIndex, int maxCount)
    {
        SetProductIndex(productIndex);
        SetMaxCount(maxCount);
        Node.SetActive(true);
    }

    public void SetProductIndex(int productIndex) => SetProductIndex($"{TableManager.Product.Find(productIndex).Icon}");

    public void SetProductIndex(string? path) => productIcon.ShowProduct(path);

    public void SetMaxCount(int maxCount)
    {
        // Must be stored before the count is redrawn, which reads it.
        _maxCount = maxCount;
        ChangeCurrentCount(0);
    }

    /// <summary>
    /// With 5 ordered and 2 remaining it shows "3 / 5".
    /// </summary>
    public void ChangeRemainCount(int remainCount) => ChangeCurrentCount(_maxCount - remainCount);

    public void ChangeCurrentCount(int current) => productCount.Text = $"{current} / {_maxCount}";
}
