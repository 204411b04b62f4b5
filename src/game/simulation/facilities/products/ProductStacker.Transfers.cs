/*
 * Moves products on and off the stack and keeps its two counts in step. Push reserves a place at
 * once through tempProductCount, and Land raises currentProductCount when the flight ends, or
 * straight away without a tween; Pop lowers both unless it hands out a folded note. Push and Pop
 * check neither room nor cool-down: TryPop and TryPush do that first, then join one stack's Pop to
 * the other's Push. They restart the cool-down only after a transfer succeeds.
 */
namespace Tumbelin.Game.Simulation.Facilities;

public sealed partial class ProductStacker
{
    const float CooltimeTolerance = 0.01f;

    public enum Result
    {
        Success,
        Fail,
        Empty,
        CoolTimeLeft,
    }

    // The stack never advances its own cool-downs: its owner adds the time that passes.
    public float maxPushCooltime { get; set; }
    public float currentPushCooltime { get; set; }
    public float maxPopCooltime { get; set; }
    public float currentPopCooltime { get; set; }

    public bool Push(Product? product, bool isTween, bool isJump = false)
    {
        if (product is null)
            return false;

        if (isTween)
            GiveFeedback(PushSound(product));

        tempProductCount++;
        var node = product.Node;
        product.MoveUnder(GetStackParentTransform(currentProductCount));
        node.Rotation = 0;
        node.LocalScale = Vector2.One;
        node.SetActive(true);
        if (IsScale)
        {
            // Listed before it arrives, so Land must not add it a second time.
            _stackProducts.Add(product);
            node.TweenScale(Settings.Const_Product_Scale_Pop, GetScaleDuration()).OnComplete(() => node.LocalScale = Vector2.One);
        }

        if (isTween)
            Fly(product, isJump).WithEase(GameConfig.StackEase).OnComplete(() => Land(product));
        else
            Land(product);

        return true;
    }

    /// <summary>Takes the top item of a kind off the stack. It stays where it is until its receiver moves it.</summary>
    public Product? Pop(int productIndex, bool isTween)
    {
        // While notes are folded, a request for any kind is answered by Unfold and skips the
        // search, the sound and the count changes below.
        if (FoldedCount > 0 && productIndex <= 0)
        {
            var note = Unfold();
            _popCB?.Invoke(productIndex);
            return note;
        }

        int index = IndexOfTop(productIndex);
        if (index < 0)
            return null;

        var product = _stackProducts[index];
        bool isTrash = product.ProductIndex == GameConfig.TrashIndex;
        if (isTween)
            GiveFeedback(isTrash ? SFXType.SFX_Player_Throw_Trash : SFXType.SFX_Product_Display);

        tempProductCount--;
        _stackProducts.RemoveAt(index);
        // Everything above the gap has slid down one slot, so placedCount may not stay beyond it:
        // taking index 2 out of five items caps it at 2 before SortStacks runs.
        placedCount = Math.Min(placedCount, index);
        // The listener runs when the item is already off the list but currentProductCount still
        // includes it.
        _popCB?.Invoke(productIndex);
        currentProductCount--;
        SortStacks();
        return product;
    }

    /// <summary>Pulls one item from the target. A full stack, too, reports <see cref="Result.Empty"/>.</summary>
    public bool TryPop(ProductStacker? targetStacker, Action<Result>? popResultListener = null)
    {
        var result = Pull(targetStacker);
        popResultListener?.Invoke(result);
        return result == Result.Success;
    }

    /// <summary>Gives one item to <paramref name="targetStacker"/>.</summary>
    public bool TryPush(ProductStacker? targetStacker, bool isJump)
    {
        // The receiver's kind decides what leaves this stack; a kind of 0 or less takes whatever
        // is on top.
        if (targetStacker is null || targetStacker.IsMax() || !CanPop(targetStacker.CurrentProductIndex))
            return false;

        // Only this stack's pop cool-down counts here; the receiver's push cool-down is neither
        // read nor restarted.
        if (IsCoolingDown(currentPopCooltime, maxPopCooltime))
            return false;

        var product = Pop(targetStacker.CurrentProductIndex, isTween: true);
        if (!targetStacker.Push(product, isTween: true, isJump))
            return false;

        currentPopCooltime = 0;
        return true;
    }

    /// <summary>
    /// Ready slightly early, so that summed frame times need not hit the limit exactly: with 0.1
    /// needed, anything above about 0.09 will do. A need of 0 never blocks.
    /// </summary>
    static bool IsCoolingDown(float passed, float needed) => passed <= needed - CooltimeTolerance;

    static SFXType PushSound(Product product) => product.ProductIndex switch
    {
        GameConfig.DonutsBoxIndex => SFXType.SFX_Player_Stack_DonutBox,
        GameConfig.TrashIndex => SFXType.SFX_Player_Stack_Trash,
        _ => SFXType.SFX_Player_Stack,
    };

    Result Pull(ProductStacker? source)
    {
        if (source is null)
            return Result.Fail;
        if (IsMax() || !source.CanPop(CurrentProductIndex))
            return Result.Empty;
        if (IsCoolingDown(currentPushCooltime, maxPushCooltime))
            return Result.CoolTimeLeft;
        if (!Push(source.Pop(CurrentProductIndex, isTween: true), isTween: true))
            return Result.Empty;

        currentPushCooltime = 0;
        return Result.Success;
    }

    Tween Fly(Product product, bool isJump)
    {
        var target = GetStackLocalPosition(currentProductCount);
        float seconds = GetMoveDuration(product);
        return isJump
            ? product.Node.TweenLocalJump(target, Settings.StackParabola, seconds)
            : product.Node.TweenLocalMove(target, seconds);
    }

    /// <summary>
    /// Ends a push. A swelling item is already listed, so instead of adding it this pulls
    /// placedCount back to its index, which makes SortStacks treat it as not yet placed.
    /// </summary>
    void Land(Product product)
    {
        if (!IsScale)
            _stackProducts.Add(product);
        else if (_stackProducts.LastIndexOf(product) is >= 0 and var index)
            placedCount = Math.Min(placedCount, index);

        currentProductCount++;
        product.Squash();
        SortStacks();
        _pushCB?.Invoke(product.ProductIndex);
    }

    void GiveFeedback(SFXType sound)
    {
        if (currentPlayer is null)
            return;

        SoundManager.Instance.PlaySFX(sound);
        HapticManager.Instance.Vibrate_Pop();
    }
}
