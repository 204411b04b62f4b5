namespace Tumbelin.Game.GameData;

/// <summary>
/// What all design tables share: finding the asset and reading its header of three 32-bit words (version, row count and one
/// spare). The rows follow back to back, as <see cref="Layout"/> describes them.
/// </summary>
public abstract class DesignTable
{
    /// <summary>Every text and number list passes through one buffer of this size, which limits their length.</summary>
    public const int BufferSize = 4096;

    public const int StoredInResources = 1;
    public const int StoredInCache = 2;

    public string Name => GetType().Name["Table_".Length..];

    public abstract RowLayout Layout { get; }

    /// <summary>How many leading columns identify a row: none for a table that is its own single row.</summary>
    public abstract int KeyColumns { get; }

    string CachedPath => Path.Combine(GameServices.Current.Device.CacheFolder, "Table", Name + ".txt");

    /// <summary>Empties the table and fills it from the built-in asset or, unless forced, from a newer cached copy.</summary>
    /// <exception cref="InvalidDataException">The data is malformed. A missing asset only leaves the table empty.</exception>
    public void Load(byte[] buffer, bool InForceResources)
    {
        Clear();
        int storage = StoredInResources;
        if (!InForceResources)
            GetLastVersion(out storage);

        if (storage == StoredInCache)
            LoadFromFile(buffer);
        else
            LoadFromResources(buffer);
    }

    public bool LoadFromResources(byte[] buffer)
    {
        using var fs = OpenResource();
        return fs is not null && LoadFromStream(fs, buffer);
    }

    public bool LoadFromFile(byte[] buffer)
    {
        using var fs = OpenCachedCopy();
        return fs is not null && LoadFromStream(fs, buffer);
    }

    /// <summary>The newer of the built-in and the cached version, and where it lies. The built-in one wins a tie.</summary>
    public int GetLastVersion(out int OutStorageType)
    {
        using BinaryReader? resource = OpenResource(), cachedCopy = OpenCachedCopy();
        int builtIn = resource?.ReadInt32() ?? 0, cached = cachedCopy?.ReadInt32() ?? 0;
        OutStorageType = builtIn < cached ? StoredInCache : StoredInResources;
        return Math.Max(builtIn, cached);
    }

    /// <summary>Reads the header and the rows. False when the table stopped the reading early.</summary>
    public bool LoadFromStream(BinaryReader fs, byte[] buffer)
    {
        int row = 0;
        try
        {
            var header = (Version: fs.ReadInt32(), Rows: fs.ReadInt32(), Spare: fs.ReadInt32());
            int rowCount = KeyColumns == 0 ? 1 : header.Rows;
            for (row = 1; row <= rowCount; row++)
            {
                if (!ReadRow(fs, buffer))
                    return false;
            }

            return true;
        }
        catch (Exception error) when (error is EndOfStreamException or InvalidDataException)
        {
            throw new InvalidDataException($"Table {Name}, {(row == 0 ? "header" : $"row {row}")}, {error.Message}", error);
        }
    }

    protected abstract void Clear();

    /// <summary>Reads the next row and keeps it. False stops the reading.</summary>
    protected abstract bool ReadRow(BinaryReader fs, byte[] buffer);

    protected int KeyOf(object row, int column) => (int)Layout.Columns[column].Get(row)!;

    BinaryReader? OpenResource() =>
        World.Current.Assets.ReadBytes($"Table/{Name}.bytes") is { } bytes ? new(new MemoryStream(bytes, writable: false)) : null;

    BinaryReader? OpenCachedCopy() => File.Exists(CachedPath) ? new(File.OpenRead(CachedPath)) : null;
}
