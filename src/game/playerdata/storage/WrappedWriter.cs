using System.Buffers;
using System.Text;
using System.Text.Json;

namespace Tumbelin.Game.PlayerData;

/// <summary>
/// Writes a wrapped record: an object whose members are strings, each holding the JSON of one field. A record that is
/// saved often keeps its writer, and with it the buffers.
/// </summary>
sealed class WrappedWriter : IRecordMembers
{
    readonly RecordLayout layout;
    readonly ArrayBufferWriter<byte> recordBytes = new();
    readonly ArrayBufferWriter<byte> memberBytes = new();
    readonly Utf8JsonWriter record;
    readonly Utf8JsonWriter member;

    public WrappedWriter(RecordLayout layout)
    {
        this.layout = layout;
        record = new(recordBytes, SaveJson.WriterOptions);
        member = new(memberBytes, SaveJson.WriterOptions);
    }

    public string Write()
    {
        recordBytes.ResetWrittenCount();
        record.Reset();
        record.WriteStartObject();
        layout(this);
        UnknownMembers.WriteKept(record, layout, isWrapped: true);
        record.WriteEndObject();
        record.Flush();
        return Encoding.UTF8.GetString(recordBytes.WrittenSpan);
    }

    T IRecordMembers.Sync<T>(string name, T value)
    {
        memberBytes.ResetWrittenCount();
        member.Reset();
        SaveJson.Write(member, value);
        record.WriteString(name, memberBytes.WrittenSpan);
        return value;
    }
}
