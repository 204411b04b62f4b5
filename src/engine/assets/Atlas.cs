/*
 * Indexes sprites by their own names at construction, where a repeated name throws; Find answers
 * null for a null or unknown name.
 */
namespace Tumbelin.Engine.Assets;

/// <summary>A named collection of sprites.</summary>
public sealed class Atlas(string name, IEnumerable<Sprite> sprites)
{
    readonly Dictionary<string, Sprite> byName = sprites.ToDictionary(sprite => sprite.Name);

    public string Name => name;
    public IReadOnlyCollection<Sprite> Sprites => byName.Values;

    public Sprite? Find(string? spriteName) => spriteName is null ? null : byName.GetValueOrDefault(spriteName);
}
