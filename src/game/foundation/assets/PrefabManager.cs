namespace Tumbelin.Game.Foundation;

/// <summary>
/// The game's templates by key, and the pools that recycle their copies. A pool makes a new copy when it has none parked,
/// and never shrinks.
/// </summary>
public sealed partial class PrefabManager : ScriptableBase<PrefabManager>
{
    const float PrewarmedUIScale = 0.01f;

    /// <summary>Every key in this list gets a pool.</summary>
    public List<PrefabData> prefabData = [];
    public List<PopupData> popupData = [];
    public List<VFXData> vfxData = [];

    /// <summary>How many copies are made ahead, behind the loading screen.</summary>
    public int customerPool, staffPool, productPool, purchaseBubblePool;

    readonly Dictionary<string, Stack<Node>> _objectPool = [];
    Node? objectPoolParent;

    /// <summary>The copies that wait in the pools.</summary>
    public IEnumerable<Node> Parked => _objectPool.Values.SelectMany(pool => pool);

    public sealed record PrefabData(string key, Template? gameObject);

    public sealed record PopupData(string key, Template popupBase);

    public sealed record VFXData(string title, VFX_Type key, Template particleItem);

    /// <summary>Creates the pools, whose copies are parked under the scene's "ObjectPool" node.</summary>
    public IEnumerator<Wait> InitPool()
    {
        objectPoolParent = World.Current.Find("ObjectPool")
            ?? throw new InvalidOperationException("The scene has no ObjectPool.");
        foreach (var entry in prefabData)
            _objectPool.TryAdd(entry.key, []);

        AddInitPool(KEY_Customer, customerPool, isUI: false);
        AddInitPool(KEY_Staff, staffPool, isUI: false);
        AddInitPool(KEY_Product, productPool, isUI: false);
        AddInitPool(KEY_PurchaseBubble, purchaseBubblePool, isUI: true);
        yield return Wait.NextFrame;
    }

    /// <summary>Parks new copies. Those for the interface are tiny until whoever takes them sets their scale.</summary>
    public void AddInitPool(string poolKey, int count, bool isUI)
    {
        if (prefabData.Find(entry => entry.key == poolKey)?.gameObject is not { } template)
            return;

        for (int i = 0; i < count; i++)
        {
            var copy = template.Instantiate(objectPoolParent, active: false);
            if (isUI)
                copy.LocalScale = new Vector2(PrewarmedUIScale);
            _objectPool[poolKey].Push(copy);
        }
    }

    /// <summary>The copy parked last, or a new one, active under <paramref name="parent"/>. The key must be listed.</summary>
    public T? GetPrefab<T>(string poolKey, Node? parent) where T : Component
    {
        if (!_objectPool[poolKey].TryPop(out var copy))
            return GetPrefabObject<T>(poolKey)?.Instantiate(parent).Get<T>();

        copy.SetParent(parent ?? World.Current.Root, keepPosition: true);
        copy.SetActive(true);
        return copy.Get<T>();
    }

    /// <summary>The first template under that key that carries a <typeparamref name="T"/>.</summary>
    public Template? GetPrefabObject<T>(string key) where T : Component => prefabData
        .Where(entry => entry.key == key)
        .Select(entry => entry.gameObject)
        .FirstOrDefault(template => template is null || template.Prototype.Get<T>() is not null);

    /// <summary>Gives a copy back under the key it was taken by.</summary>
    public void KillPrefab(string poolKey, Node? obj)
    {
        // A copy that was parked twice would be handed to two users.
        if (obj is not { IsDestroyed: false, IsInScene: true } || (obj.Parent == objectPoolParent && !obj.IsActiveSelf))
            return;

        var pool = _objectPool[poolKey];
        obj.SetParent(objectPoolParent, keepPosition: true);
        obj.SetActive(false);
        pool.Push(obj);
    }

    /// <summary>A new, inactive popup that leaves the popup stack when it closes; null for an unknown key.</summary>
    public PopupBase? AddPopup(string key, Node parent, bool isDestroy)
    {
        var template = popupData.Find(entry => entry.key == key)?.popupBase;
        if (template?.Instantiate(parent, active: false).Get<PopupBase>() is not { } popup)
            return null;

        popup.CloseCB = _ =>
        {
            PopupManager.Instance.ClosePopup(popup);
            if (isDestroy)
                popup.Node.Destroy();
        };
        return popup;
    }

    public Template? GetParticleObject(VFX_Type key) => vfxData.Find(entry => entry.key == key)?.particleItem;

    /// <summary>Does nothing: the pools outlive every stage, so there is nothing to set up again.</summary>
    public void InitObjectPool() { }
}
