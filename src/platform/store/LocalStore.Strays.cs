using System.Buffers;
using System.Security.Cryptography;
using System.Text.Json;

namespace Tumbelin.Platform;

// Entries that are no purchases of this version are logged once: a mark beside the file names the ones told of.
sealed partial class LocalStore
{
    /// <summary>Holds a digest of the entries that were last told of, written once they are.</summary>
    public const string StraysToldName = "purchases.strays-told";

    string StraysToldPath => Path.Combine(dataDir, StraysToldName);

    /// <summary>Says of the file's stray entries, unless these very entries were told of before.</summary>
    void ReportStrays()
    {
        var strays = layout.OfType<JsonElement>().ToList();
        if (strays.Count == 0)
            return;

        string digest = Digest(strays);
        if (ReadMark() == digest)
            return;

        report($"{FileName} holds {strays.Count} entries that are not purchases, kept as they are and not delivered.");
        try
        {
            File.WriteAllText(StraysToldPath, digest);
        }
        catch (Exception error) when (DiskError.Is(error))
        {
            report($"{StraysToldName} could not be written ({error.Message}); the entries are told of again at the next start.");
        }
    }

    /// <summary>Of the entries as written without spaces, so that the file's indenting does not count.</summary>
    static string Digest(List<JsonElement> strays)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer))
        {
            writer.WriteStartArray();
            foreach (var stray in strays)
                stray.WriteTo(writer);
            writer.WriteEndArray();
        }

        return Convert.ToHexString(SHA256.HashData(buffer.WrittenSpan));
    }

    string? ReadMark()
    {
        try
        {
            return File.Exists(StraysToldPath) ? File.ReadAllText(StraysToldPath) : null;
        }
        catch (Exception error) when (DiskError.Is(error))
        {
            return null;
        }
    }
}
