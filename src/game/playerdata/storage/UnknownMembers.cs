using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Tumbelin.Game.PlayerData;

/// <summary>
/// The members that a record's layout did not name when it was read, as their JSON stood, so that every later write of
/// the record puts them back after its own. A save or cloud record of a newer version thus outlives a run of this one.
/// They belong to the record and its layout, and go when the record does; a record made afresh has none.
/// </summary>
static class UnknownMembers
{
    static readonly ConditionalWeakTable<object, Dictionary<MethodInfo, List<(string Name, string Json)>>> Kept = [];

    /// <summary>Keeps the members of <paramref name="record"/> whose names <paramref name="known"/> lacks.</summary>
    public static void Keep(Delegate layout, JsonElement record, IReadOnlySet<string> known)
    {
        if (layout.Target is not { } owner)
            return;

        List<(string, string)> unknown =
        [
            .. record.EnumerateObject()
                .Where(member => !known.Contains(member.Name))
                .Select(member => (member.Name, member.Value.GetRawText())),
        ];
        var byLayout = Kept.GetOrCreateValue(owner);
        if (unknown.Count > 0)
            byLayout[layout.Method] = unknown;
        else
            byLayout.Remove(layout.Method);
    }

    /// <summary>Writes what <see cref="Keep"/> kept for this layout, spelt as it was read.</summary>
    public static void WriteKept(Utf8JsonWriter writer, Delegate layout)
    {
        if (layout.Target is not { } owner || !Kept.TryGetValue(owner, out var byLayout) ||
            !byLayout.TryGetValue(layout.Method, out var unknown))
            return;

        foreach (var (name, json) in unknown)
        {
            writer.WritePropertyName(name);
            writer.WriteRawValue(json, skipInputValidation: true);
        }
    }
}
