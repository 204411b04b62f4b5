namespace Tumbelin.Engine.Assets;

/// <summary>A named collection of sprites.</summary>
public sealed class Atlas(string name, IEnumerable<Sprite> sprites)
{
    readonly Dictionary<string, Sprite> byName = sprites.ToDictionary(sprite => sprite.Name);

    public string Name => name;
    public IReadOnlyCollection<Sprite> Sprites => byName.Values;

    public Sprite? Find(string? spriteName) => spriteName is null ? null : byName.GetValueOrDefault(spriteName);
}

/// <summary>Sprites for templates, which name only art that must exist.</summary>
public static class Art
{
    public static Sprite? Sprite(string name)
    {
        var sprite = World.Current.Host.Content.Sprite(name);
        if (sprite is null)
            Log.Error($"There is no sprite named '{name}'.");

        return sprite;
    }
}
