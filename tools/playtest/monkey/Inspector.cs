/*
 * Checks the running game against rules that must hold between steps, and throws
 * InvalidOperationException at the first one broken. CheckPlayer and CheckOwners look at the live
 * scene and return early until it has loaded, while CheckPicture needs only the draw list it is
 * given. Fail builds the exception for them, with the offending values in its message.
 */
namespace Tumbelin.Playtest;

/// <summary>What must hold in the current world between any two steps. A check that fails throws.</summary>
static class Inspector
{
    /// <summary>In world units; far less than the eye would notice.</summary>
    const float FloorTolerance = 0.02f;

    static readonly GoodsType[] Currencies = [GoodsType.Money, GoodsType.Gem, GoodsType.AdTicket];

    public static void CheckPlayer()
    {
        if (!GameScene.Instance.IsLoadComplete)
            return;

        foreach (var currency in Currencies)
        {
            if (UserData.Instance.GetGoods(currency) < 0)
                Fail($"The player has {UserData.Instance.GetGoods(currency)} {currency.Name()}.");
        }

        // The cat can be measured against the floor only while the shop is open and its navigation
        // mesh is not being updated.
        if (!Shop.IsOpen || GameScene.Instance.IsUpdatingNavMesh)
            return;

        // A comparison with NaN is false, so a broken position would slip past the tolerance if
        // NaN were not named here.
        if (Vector2.Distance(Shop.Floor.Nearest(Shop.Here), Shop.Here) is var gap and (> FloorTolerance or float.NaN))
            Fail($"The cat is {gap} off the floor of stage {UserData.Instance.CurrentConcept}, at {Shop.Here}.");
    }

    /// <summary>A pooled object is either parked in its pool or held by one user.</summary>
    public static void CheckOwners()
    {
        if (!GameScene.Instance.IsLoadComplete)
            return;

        // Maps each node to its first holder. The claims below share it, so a node that is both
        // parked and in the scene, or in two stacks, is caught at its second claim.
        Dictionary<Node, string> owners = [];
        var scene = GameScene.Instance;
        foreach (var copy in PrefabManager.Instance.Parked)
        {
            Claim(copy, "a pool");
            if (copy.IsActiveSelf || copy.Parent?.Name != "ObjectPool")
                Fail($"'{copy}' is in use while it is in its pool.");
        }

        foreach (var character in scene.CurrentCustomers.Concat<Chaser>(scene.CurrentStaffs).Concat(scene.CurrentVehicles))
        {
            Claim(character.Node, "the scene");
            // Only a Buyer has a bubble to claim; for others the cast gives null, which Claim lets
            // pass.
            Claim((character as Buyer)?.CustomerBubble?.Node, character.Node.Name);
        }

        foreach (var slot in scene.CurrentStage?.Facilitys ?? [])
            Claim(slot.PurchaseBubble?.Node, slot.Node.Name);

        foreach (var stack in World.Current.Root.GetAllInChildren<ProductStacker>(includeInactive: true))
            CheckStack(stack);

        void CheckStack(ProductStacker stack)
        {
            var (landed, listed, reserved) = (stack.currentProductCount, stack.StackProducts.Count, stack.tempProductCount);
            // Listed items may be fewer than the reserved places but not more: 2 listed of 3
            // reserved passes, 3 of 2 fails.
            if (landed < 0 || listed > reserved)
                Fail($"'{stack.Node}' holds {listed} items but counts {landed} landed of {reserved}.");

            // Built at the first product and then reused, so an empty stack costs no string.
            string? name = null;
            foreach (var product in stack.StackProducts)
                Claim(product.Node, name ??= $"'{stack.Node}'");
        }

        void Claim(Node? copy, string owner)
        {
            if (copy is { IsDestroyed: true })
                Fail($"'{copy}' is destroyed, but {owner} still holds it.");
            if (copy is not null && !owners.TryAdd(copy, owner))
                Fail($"'{copy}' is held by both {owners[copy]} and {owner}.");
        }
    }

    public static void CheckPicture(DrawList picture)
    {
        foreach (var (position, color, texel) in picture.Vertices)
        {
            // NaN or infinity in one of the eight numbers carries through the additions, so a
            // single test of the sum covers them.
            if (!float.IsFinite(Vector2.Sum(position + texel) + Vector4.Sum(color)))
                Fail($"A corner is drawn at {position}, in {color}, from {texel}.");
        }
    }

    static void Fail(string problem) => throw new InvalidOperationException(problem);
}
