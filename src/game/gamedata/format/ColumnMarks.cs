namespace Tumbelin.Game.GameData;

// These say what a column's cells refer to, so that the content build can check that it exists.

/// <summary>Marks a column whose numbers are rows of the string table.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class TextIndexAttribute : Attribute;

/// <summary>Marks a column whose cells name sounds.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SoundNameAttribute : Attribute;

/// <summary>Marks a column whose cells name sprites of one atlas; with endings, a cell names one sprite for each.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SpriteNameAttribute(string atlasAddress, params string[] endings) : Attribute
{
    public string Atlas => atlasAddress[AssetStore.AtlasAddress.Length..];

    public IEnumerable<string> SpritesOf(string name) => endings.DefaultIfEmpty("").Select(ending => name + ending);
}
