namespace Tumbelin.Game.Simulation.Facilities;

public sealed partial class ProductStacker
{
    /// <summary>The animation layer that holds the carrying pose.</summary>
    public const int CarryLayer = 1;

    // A pile may hold many thousands of notes. So the items at the bottom that are known to lie right are not laid out
    // again, and those that the top level hides wait under a node that is switched off.
    int placedCount;
    Node? overflow;

    public Node GetStackParentTransform(int order) => productParents[order % productParents.Count];

    public Vector3 GetStackLocalPosition(int order) =>
        Vector3.UnitY * productHeight * (GetIsOverMaxStack(order) ? Settings.MoneyMaxStack : order / productParents.Count);

    public bool GetIsOverMaxStack(int order) => _isCounter && order / productParents.Count > Settings.MoneyMaxStack;

    /// <summary>Puts every landed item in its slot.</summary>
    public void SortStacks()
    {
        for (; placedCount < Math.Min(currentProductCount, _stackProducts.Count); placedCount++)
            Place(_stackProducts[placedCount], placedCount);

        parentAnimator?.SetLayerWeight(CarryLayer, tempProductCount > 0 ? 1 : 0);
    }

    void Place(Product product, int order)
    {
        product.SetIsMaxStack(GetIsOverMaxStack(order));
        product.Node.SetParent(GetStackParentTransform(order));
        product.Node.LocalPosition = GetStackLocalPosition(order);
        if (!product.IsMaxStack)
            return;

        overflow ??= Node.AddChild("Overflow");
        overflow.SetActive(false);
        product.Node.SetParent(overflow, keepPosition: true);
    }
}
