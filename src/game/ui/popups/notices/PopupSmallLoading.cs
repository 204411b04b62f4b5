namespace Tumbelin.Game.UI.Popups;

/// <summary>Blocks the screen while a service is asked. It is never on the popup stack.</summary>
public sealed class PopupSmallLoading : PopupBase
{
    public Picture productImage = null!;

    /// <summary>Shows any product but the table's last.</summary>
    public void RandomProduct()
    {
        var products = TableManager.Product.Rows;
        var product = products.ElementAtOrDefault(Dice.Range(0, products.Count - 1));
        productImage.Sprite = ResourcesLoader.LoadAtlasSprite(ResourcesLoader.Atlas_Product, product.Icon);
    }
}
