using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Tumbelin.Game.PlayerData;

/// <summary>
/// The members that a record's layout did not name when it was read, as their JSON stood, so that every later write of
/// the record puts them back after its own. A save or cloud record of a newer version thus outlives a run of this one.
/// They belong to the record, shared by its stored and its cloud form, so what a download brought is saved and what the
/// save held is uploaded. A record made afresh has none.
/// </summary>
static class UnknownMembers
{
    /// <summary>One member, spelt as it was read; <paramref name="IsWrapped"/> when it came from a stored record.</summary>
    readonly record struct Member(string Name, string Json, bool IsWrapped);

    static readonly ConditionalWeakTable<object, Dictionary<object, List<Member>>> Kept = [];

    /// <summary>Keeps the members of <paramref name="record"/> whose names <paramref name="known"/> lacks.</summary>
    public static void Keep(Delegate layout, JsonElement record, IReadOnlySet<string> known, bool isWrapped)
    {
        if (layout.Target is not { } owner)
            return;

        List<Member> unknown =
        [
            .. record.EnumerateObject()
                .Where(member => !known.Contains(member.Name))
                .Select(member => new Member(member.Name, member.Value.GetRawText(), isWrapped)),
        ];
        var bySlot = Kept.GetOrCreateValue(owner);
        if (unknown.Count > 0)
            bySlot[SlotOf(layout)] = unknown;
        else
            bySlot.Remove(SlotOf(layout));
    }

    /// <summary>
    /// Writes what <see cref="Keep"/> kept for this record in the form that <paramref name="isWrapped"/> names, leaving
    /// out what the layout writes itself.
    /// </summary>
    public static void WriteKept(Utf8JsonWriter writer, Delegate layout, bool isWrapped)
    {
        if (layout.Target is not { } owner || !Kept.TryGetValue(owner, out var bySlot) ||
            !bySlot.TryGetValue(SlotOf(layout), out var unknown))
            return;

        var written = LayoutNames.Of(layout);
        foreach (var member in unknown.Where(member => !written.Contains(member.Name)))
        {
            writer.WritePropertyName(member.Name);
            if (member.IsWrapped == isWrapped)
                writer.WriteRawValue(member.Json, skipInputValidation: true);
            else if (isWrapped)
                writer.WriteStringValue(member.Json);
            else
                writer.WriteRawValue(Unwrapped(member.Json), skipInputValidation: true);
        }
    }

    // The player's record spreads its own members over many stored keys, each its own slot; every other record has
    // one stored and one cloud form, which share theirs.
    static object SlotOf(Delegate layout) => layout.Target is UserData ? layout.Method : Kept;

    // A stored member holds its JSON as a string; one that holds something else goes up as it stands.
    static string Unwrapped(string json)
    {
        using var document = JsonDocument.Parse(json);
        if (document.RootElement.ValueKind != JsonValueKind.String)
            return json;

        string inner = document.RootElement.GetString()!;
        try
        {
            using var parsed = JsonDocument.Parse(inner);
            return inner;
        }
        catch (JsonException)
        {
            return json;
        }
    }
}
