namespace Tumbelin.Engine.Assets;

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
