using System.Collections.Concurrent;

namespace Tumbelin.Engine.Assets;

/// <summary>The folder that the content build wrote. It never changes, so worlds on any thread can share it.</summary>
public sealed class BuiltContent(string folder)
{
    readonly Lazy<Dictionary<string, Atlas>> atlases = new(() => AtlasFile.ReadAll(Path.Combine(folder, AtlasFile.Folder)));
    readonly ConcurrentDictionary<string, SoundClip?> sounds = new();

    /// <summary>The content beside the running program.</summary>
    public static BuiltContent Default { get; } = new(Path.Combine(AppContext.BaseDirectory, "Content"));

    public string Folder => folder;

    /// <summary>A file's bytes, or null when there is none.</summary>
    public byte[]? ReadBytes(string path)
    {
        string file = Path.Combine(folder, path);
        return File.Exists(file) ? File.ReadAllBytes(file) : null;
    }

    public Atlas? Atlas(string name) => atlases.Value.GetValueOrDefault(name);

    /// <summary>The sprite of that name in whichever atlas has it.</summary>
    public Sprite? Sprite(string name)
    {
        foreach (var atlas in atlases.Value.Values)
        {
            if (atlas.Find(name) is { } sprite)
                return sprite;
        }

        return null;
    }

    public SoundClip? Sound(string name) =>
        sounds.GetOrAdd(name, static (name, root) => SoundClip.Open(name, Path.Combine(root, "Sound", name + ".wav")), folder);
}
