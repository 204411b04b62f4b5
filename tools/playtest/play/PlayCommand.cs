/*
 * Turns the command line into a PlayPlan, plays it with or without a window, and makes the result
 * an exit code. Command declares the options and the action that builds the plan; ParseOrder
 * checks the shop order while the line is parsed, before that action runs. Run then picks the
 * windowed or windowless way to play and prints the outcome. Diary lines go to standard output
 * during play, ahead of the report.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Tumbelin.Playtest;

/// <summary>The command that sets the bot to play. Its last line is a <see cref="PlayReport"/>.</summary>
static class PlayCommand
{
    const int Failed = 1;

    public static Command Command()
    {
        var dataDir = new Option<string>("--data-dir") { Description = "The folder of the save to continue or begin.", Required = true };
        var seed = new Option<int>("--seed") { Description = "The same seed on the same save plays the same game.", DefaultValueFactory = _ => 1 };
        var until = new Option<Milestone>("--until") { Description = "Where to stop.", DefaultValueFactory = _ => Milestone.End };
        var order = new Option<int[]>("--order") { Description = "The order of the three shops, such as 3,1,2.", CustomParser = ParseOrder };
        var noAds = new Option<bool>("--no-ads") { Description = "Watch no advertisement for a reward." };
        var restarts = new Option<bool>("--restarts") { Description = "Restart the game at every tutorial step and at random moments." };
        var window = new Option<bool>("--window") { Description = "Play in a window, in real time." };
        // An order such as 3,1,2 is a single token, which ParseOrder splits itself; an array
        // option would otherwise take several tokens, and those after the first would go unread.
        order.Arity = ArgumentArity.ExactlyOne;

        var command = new Command("play", "Let the bot play, by pointer and keys.") { dataDir, seed, until, order, noAds, restarts, window };
        command.SetAction(given =>
        {
            var bot = new BotOptions { WatchesAds = !given.GetValue(noAds) };
            var plan = new PlayPlan(given.GetRequiredValue(dataDir), given.GetValue(until))
            {
                Seed = given.GetValue(seed),
                Bot = given.GetValue(order) is [_, ..] stages ? bot with { Order = stages } : bot,
                Restarts = given.GetValue(restarts),
                Diary = Console.WriteLine,
            };
            return Run(plan, given.GetValue(window));
        });
        return command;
    }

    static int[] ParseOrder(ArgumentResult given)
    {
        // A part that is no number becomes 0, which fails the check below: 3,1,x sorts to 0,1,3.
        // The check compares with the default order as it stands, so that default must be
        // ascending.
        int[] stages = [.. given.Tokens[0].Value.Split(',').Select(part => int.TryParse(part, out int stage) ? stage : 0)];
        if (!stages.Order().SequenceEqual(new BotOptions().Order))
            given.AddError("--order must name each of the shops 1, 2 and 3 once.");

        return stages;
    }

    static int Run(PlayPlan plan, bool inWindow)
    {
        try
        {
            var report = inWindow ? RunInWindow(plan) : Playthrough.Run(plan);
            // The problem goes to standard error, which leaves the JSON as the last line of
            // standard output.
            if (report.Problem is not null)
                Console.Error.WriteLine(report.Problem);

            Console.WriteLine(report.ToJson());
            // Reaching the goal is not enough: a logged error also makes the command fail.
            return report is { Reached: not null, Errors: 0 } ? 0 : Failed;
        }
        catch (Exception refusal) when (refusal is NoDisplayException or AlreadyRunningException)
        {
            // A refusal prints its message alone, with no report.
            Console.Error.WriteLine(refusal.Message);
            return Failed;
        }
    }

    static PlayReport RunInWindow(PlayPlan plan)
    {
        // Disposal runs in reverse, so the playthrough closes its session while the display and
        // sound card that serve it still exist. The report is read before any of them is disposed.
        using var display = Display.OpenWindow(new(BuiltContent.Default));
        using var soundCard = SoundCard.Open();
        using var loop = new WindowLoop(display, soundCard);
        using var playthrough = new Playthrough(plan, DesktopHost.Services(display.Typesetter, soundCard));
        loop.Run(playthrough);
        return playthrough.Report;
    }
}
