namespace Tumbelin.Engine.Assets;

/// <summary>A world's assets: the built files by path, and whatever the game has registered by address.</summary>
public sealed class AssetStore(BuiltContent content)
{
    /// <summary>Every built atlas has this, followed by its name, as its address.</summary>
    public const string AtlasAddress = "Resources/Atlas/";

    readonly Dictionary<string, Lazy<object>> registered = [];

    /// <summary>Makes an asset available. It is built when it is first loaded, and kept.</summary>
    public void Register(string address, Func<object> build) => registered[address] = new(build, LazyThreadSafetyMode.None);

    /// <summary>The asset or sprite of that name; null when there is none of this type.</summary>
    public T? Load<T>(string address) where T : class =>
        registered.TryGetValue(address, out var asset) ? asset.Value as T
        : address.StartsWith(AtlasAddress, StringComparison.Ordinal) ? content.Atlas(address[AtlasAddress.Length..]) as T
        : content.Sprite(address) as T;

    /// <summary>Loads at the start of the next step and hands over the result, which is null when the load failed.</summary>
    public IOperation LoadAsync<T>(string address, Action<T?> loaded) where T : class
    {
        var load = new PendingLoad();
        World.Current.Post(() =>
        {
            T? asset = null;
            Guard.Run(() => asset = Load<T>(address));
            load.IsDone = true;
            loaded(asset);
        });
        return load;
    }

    /// <summary>A built file's bytes, or null when there is none.</summary>
    public byte[]? ReadBytes(string path) => content.ReadBytes(path);

    public SoundClip? Sound(string name) => content.Sound(name);

    sealed class PendingLoad : IOperation
    {
        public bool IsDone { get; set; }
    }
}
