namespace Tumbelin.Game.Foundation;

/// <summary>Loads assets by address, and keeps the atlases so that anything can fetch a sprite at once.</summary>
public static class ResourcesLoader
{
    public const string Atlas_Product = AssetStore.AtlasAddress + "Products";
    public const string Atlas_CostumeParts = AssetStore.AtlasAddress + "CostumeParts";
    public const string Atlas_UI_Common = AssetStore.AtlasAddress + "UICommon";
    public const string Atlas_UI_Icon = AssetStore.AtlasAddress + "UIIcon";
    public const string Atlas_UI_InGame = AssetStore.AtlasAddress + "UIInGame";
    public const string Atlas_UI_Shop = AssetStore.AtlasAddress + "UIShop";
    public const string Atlas_UI_WorldMap = AssetStore.AtlasAddress + "UIWorldMap";

    const string IconPrefix = "UI_Icon_";

    static Dictionary<string, Atlas?> cachedAtlas => World.Local<LoadedAtlases>();

    /// <summary>Loads the atlases one after another. Until it has run, every sprite asked for here is null.</summary>
    public static IEnumerator<Wait> InitAtlas()
    {
        string[] addresses =
        [
            Atlas_Product, Atlas_CostumeParts, Atlas_UI_Common, Atlas_UI_Icon, Atlas_UI_InGame, Atlas_UI_Shop, Atlas_UI_WorldMap,
        ];
        foreach (string address in addresses)
            yield return Wait.For(World.Current.Assets.LoadAsync<Atlas>(address, atlas => cachedAtlas[address] = atlas));
    }

    public static Sprite? LoadAtlasSprite(string atlasPath, string? spriteName) =>
        cachedAtlas.GetValueOrDefault(atlasPath)?.Find(spriteName);

    public static Sprite? LoadAtlasSprite(string atlasPath, int spriteIndex) => LoadAtlasSprite(atlasPath, $"{spriteIndex}");

    public static Sprite? LoadADIcon() => LoadAtlasSprite(Atlas_UI_Common, IconPrefix + "Ads");

    public static Sprite? LoadLockIcon() => LoadAtlasSprite(Atlas_UI_Common, IconPrefix + "Lock");

    public static Sprite? LoadGoodsSprite(GoodsType goodsType) => LoadGoodsSprite(goodsType.Name());

    public static Sprite? LoadGoodsSprite(string name) => LoadAtlasSprite(Atlas_UI_Icon, IconPrefix + name);

    /// <summary>The goods' own icon when the item is a kind of goods, else the one that the item table names.</summary>
    public static Sprite? LoadItemSprite(int itemIndex) => GameConfig.GetGoodsType(itemIndex) switch
    {
        GoodsType.None => LoadAtlasSprite(Atlas_UI_Icon, TableManager.Item.Find(itemIndex).Icon),
        var goodsType => LoadGoodsSprite(goodsType),
    };

    /// <summary>Hands over the asset in a later step; null when it could not be loaded.</summary>
    public static void LoadResource<T>(string path, Action<T?>? onLoad) where T : class =>
        World.Current.Assets.LoadAsync<T>(path, asset => onLoad?.Invoke(asset));

    /// <summary>Hands over a template's own <typeparamref name="T"/> in a later step, if it has one.</summary>
    public static void Load<T>(string path, Action<T>? onLoad) where T : Component =>
        LoadResource<Template>(path, template =>
        {
            if (template?.Prototype.Get<T>() is { } component)
                onLoad?.Invoke(component);
        });

    sealed class LoadedAtlases : Dictionary<string, Atlas?>;
}
