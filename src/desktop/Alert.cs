namespace Tumbelin.Desktop;

/// <summary>Messages for when there is no game to show them in, and so no table of texts to translate them.</summary>
static class Alert
{
    const string CrashLogName = "crash.log";

    /// <summary>
    /// Someone may have started the game from an icon, and would never see its console; so the message is shown in a box as
    /// well wherever there is a screen to show it on. With none, the box fails at once and the console has it.
    /// </summary>
    public static unsafe void Tell(string message)
    {
        Console.Error.WriteLine(message);
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Window.Title, message, null);
    }

    public static void ReportCrash(object error, string dataDir)
    {
        string log = Path.Combine(dataDir, CrashLogName);
        string details = $"The details are in {log}";
        try
        {
            Directory.CreateDirectory(dataDir);
            File.WriteAllText(log, $"{DateTime.Now:s} {error}\n");
        }
        catch (Exception failure) when (DiskError.Is(failure))
        {
            details = (error as Exception)?.Message ?? "";
        }

        Tell($"Sorry, Tumbelin has run into a problem and has to close. Your saved progress is safe.\n{details}");
    }
}
