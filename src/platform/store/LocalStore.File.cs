using System.Text.Json;

namespace Tumbelin.Platform;

// A paid purchase lives only in purchases.json until it is confirmed, so the file is never written over unless it was read.
sealed partial class LocalStore
{
    /// <summary>Entries that are no payment of this version, kept as they were: a later one may read them.</summary>
    List<JsonElement> unreadable = [];

    /// <summary>The file could not be read, or set aside: nothing is bought or confirmed until the next start.</summary>
    bool isFileHeld;

    /// <summary>Every payment of the file is known, so one that is not there has been confirmed.</summary>
    bool isReadWhole;

    public IReadOnlyCollection<string>? UnconfirmedReceipts => isReadWhole
        ? [.. unconfirmed.Select(payment => payment.Receipt).Concat(unreadable.Select(ReceiptOf).OfType<string>())]
        : null;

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
        unreadable = [];
        foreach (var entry in entries ?? [])
        {
            if (JsonFile.TryConvert(entry, out Payment? payment))
                payments.Add(payment!);
            else
                unreadable.Add(entry);
        }

        if (unreadable.Count > 0)
            report($"{FileName} holds {unreadable.Count} entries that are not purchases, kept as they are and not delivered.");
        isReadWhole = true;
        return payments;
    }

    /// <summary>An entry that is no payment of this version may still be one of a later version, with its receipt.</summary>
    static string? ReceiptOf(JsonElement entry) =>
        entry.ValueKind == JsonValueKind.Object && entry.TryGetProperty("receipt", out var receipt) &&
        receipt.ValueKind == JsonValueKind.String
            ? receipt.GetString()
            : null;

    void SetAside()
    {
        try
        {
            string? kept = DurableFolder.SetAside(path);
            report($"{FileName} could not be read, and was set aside as {Path.GetFileName(kept)}.");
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
        if (isFileHeld || !JsonFile.TryWrite(path, unreadable.Cast<object>().Concat(payments).ToList()))
            return false;

        unconfirmed = payments;
        return true;
    }
}
