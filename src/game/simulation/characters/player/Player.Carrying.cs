namespace Tumbelin.Game.Simulation.Characters;

public sealed partial class Player
{
    /// <summary>Takes one item from a zone's stack. Only a cat that is steered by hand picks things up this way.</summary>
    public bool TryPop(ProductStacker stacker, int productindex)
    {
        if (!playerAI.IsAutoPause)
            return false;

        if (productStacker.StackProducts.Count == 0)
            productStacker.CurrentProductIndex = productindex;

        return productStacker.TryPop(stacker);
    }

    /// <summary>Gives one carried item to a display, whose kind the carried stack first takes from its bottom item.</summary>
    public void Trypush(ProductStacker stacker)
    {
        TakeKindOfBottomItem();
        Stock(stacker, E_TutorialType.Guide_DisplayDonut);
    }

    /// <summary>
    /// Gives one carried item to a display with a jump. When it goes, the lesson that stocking teaches is cleared and the stage
    /// hears that the display's kind is on sale, which brings the guests.
    /// </summary>
    public void Stock(ProductStacker display, E_TutorialType lesson)
    {
        if (!productStacker.TryPush(display, isJump: true))
            return;

        TutorialManager.Instance.ClearTutorial(lesson);
        Stage.OpenedFacilityProduct(display.CurrentProductIndex);
    }

    /// <summary>Between stages nothing is saved: the arms still belong to the last one.</summary>
    public void SaveStackListOnQuit()
    {
        if (GameScene.Instance.CurrentStage is not null)
            UserData.Instance.SetStackList([.. productStacker.StackProducts.Select(product => product.ProductIndex)]);
    }

    static void AddDonut(ProductStacker stacker)
    {
        var donut = Product.Take(stacker.Node);
        donut.SetDonuts(GameConfig.DonutsIndex);
        stacker.Push(donut, isTween: false);
    }

    void InitStacker()
    {
        productStacker.Init(ProductStacker.AnyKind, _ => SetMaxStack(), _ => SetMaxStack(), bodyAnimator);
        productStacker.currentPlayer = this;
        productStacker.Node.LocalScale = new Vector2(Settings.Const_Product_Scale);
        productStacker.IsScale = true;
        maxStackObject.SetParent(productStacker.GetStackParentTransform(1));
    }

    void SetMaxStack()
    {
        int capacity = productStacker.MaxProductCount;
        maxStackObject.SetActive(capacity > 0 && productStacker.IsMax());
        maxStackObject.LocalPosition = productStacker.GetStackLocalPosition(Math.Max(capacity, productStacker.tempProductCount));
    }

    /// <summary>Restores the donuts and boxes that were carried at the last quit.</summary>
    void LoadLastStackData()
    {
        foreach (int kind in UserData.Instance.GetUserStackList() ?? [])
        {
            if (kind == GameConfig.DonutsIndex)
            {
                AddDonut(productStacker);
            }
            else if (kind == GameConfig.DonutsBoxIndex)
            {
                var box = DonutsBox.TakeEmpty(productStacker.Node);
                while (!box.InputStackers.IsMax())
                    AddDonut(box.InputStackers);

                productStacker.Push(box, isTween: false);
            }
        }

        TakeKindOfBottomItem();
    }

    void TakeKindOfBottomItem() => productStacker.CurrentProductIndex =
        productStacker.StackProducts is [var bottom, ..] ? bottom.ProductIndex : ProductStacker.AnyKind;
}
