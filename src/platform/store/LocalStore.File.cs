using System.Text.Json;

namespace Tumbelin.Platform;

// A paid purchase lives only in purchases.json until it is confirmed, so the file is never written over unless it was read.
sealed partial class LocalStore
{
    /// <summary>Entries that are no payment of this version, kept as they were: a later one may read them.</summary>
    List<JsonElement> unreadable = [];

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
        unreadable = [];
        foreach (var entry in entries ?? [])
        {
            if (JsonFile.TryConvert(entry, out Payment? payment))
                payments.Add(payment!);
            else
                unreadable.Add(entry);
        }

        if (unreadable.Count > 0 && !IsAsWritten(payments))
        {
            report($"{FileName} holds {unreadable.Count} entries that are not purchases, kept as they are and not delivered.");

            // Written back as this store writes it, the file is known to have been told of at the next start.
            TryKeep(payments);
        }

        return payments;
    }

    /// <summary>The file is just as this store last wrote it, and so was read, and told of, before that write.</summary>
    bool IsAsWritten(List<Payment> payments)
    {
        try
        {
            return File.ReadAllText(path) == JsonFile.ToText(Entries(payments));
        }
        catch (Exception error) when (DiskError.Is(error))
        {
            return false;
        }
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
        if (isFileHeld || !JsonFile.TryWrite(path, Entries(payments)))
            return false;

        unconfirmed = payments;
        return true;
    }

    List<object> Entries(List<Payment> payments) => [.. unreadable.Cast<object>(), .. payments];
}
