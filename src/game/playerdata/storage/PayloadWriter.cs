/*
 * Runs a layout against a JSON writer to build the payload text. Each record's object gets the
 * layout's own members first and then those that UnknownMembers kept for it, at the top level as
 * in nested records and map entries.
 */
using System.Buffers;
using System.Text;
using System.Text.Json;

namespace Tumbelin.Game.PlayerData;

/// <summary>Writes the cloud payload.</summary>
sealed class PayloadWriter(Utf8JsonWriter writer) : IPayloadMembers
{
    public static string Write(PayloadLayout layout)
    {
        var bytes = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(bytes, SaveJson.WriterOptions))
        {
            writer.WriteStartObject();
            layout(new PayloadWriter(writer));
            UnknownMembers.WriteKept(writer, layout, isWrapped: false);
            writer.WriteEndObject();
        }

        // Disposing the writer above flushed it; read any sooner, the buffer could lack the end of
        // the text.
        return Encoding.UTF8.GetString(bytes.WrittenSpan);
    }

    public T Sync<T>(string name, T value) where T : new()
    {
        writer.WritePropertyName(name);
        SaveJson.Write(writer, value);
        return value;
    }

    public void Record(string name, PayloadLayout layout)
    {
        writer.WriteStartObject(name);
        layout(this);
        UnknownMembers.WriteKept(writer, layout, isWrapped: false);
        writer.WriteEndObject();
    }

    public void Records<T>(string name, Dictionary<int, T> records, Func<int, T> create, Func<T, PayloadLayout> layoutOf)
    {
        writer.WriteStartObject(name);
        // JSON member names are text, so key 7 is written as "7", which PayloadReader parses back
        // to a number.
        foreach (var (key, record) in records)
            Record(key.ToString(), layoutOf(record));
        writer.WriteEndObject();
    }
}
