namespace Tumbelin.Game.Services;

/// <summary>
/// The receipts of the payments whose goods the save holds while the store may still hand them back. A receipt is written
/// in the same frame as its goods, so that the save never holds one without the other, and it leaves only once the store
/// has forgotten its payment: a receipt dropped any sooner would let its payment be granted again.
/// </summary>
sealed class GrantedPayments
{
    /// <summary>Also those that have left the save, for a store that hands a payment over twice before it forgets it.</summary>
    readonly HashSet<string> seenThisRun = [];

    static IPreferenceStore Save => GameServices.Current.Preferences;

    public bool Holds(string receipt) => seenThisRun.Contains(receipt) || Kept().Contains(receipt);

    public void Add(string receipt)
    {
        seenThisRun.Add(receipt);
        Keep([.. Kept().Append(receipt)]);
    }

    /// <summary>For a payment that the store has promised never to hand back.</summary>
    public void Forget(string receipt)
    {
        seenThisRun.Add(receipt);
        var kept = Kept();
        if (kept.Remove(receipt))
            Keep(kept);
    }

    /// <summary>
    /// Lets go of the receipts whose payments the store no longer holds, such as one whose removal a crash has lost. Only
    /// for the store's full list: a receipt whose payment it still holds must stay.
    /// </summary>
    public void KeepOnly(IReadOnlyCollection<string> unconfirmed)
    {
        var kept = Kept();
        if (kept.RemoveAll(receipt => !unconfirmed.Contains(receipt)) > 0)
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
