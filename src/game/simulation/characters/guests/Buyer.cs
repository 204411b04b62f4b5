namespace Tumbelin.Game.Simulation.Characters;

/// <summary>What walk-in customers and vehicles share: a character row, an order bubble, and buying one item at a time.</summary>
public abstract class Buyer : Chaser
{
    /// <summary>How far above the feet the order bubble points.</summary>
    public required float bubbleHeight;

    /// <summary>How far the order bubble leans off the buyer's head, away from the till.</summary>
    const float BubbleLean = 0.4f;

    float _bubbleLean;

    protected ProductsBubble? _customerBubble;

    public Table_NPC_Data CustomerData { get; set; }

    public ProductsBubble? CustomerBubble => _customerBubble;

    /// <summary>The seat at a table.</summary>
    public int CurrentContainerOrder { get; set; }

    /// <summary>Takes a bubble, still hidden, that follows the buyer.</summary>
    /// <param name="till">Where the one who serves stands: the bubble leans away from it, so that the spot stays in view.</param>
    protected ProductsBubble TakeBubble(string? picture, int count, Node till)
    {
        _bubbleLean = MathF.CopySign(BubbleLean, (RestPoint ?? Node.Position.XY).X - till.Position.X);
        KillBubble();
        var layer = UIManager.Instance.InGameUITr_Front;
        _customerBubble = PrefabManager.Instance.GetPrefab<ProductsBubble>(PrefabManager.KEY_Product_Bubble_Customer, layer)!;
        _customerBubble.SetProductList(picture, count);
        _customerBubble.Node.SetActive(false);
        _moveCB = MoveBubble;
        MoveBubble();
        return _customerBubble;
    }

    protected void KillBubble()
    {
        _customerBubble?.Kill(PrefabManager.KEY_Product_Bubble_Customer);
        _customerBubble = null;
    }

    protected void PlaySound(SFXType sound) => SoundManager.Instance.PlaySFX(sound, bodyTransform);

    void MoveBubble() =>
        _customerBubble?.SetPosition(((RestPoint ?? Node.Position.XY) + new Vector2(_bubbleLean, bubbleHeight)).WithZ(0));
}
