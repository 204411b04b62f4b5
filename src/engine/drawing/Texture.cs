namespace Tumbelin.Engine.Drawing;

/// <summary>An image that the host can draw from. Its pixels never pass through the engine.</summary>
/// <param name="path">An atlas page's place in the built content, less its level of detail and extension.</param>
public class Texture(string path, Vector2 size)
{
    /// <summary>Each level of detail has half the texels of the one before, across and down.</summary>
    public const int Levels = 3;

    /// <summary>In texels, at the finest level.</summary>
    public Vector2 Size => size;

    /// <summary>Where the built content has the page at a level of detail.</summary>
    public string FileAt(int level) => $"{path}.{level}.png";
}
