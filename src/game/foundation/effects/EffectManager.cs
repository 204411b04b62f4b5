/*
 * Each effect type has its own queue of parked copies. A request takes a live copy from it or
 * instantiates the template under this manager's node, then SetEffect places it. A copy returns to
 * its queue only through PushParticleItem. Goods icons are apart from this: they sit in one list,
 * to which nothing here adds, and an icon is reused once it stops playing.
 */
namespace Tumbelin.Game.Foundation;

/// <summary>Shows pooled effects in the world, and flies goods icons to their counters.</summary>
public sealed class EffectManager : MonoSingleton<EffectManager>
{
    const int MostIcons = 10;

    public List<EarnGoods> earnGoodsEffects = [];

    readonly Dictionary<VFX_Type, Queue<EffectItem>> particleEffectPool = [];

    /// <returns>Null when the effect has no template.</returns>
    public EffectItem? ShowVFX(VFX_Type key, Vector2 position, Action? pushAction = null)
    {
        var item = GetParticleItem(key);
        item?.SetEffect(position, pushAction);
        return item;
    }

    public EffectItem? ShowVFX(VFX_Type key, Node parent, Vector3 localPos, bool isLoop = false, Action? pushAction = null)
    {
        var item = GetParticleItem(key);
        item?.SetEffect(parent, localPos.XY, pushAction, isLoop);
        return item;
    }

    public EffectItem? ShowLoopVFX(VFX_Type key, Node parent, Vector3 localPos, Action? pushAction = null) =>
        ShowVFX(key, parent, localPos, isLoop: true, pushAction);

    /// <summary>The copy that has been parked longest, or a new one.</summary>
    public EffectItem? GetParticleItem(VFX_Type key)
    {
        // A parked copy may have been destroyed while it waited, so dead ones are dropped until a
        // live one turns up or the queue is empty.
        while (Parked(key).TryDequeue(out var item))
        {
            if (!item.IsDestroyed)
                return item;
        }

        return LoadNewParticleItem(key);
    }

    public EffectItem? LoadNewParticleItem(VFX_Type key)
    {
        var item = PrefabManager.Instance.GetParticleObject(key)?.Instantiate(Node).Get<EffectItem>();
        item?.InitEffect(key);
        return item;
    }

    /// <summary>
    /// Park an item once per use: duplicates are not checked, and a second entry would hand the
    /// same copy to two callers.
    /// </summary>
    public void PushParticleItem(VFX_Type key, EffectItem item) => Parked(key).Enqueue(item);

    /// <summary>Flies an icon for each unit, up to ten and as far as icons are free. Index 0 stands for money.</summary>
    public void EarnGoodsEffect(int goodsIndex, int value, Node origin, Action? reachCB = null, Node? customDestination = null)
    {
        UIManager.Instance.SetGoodsToFront(true);
        var goodsType = goodsIndex == 0 ? GoodsType.Money : GameConfig.GetGoodsType(goodsIndex);
        // A value of 25 flies ten icons, 3 flies three, and zero or less none.
        for (int i = 0; i < Math.Min(value, MostIcons); i++)
        {
            // The search starts afresh on each pass, so it relies on Init making the icon count as
            // playing.
            if (earnGoodsEffects.Find(icon => !icon.IsPlaying()) is not { } free)
                break;
            free.Node.Position = origin.Position;
            free.Init(goodsType, i, 0, reachCB, customDestination);
        }

        // Playing icons move to the front, in a new list, so a reference taken earlier keeps the
        // old order.
        earnGoodsEffects = [.. earnGoodsEffects.OrderByDescending(icon => icon.IsPlaying())];
    }

    /// <summary>
    /// An amount too big for an int saturates instead of throwing, which loses nothing since the
    /// flight is capped anyway.
    /// </summary>
    public void EarnGoodsEffect(
        GoodsType goodsType, BigInteger value, Node origin, Action? reachCB = null, Node? customDestination = null) =>
        EarnGoodsEffect((int)goodsType, int.CreateSaturating(value), origin, reachCB, customDestination);

    Queue<EffectItem> Parked(VFX_Type key) => particleEffectPool.GetOrAdd(key);
}
