using System.Text.Json;

namespace Tumbelin.Platform;

// A paid purchase lives only in purchases.json until it is confirmed, so the file is never written over unless it was read.
sealed partial class LocalStore
{
    /// <summary>
    /// The file's entries in their order: those that are no payment of this version, kept as they were since a later one
    /// may read them, and between them the payments, by their receipts.
    /// </summary>
    List<object> layout = [];

    /// <summary>The file could not be read, or set aside: nothing is bought or confirmed until the next start.</summary>
    bool isFileHeld;

    List<Payment> ReadPayments()
    {
        switch (JsonFile.Read(path, out List<JsonElement>? entries))
        {
            case JsonRead.Unreachable:
                Hold($"{FileName} could not be read, and is left as it is until the next start.");
                return [];

            case JsonRead.Damaged:
                SetAside();
                return [];
        }

        List<Payment> payments = [];
        layout = [];
        foreach (var entry in entries ?? [])
        {
            if (JsonFile.TryConvert(entry, out Payment? payment))
            {
                payments.Add(payment!);
                layout.Add(payment!.Receipt);
            }
            else
            {
                layout.Add(entry);
            }
        }

        ReportStrays();
        return payments;
    }

    void SetAside()
    {
        try
        {
            string? setAside = DurableFolder.SetAside(path);
            report($"{FileName} could not be read, and was set aside as {Path.GetFileName(setAside)}.");
        }
        catch (Exception error) when (DiskError.Is(error))
        {
            Hold($"{FileName} could not be read, nor set aside ({error.Message}); it is left as it is until the next start.");
        }
    }

    void Hold(string reason)
    {
        isFileHeld = true;
        report(reason);
    }

    bool TryKeep(List<Payment> payments)
    {
        var entries = Entries(payments);
        if (isFileHeld || !JsonFile.TryWrite(path, entries))
            return false;

        layout = [.. entries.Select(entry => entry is Payment payment ? payment.Receipt : entry)];
        unconfirmed = payments;
        return true;
    }

    /// <summary>
    /// The entries to write, each where it was: a confirmed payment leaves its place, a changed one keeps it, and a new one
    /// goes at the end.
    /// </summary>
    List<object> Entries(List<Payment> payments)
    {
        var byReceipt = payments.ToLookup(payment => payment.Receipt);
        var placed = new HashSet<Payment>(ReferenceEqualityComparer.Instance);
        List<object> entries = [];
        foreach (object entry in layout)
        {
            if (entry is not string receipt)
                entries.Add(entry);
            else if (byReceipt[receipt].FirstOrDefault(payment => !placed.Contains(payment)) is { } payment)
            {
                placed.Add(payment);
                entries.Add(payment);
            }
        }

        entries.AddRange(payments.Where(payment => !placed.Contains(payment)));
        return entries;
    }
}
