/*
 * Each event that EventJournal logs becomes one of these records, which the source-generated
 * context at the end turns into JSON with camel-case names.
 */
using System.Text.Json.Serialization;

namespace Tumbelin.Platform;

/// <summary>
/// Parameters are written by their runtime type, so a value of a type the context does not list,
/// such as a decimal, throws NotSupportedException.
/// </summary>
record JournalEvent(string Time, string Service, string Name, Dictionary<string, object> Parameters);

record JournalTrack(string Time, string Service, string Token);

record JournalRevenue(string Time, string Service, string Token, double Revenue, string Currency);

/// <summary>The lines of the event journal, and every type that an event's parameter can have.</summary>
[JsonSourceGenerationOptions(PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase)]
[JsonSerializable(typeof(JournalEvent))]
[JsonSerializable(typeof(JournalTrack))]
[JsonSerializable(typeof(JournalRevenue))]
[JsonSerializable(typeof(string))]
[JsonSerializable(typeof(int))]
[JsonSerializable(typeof(long))]
[JsonSerializable(typeof(double))]
[JsonSerializable(typeof(bool))]
sealed partial class JournalTypes : JsonSerializerContext;
