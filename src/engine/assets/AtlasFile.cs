using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tumbelin.Engine.Assets;

/// <summary>An atlas as the content build describes it. All lengths are texels of the finest level, from the top left.</summary>
/// <param name="Fingerprint">Of the sources, by which the content build knows that the atlas is current.</param>
public sealed partial record AtlasFile(AtlasFile.Page[] Pages, AtlasFile.Entry[] Sprites, string Fingerprint)
{
    /// <summary>The folder of the built content that holds the atlases and their pages.</summary>
    public const string Folder = "Atlas";

    public sealed record Page(string Path, int Width, int Height);

    /// <param name="Border">Left, top, right and bottom.</param>
    public sealed record Entry(string Name, int Page, int X, int Y, int Width, int Height, int PivotX, int PivotY, int[] Border);

    public static Dictionary<string, Atlas> ReadAll(string folder) =>
        (Directory.Exists(folder) ? Directory.GetFiles(folder, "*.json") : []).Select(Read).ToDictionary(atlas => atlas.Name);

    public string ToJson() => JsonSerializer.Serialize(this, Json.Default.AtlasFile);

    static Atlas Read(string path)
    {
        var file = JsonSerializer.Deserialize(File.ReadAllBytes(path), Json.Default.AtlasFile)
            ?? throw new InvalidDataException($"{path} holds no atlas.");
        var textures = Array.ConvertAll(file.Pages, page => new Texture(page.Path, new Vector2(page.Width, page.Height)));
        var sprites = file.Sprites.Select(entry => ToSprite(entry, textures[entry.Page]));
        return new Atlas(Path.GetFileNameWithoutExtension(path), sprites);
    }

    static Sprite ToSprite(Entry entry, Texture texture)
    {
        const float ToUnits = 1 / Sprite.TexelsPerUnit;
        var (corner, size) = (new Vector2(entry.X, entry.Y), new Vector2(entry.Width, entry.Height));
        var lowerLeft = new Vector2(-entry.PivotX, entry.PivotY - entry.Height) * ToUnits;
        var border = entry.Border is [var left, var top, var right, var bottom]
            ? new Border(left * ToUnits, top * ToUnits, right * ToUnits, bottom * ToUnits)
            : default;
        var bounds = new Rect(lowerLeft, lowerLeft + size * ToUnits);
        return new Sprite(entry.Name, texture, new Rect(corner, corner + size), bounds, border);
    }

    [JsonSourceGenerationOptions(PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase)]
    [JsonSerializable(typeof(AtlasFile))]
    sealed partial class Json : JsonSerializerContext;
}
