namespace Tumbelin.Engine.Scene;

/// <summary>
/// A set that keeps the order of joining and may change while it is walked: members that leave are skipped, and those that
/// join wait for the next walk.
/// </summary>
public sealed class Roster<T> where T : class
{
    readonly List<T?> members = [];
    readonly Dictionary<T, int> places = new(ReferenceEqualityComparer.Instance);

    public int Count => places.Count;

    public void Add(T member)
    {
        if (places.TryAdd(member, members.Count))
            members.Add(member);
    }

    public void Remove(T member)
    {
        if (places.Remove(member, out int place))
            members[place] = null;
    }

    /// <summary>Closes the gaps that leavers left. Not during a walk.</summary>
    public void Compact()
    {
        if (members.Count == places.Count)
            return;

        members.RemoveAll(static member => member is null);
        for (int place = 0; place < members.Count; place++)
            places[members[place]!] = place;
    }

    public Enumerator GetEnumerator() => new(members);

    public struct Enumerator(List<T?> members)
    {
        readonly int count = members.Count;
        int place = -1;

        public T Current { get; private set; } = null!;

        public bool MoveNext()
        {
            while (++place < count)
            {
                if (members[place] is { } member)
                {
                    Current = member;
                    return true;
                }
            }

            return false;
        }
    }
}
