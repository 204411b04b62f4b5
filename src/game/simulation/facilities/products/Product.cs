namespace Tumbelin.Game.Simulation.Facilities;

/// <summary>Anything that the shop moves: a donut, a box, trash or money. Pooled, and given its kind when taken.</summary>
public class Product : Component
{
    public SpriteView? graphic;
    public Squash? squash;

    public BigInteger Price { get; set; }
    public int ProductIndex { get; private set; }

    /// <summary>The item lies beyond the top level of a pile.</summary>
    public bool IsMaxStack { get; private set; }

    /// <summary>Takes a copy from the pool, at its parent's origin and in its own size.</summary>
    public static T Take<T>(string poolKey, Node parent) where T : Product
    {
        var product = PrefabManager.Instance.GetPrefab<T>(poolKey, parent)
            ?? throw new InvalidOperationException($"The pool '{poolKey}' holds no {typeof(T).Name}.");
        product.Node.LocalPosition = Vector3.Zero;
        product.Node.LocalScale = Vector2.One;
        product.IsMaxStack = false;
        return product;
    }

    public static Product Take(Node parent) => Take<Product>(PrefabManager.KEY_Product, parent);

    public virtual void Init() { }

    /// <summary>Returns the item to its pool.</summary>
    public virtual void Kill()
    {
        Tween.Complete(Node);
        string poolKey = ProductIndex == GameConfig.DonutsBoxIndex ? PrefabManager.KEY_DonutBox : PrefabManager.KEY_Product;
        PrefabManager.Instance.KillPrefab(poolKey, Node);
    }

    public void SetDonuts(int index)
    {
        var pictures = TableManager.Stage_Base.Find(UserData.Instance.CurrentConcept).PopupProductImage;
        Become(index, pictures is null ? null : Dice.Pick(pictures));
    }

    public void SetDonutsBox() => Become(GameConfig.DonutsBoxIndex, null);

    public void SetProductTrash() => Become(GameConfig.TrashIndex, "Trash");

    public void SetProductMoney() => Become(GameConfig.MoneyIndex, "Money_02");

    public void SetIsMaxStack(bool isMaxStack) => IsMaxStack = isMaxStack;

    /// <summary>Ends the item's flight, if any, and hands it to a new parent without moving it.</summary>
    public void MoveUnder(Node parent)
    {
        Tween.Complete(Node);
        Node.SetParent(parent, keepPosition: true);
    }

    /// <summary>Flattens the picture for a moment, as after a drop.</summary>
    public void Squash()
    {
        if (ProductIndex != GameConfig.MoneyIndex)
            squash?.Play();
    }

    protected override void OnCreate() => Init();

    void Become(int kind, string? picture)
    {
        Tween.Complete(Node);
        ProductIndex = kind;
        if (graphic is not null && picture is not null)
            graphic.Sprite = ResourcesLoader.LoadAtlasSprite(ResourcesLoader.Atlas_Product, picture);

        Node.SetActive(true);
    }
}
