/*
 * Runs a layout against a collector that only notes names, so that UnknownMembers.WriteKept can
 * leave out kept members which the layout writes itself.
 */
namespace Tumbelin.Game.PlayerData;

/// <summary>The names that a layout writes, found by walking it without reading or writing anything.</summary>
sealed class LayoutNames : IPayloadMembers
{
    readonly HashSet<string> names = [];

    public static IReadOnlySet<string> Of(Delegate layout)
    {
        var walker = new LayoutNames();
        switch (layout)
        {
            case RecordLayout record: record(walker); break;
            case PayloadLayout payload: payload(walker); break;
        }

        return walker.names;
    }

    public T Sync<T>(string name, T value) where T : new()
    {
        names.Add(name);
        // Handing back the same value leaves the record as it was when the layout stores the
        // result.
        return value;
    }

    public void Ignore(string name) => names.Add(name);

    /// <summary>
    /// The nested layout is not run: the set covers one level, and a nested record's kept members
    /// are checked against its own layout.
    /// </summary>
    public void Record(string name, PayloadLayout layout) => names.Add(name);

    public void Records<T>(string name, Dictionary<int, T> records, Func<int, T> create, Func<T, PayloadLayout> layoutOf) =>
        names.Add(name);
}
