namespace Tumbelin.Game.Simulation.Facilities;

public sealed partial class ProductStacker
{
    // The items at the bottom that are known to lie right are not laid out again, and those that the top level hides wait
    // under a node that is switched off. A money pile does not even keep those as objects: see FoldsHiddenNotes.
    int placedCount;
    Node? overflow;

    public Node GetStackParentTransform(int order) => productParents[order % productParents.Count];

    public Vector3 GetStackLocalPosition(int order)
    {
        int level = GetIsOverMaxStack(order) ? Settings.MoneyMaxStack : LevelOf(order);
        return Vector3.UnitY * productHeight * level;
    }

    public bool GetIsOverMaxStack(int order) => _isCounter && LevelOf(order) > Settings.MoneyMaxStack;

    /// <summary>Puts every landed item in its slot.</summary>
    public void SortStacks()
    {
        while (placedCount < Math.Min(currentProductCount, _stackProducts.Count))
        {
            Place(_stackProducts[placedCount], placedCount);
            placedCount++;
        }

        parentAnimator?.SetLayerWeight(Cues.SecondLayer, tempProductCount > 0 ? 1 : 0);
    }

    int LevelOf(int order) => order / productParents.Count;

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
