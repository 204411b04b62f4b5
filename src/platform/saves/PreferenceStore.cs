namespace Tumbelin.Platform;

/// <summary>The in-memory half of a store: the current texts, and which of them this frame has changed.</summary>
public abstract class PreferenceStore(Dictionary<string, string> values) : IPreferenceStore
{
    readonly Dictionary<string, Func<string>> deferred = [];
    readonly Dictionary<string, string?> changes = [];

    public IReadOnlyCollection<string> Keys
    {
        get
        {
            ResolveDeferred();
            return values.Keys;
        }
    }

    /// <summary>While set, writes are ignored.</summary>
    protected bool IsClosed { get; set; }

    public string Get(string key)
    {
        if (deferred.TryGetValue(key, out var text))
            Set(key, text());
        return values.GetValueOrDefault(key, "");
    }

    public void Set(string key, string text)
    {
        deferred.Remove(key);
        if (!IsClosed && values.GetValueOrDefault(key) != text)
            changes[key] = values[key] = text;
    }

    public void SetLater(string key, Func<string> text)
    {
        if (!IsClosed)
            deferred[key] = text;
    }

    public void Remove(string key)
    {
        deferred.Remove(key);
        if (!IsClosed && values.Remove(key))
            changes[key] = null;
    }

    public void Commit()
    {
        ResolveDeferred();
        if (changes.Count == 0)
            return;

        Persist(changes);
        changes.Clear();
    }

    public virtual void Wipe()
    {
        IsClosed = true;
        values.Clear();
        deferred.Clear();
        changes.Clear();
    }

    public abstract bool Flush();

    public abstract long Mark();

    public abstract bool HasLanded(long mark);

    public abstract bool TryTakeNotice(out SaveNotice notice);

    public abstract void Dispose();

    /// <summary>Takes one frame's changes, a null text standing for a removal. The map is reused afterwards.</summary>
    protected abstract void Persist(Dictionary<string, string?> frame);

    void ResolveDeferred()
    {
        foreach (var (key, text) in deferred)
            Set(key, text());
    }
}
