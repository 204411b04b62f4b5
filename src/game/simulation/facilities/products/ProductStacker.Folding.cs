namespace Tumbelin.Game.Simulation.Facilities;

public sealed partial class ProductStacker
{
    // A money pile left alone for a day gathers hundreds of thousands of notes, which the top level hides. Those are kept as
    // their prices alone, a run of equal prices to an entry, and become notes again one at a time as they are taken off. A
    // counter's notes all carry its own price, so its list is one entry; a table's carry the prices of what its guests ate, and
    // its list grows only where those prices alternate.
    readonly List<(BigInteger Price, int Count)> _foldedNotes = [];

    /// <summary>Set on a money pile with a top level: the notes beyond it are kept as prices, not as objects.</summary>
    public bool FoldsHiddenNotes { get; set; }

    /// <summary>How many notes lie beyond the top level as prices alone. They are counted as reserved and as landed.</summary>
    public int FoldedCount { get; private set; }

    /// <summary>The prices of the folded notes, bottom to top, each with how many notes in a row carry it.</summary>
    public IReadOnlyList<(BigInteger Price, int Count)> FoldedNotes => _foldedNotes;

    /// <summary>Whether the next note would lie where none is seen, and so is folded.</summary>
    public bool IsShowingAll => FoldsHiddenNotes && tempProductCount - FoldedCount >= ShownCount;

    /// <summary>Every level up to the top one, on each parent.</summary>
    int ShownCount => (Settings.MoneyMaxStack + 1) * productParents.Count;

    /// <summary>Lays <paramref name="count"/> notes of one price on top of the pile, unseen.</summary>
    public void PushFolded(BigInteger price, int count = 1)
    {
        if (count <= 0)
            return;

        if (_foldedNotes is [.., var (top, run)] && top == price)
            _foldedNotes[^1] = (price, run + count);
        else
            _foldedNotes.Add((price, count));

        FoldedCount += count;
        tempProductCount += count;
        currentProductCount += count;
    }

    /// <summary>Takes every folded note at once, as the counter does with those beyond its top level, and says how many.</summary>
    public int TakeFolded()
    {
        int count = FoldedCount;
        _foldedNotes.Clear();
        Forget(count);
        return count;
    }

    /// <summary>Makes the top folded note a note again, where it would have lain.</summary>
    Product Unfold()
    {
        var (price, run) = _foldedNotes[^1];
        if (run == 1)
            _foldedNotes.RemoveAt(_foldedNotes.Count - 1);
        else
            _foldedNotes[^1] = (price, run - 1);

        Forget(1);
        int order = currentProductCount;
        var note = Product.Take(GetStackParentTransform(order));
        note.SetProductMoney();
        note.Price = price;
        note.SetIsMaxStack(GetIsOverMaxStack(order));
        note.Node.Rotation = 0;
        note.Node.LocalPosition = GetStackLocalPosition(order);
        return note;
    }

    void Forget(int count)
    {
        FoldedCount -= count;
        tempProductCount -= count;
        currentProductCount -= count;
    }

    void ClearFolded()
    {
        _foldedNotes.Clear();
        FoldedCount = 0;
    }
}
