namespace Tumbelin.Game.Simulation.Facilities;

/// <summary>A box of four donuts, which travel with it.</summary>
public sealed class DonutsBox : Product
{
    public required ProductStacker inputStackers;

    /// <summary>The box's back and front.</summary>
    public required SpriteView[] sprites;

    public required List<Node> stackerPositions;
    public required List<StackerPos> posList;

    public enum E_PosType
    {
        Box,
        Cup,
    }

    public ProductStacker InputStackers => inputStackers;

    /// <summary>Takes an empty box from the pool, dressed for the current stage.</summary>
    public static DonutsBox TakeEmpty(Node parent)
    {
        var box = Take<DonutsBox>(PrefabManager.KEY_DonutBox, parent);
        box.SetDonutsBox();
        box.Init();
        return box;
    }

    public override void Init()
    {
        Node.LocalPosition = Vector3.Zero;
        inputStackers.maxProductCount = GameConfig.DonutBoxCount;
        inputStackers.Init(GameConfig.DonutsIndex);

        // The first stage is dressed like any other, since a pooled box may come from a shop of another theme.
        if (GameScene.Instance?.CurrentStage?.StageBaseData.ProductBoxPrefab is not { } boxName)
            return;

        for (int half = 0; half < sprites.Length; half++)
            sprites[half].Sprite = ResourcesLoader.LoadAtlasSprite(ResourcesLoader.Atlas_Product, $"{boxName}_{half}");

        SetDonutsBox();
        SetInputStackerPos();
    }

    public void SetInputStackerPos()
    {
        var wanted = UserData.Instance.StageConcept() == E_Stage_Concept.CHICKEN ? E_PosType.Cup : E_PosType.Box;
        var layout = posList.Find(candidate => candidate.PosType == wanted);
        if (layout is null || layout.PosList.Count != stackerPositions.Count)
            return;

        foreach (var (place, model) in stackerPositions.Zip(layout.PosList))
        {
            place.Position = model.Position;
            place.Rotation = model.Rotation;
            place.LocalScale = model.LocalScale;
        }
    }

    // A parked box that still listed its donuts would take them from their next owners when it is used again.
    public override void Kill() => KillDonutBox();

    /// <summary>Returns the box and its donuts to their pools.</summary>
    public void KillDonutBox()
    {
        inputStackers.Kill();
        base.Kill();
    }

    /// <summary>One way to lay out the four places.</summary>
    public sealed record StackerPos(E_PosType PosType, List<Node> PosList);
}
