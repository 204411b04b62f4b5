using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Tumbelin.Platform;

/// <summary>Reads and writes the small JSON files of the data folder.</summary>
static class JsonFile
{
    const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>False when the file is there but cannot be read. An absent file reads as nothing.</summary>
    public static bool TryRead<T>(string path, out T? value) where T : class => Read(path, out value) == JsonRead.Read;

    /// <summary>Reads a file, telling a file that is damaged from one that the disk will not hand over just now.</summary>
    public static JsonRead Read<T>(string path, out T? value) where T : class
    {
        value = null;
        try
        {
            if (Path.Exists(path))
                value = JsonSerializer.Deserialize(File.ReadAllText(path), TypeInfo<T>());
            return JsonRead.Read;
        }
        catch (JsonException)
        {
            return JsonRead.Damaged;
        }
        catch (Exception error) when (DiskError.Is(error))
        {
            return JsonRead.Unreachable;
        }
    }

    /// <summary>Reads a single value from JSON that has already been taken apart, such as one record of a larger file.</summary>
    public static bool TryConvert<T>(JsonElement element, out T? value) where T : class
    {
        try
        {
            value = element.Deserialize(TypeInfo<T>());
            return value is not null;
        }
        catch (JsonException)
        {
            value = null;
            return false;
        }
    }

    /// <summary>The text that <see cref="TryWrite"/> puts in a file.</summary>
    public static string ToText<T>(T value) => JsonSerializer.Serialize(value, TypeInfo<T>());

    /// <summary>Replaces the file whole or not at all, with one that only its owner can read, and waits for the disk.</summary>
    public static bool TryWrite<T>(string path, T value)
    {
        string draft = path + ".new";
        var access = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            access.UnixCreateMode = OwnerOnly;

        try
        {
            new FileInfo(path).Directory?.Create();
            File.Delete(draft);
            using (var file = new FileStream(draft, access))
            {
                JsonSerializer.Serialize(file, value, TypeInfo<T>());
                file.Flush(flushToDisk: true);
            }

            DurableFolder.Move(draft, path, overwrite: true);
            return true;
        }
        catch (Exception error) when (DiskError.Is(error))
        {
            return false;
        }
    }

    /// <summary>Takes a file out of other users' reach, if it exists and its file system has permissions.</summary>
    public static void KeepPrivate(string path)
    {
        try
        {
            if (!OperatingSystem.IsWindows() && File.Exists(path))
                File.SetUnixFileMode(path, OwnerOnly);
        }
        catch (Exception error) when (DiskError.Is(error))
        {
            // It is no more exposed for being used.
        }
    }

    public static bool TryDelete(string path)
    {
        try
        {
            File.Delete(path);
            return true;
        }
        catch (Exception error) when (DiskError.Is(error))
        {
            return false;
        }
    }

    /// <summary>Throws for a type that <see cref="FileTypes"/> does not list.</summary>
    static JsonTypeInfo<T> TypeInfo<T>() => (JsonTypeInfo<T>)FileTypes.Default.Options.GetTypeInfo(typeof(T));
}
