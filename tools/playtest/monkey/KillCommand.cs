using System.CommandLine;
using System.Text.Json;

namespace Tumbelin.Playtest;

/// <summary>
/// Kills the playing bot again and again, opens each save that it leaves, and then lets it play on to the end of the game.
/// </summary>
static class KillCommand
{
    const int Failed = 1;

    /// <summary>A kill comes up to this many milliseconds after the launch, or after the bot's next achievement.</summary>
    const int LongestStart = 1500, LongestPlay = 150;

    public static Command Command()
    {
        var dataDir = new Option<string>("--data-dir") { Description = "The folder of the bot's save.", Required = true };
        var times = new Option<int>("--times") { Description = "How often to kill.", DefaultValueFactory = _ => 200 };

        var command = new Command("kills", "Kill the playing bot over and over, and check its save.") { dataDir, times };
        command.SetAction(given => Run(Path.GetFullPath(given.GetRequiredValue(dataDir)), given.GetValue(times)));
        return command;
    }

    static int Run(string dataDir, int times)
    {
        var (kills, errors, purchases) = (0, 0, 0);
        Directory.CreateDirectory(dataDir);
        while (kills < times && TryKillBot(dataDir, seed: kills + 1))
        {
            int before = purchases;
            (purchases, string? notice) = OpenCopy(dataDir);
            string? fault = notice ?? (purchases < before ? $"{before - purchases} lost" : null);
            errors += fault is null ? 0 : 1;
            Console.WriteLine($"kill {++kills,3}: {purchases} bought, {fault ?? "the save is whole"}");
        }

        var rest = Playthrough.Run(new(dataDir, Milestone.End));
        errors += rest.Problem is null ? 0 : 1;
        var report = new { kills, errors, purchases, reachedEnd = rest.Reached is not null, rest.Problem };
        Console.WriteLine(JsonSerializer.Serialize(report, JsonSerializerOptions.Web));
        return errors == 0 && kills == times ? 0 : Failed;
    }

    /// <summary>False when the bot ended by itself first.</summary>
    static bool TryKillBot(string dataDir, int seed)
    {
        var chance = new Random(seed);
        bool isAtStart = chance.Happens(0.3);
        string[] command = ChildProcess.Built("Tumbelin.Playtest", "play", "--data-dir", dataDir, "--seed", $"{seed}");

        // Disposing of it is the kill.
        using var bot = new ChildProcess(command);

        // Its first line only tells where it has begun.
        bot.WaitUntil(() => isAtStart || bot.Output.Length > 1 || bot.HasExited);
        Thread.Sleep(chance.Next(isAtStart ? LongestStart : LongestPlay));
        if (!bot.HasExited)
            return true;

        Console.Error.WriteLine(string.Join('\n', [.. bot.Errors, .. bot.Output.TakeLast(1)]));
        return false;
    }

    /// <summary>Starts the game on a copy, so that the next bot still finds the files as the kill left them.</summary>
    static (int Purchases, string? Notice) OpenCopy(string dataDir)
    {
        using var game = new ScriptedGame();
        foreach (string file in Directory.GetFiles(dataDir))
            File.Copy(file, Path.Combine(game.DataDir, Path.GetFileName(file)));

        game.Start();
        int purchases = game.User.GetStageIndexList().Sum(stage => Itinerary.Purchases(stage).Made);
        bool wasRecovered = Directory.GetFiles(game.DataDir, "save.damaged*").Length > 0;
        bool hasNotice = game.Session.Overlays.Current?.Name == "Notice";
        return (purchases, wasRecovered || hasNotice ? "the save had to be recovered" : null);
    }
}
