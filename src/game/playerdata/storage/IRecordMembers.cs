namespace Tumbelin.Game.PlayerData;

/// <summary>
/// Names a record's members in the order they are written. The same method serves for writing and for reading, so the
/// two cannot drift apart.
/// </summary>
delegate void RecordLayout(IRecordMembers members);

/// <summary>The writer or reader that a <see cref="RecordLayout"/> hands each member to.</summary>
interface IRecordMembers
{
    /// <summary>
    /// Returns what the member holds from now on: a reader gives the stored value if there is one, and otherwise
    /// <paramref name="value"/> comes back.
    /// </summary>
    T Sync<T>(string name, T value) where T : new();

    /// <summary>A member that an older version wrote and this one neither reads nor writes, nor keeps.</summary>
    void Ignore(string name) { }
}

/// <summary>Names the members of a record as the cloud payload has them.</summary>
delegate void PayloadLayout(IPayloadMembers members);

/// <summary>The cloud payload is ordinary JSON, in which records nest.</summary>
interface IPayloadMembers : IRecordMembers
{
    void Record(string name, PayloadLayout layout);

    /// <summary>A map of records. A reader adds those it finds, made by <paramref name="create"/>.</summary>
    void Records<T>(string name, Dictionary<int, T> records, Func<int, T> create, Func<T, PayloadLayout> layoutOf);
}
