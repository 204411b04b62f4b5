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

        // Written so that a position which is not a number fails too.
        if (Shop.IsOpen && !GameScene.Instance.IsUpdatingNavMesh && !(Vector2.Distance(Shop.Floor.Nearest(Shop.Here), Shop.Here) < FloorTolerance))
            Fail($"The cat is off the floor, at {Shop.Here}. {Shop.Floor.Nearest(Shop.Here)} {Shop.Cat._navMeshAgent.Enabled} {Shop.Cat.PlayerAI.IsDriving} {Shop.Cat.PlayerAI.RestPoint} {UserData.Instance.CurrentConcept}");
    }

    /// <summary>A pooled object belongs to its pool or to one user, and is switched off only where its owner has put it.</summary>
    public static void CheckOwners()
    {
        if (!GameScene.Instance.IsLoadComplete)
            return;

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
            Claim((character as Buyer)?.CustomerBubble?.Node, character.Node.Name);
        }

        foreach (var slot in scene.CurrentStage?.Facilitys ?? [])
            Claim(slot.PurchaseBubble?.Node, slot.Node.Name);

        foreach (var stack in World.Current.Root.GetAllInChildren<ProductStacker>(includeInactive: true))
            CheckStack(stack);

        void CheckStack(ProductStacker stack)
        {
            if (stack.currentProductCount < 0 || stack.tempProductCount < stack.StackProducts.Count)
                Fail($"'{stack.Node}' holds {stack.StackProducts.Count} items but counts {stack.currentProductCount} of {stack.tempProductCount}.");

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
            if (!float.IsFinite(Vector2.Sum(position + texel) + Vector4.Sum(color)))
                Fail($"A corner is drawn at {position}, in {color}, from {texel}.");
        }
    }

    static void Fail(string problem) => throw new InvalidOperationException(problem);
}
