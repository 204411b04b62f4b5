namespace Tumbelin.Game.Services;

/// <summary>
/// The receipts of the payments whose goods the save holds while the store may still hand them back. A receipt is written
/// in the same frame as its goods, so that the save never holds one without the other, and it leaves when the store says
/// that it will never hand its payment back. A store that merely no longer shows a payment proves nothing: its file may be
/// missing or set aside, and come back. A receipt stays for good only when a stop falls between the store's forgetting and
/// the save's write, so the record is bounded by count alone: past <see cref="MostKept"/> the oldest leave first, as the
/// store hands back what it was paid for lately, not a payment that it settled thousands of purchases ago.
/// </summary>
sealed class GrantedPayments
{
    /// <summary>Also those that have left the save, for a store that hands a payment over twice before it forgets it.</summary>
    readonly HashSet<string> seenThisRun = [];

    /// <summary>A few dozen bytes each; more than a player ever buys, let alone leaves behind by stops.</summary>
    internal const int MostKept = 1000;

    static IPreferenceStore Save => GameServices.Current.Preferences;

    public bool Holds(string receipt) => seenThisRun.Contains(receipt) || Kept().Contains(receipt);

    public void Add(string receipt)
    {
        seenThisRun.Add(receipt);
        var kept = Kept();
        kept.Add(receipt);
        if (kept.Count > MostKept)
            kept.RemoveRange(0, kept.Count - MostKept);
        Keep(kept);
    }

    /// <summary>For a payment that the store has promised never to hand back.</summary>
    public void Forget(string receipt)
    {
        seenThisRun.Add(receipt);
        var kept = Kept();
        if (kept.Remove(receipt))
            Keep(kept);
    }

    static List<string> Kept() => SaveJson.Parse<List<string>>(Save.Get(SaveKeys.GrantedPayments));

    static void Keep(List<string> receipts)
    {
        if (receipts.Count == 0)
            Save.Remove(SaveKeys.GrantedPayments);
        else
            Save.Set(SaveKeys.GrantedPayments, SaveJson.ToText(receipts));
    }
}
