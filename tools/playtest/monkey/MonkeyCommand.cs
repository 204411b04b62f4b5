/*
 * Declares the "monkey" command with its options, and plays one run when it is invoked. The run's
 * messages go to standard error and the JSON report to standard output, so the report can be read
 * by itself. The exit code is 0 only when the report counts no errors.
 */
using System.CommandLine;

namespace Tumbelin.Playtest;

/// <summary>The command that lets the monkey loose. Its last line is a <see cref="MonkeyReport"/>.</summary>
static class MonkeyCommand
{
    const int Failed = 1;

    public static Command Command()
    {
        var dataDir = new Option<string>("--data-dir") { Description = "The folder of the save to start on.", Required = true };
        var seed = new Option<int>("--seed") { Description = "The same seed replays a run.", DefaultValueFactory = _ => 1 };
        var minutes = new Option<double>("--minutes") { Description = "How long, in game time.", DefaultValueFactory = _ => 10 };

        var command = new Command("monkey", "Play at random, and check that nothing breaks.") { dataDir, seed, minutes };
        command.SetAction(given => Run(given.GetRequiredValue(dataDir), given.GetValue(seed), given.GetValue(minutes)));
        return command;
    }

    static int Run(string dataDir, int seed, double minutes)
    {
        try
        {
            var report = MonkeyRun.Play(dataDir, seed, TimeSpan.FromMinutes(minutes), Console.Error.WriteLine);
            Console.WriteLine(report.ToJson());
            return report.Errors == 0 ? 0 : Failed;
        }
        catch (AlreadyRunningException refusal)
        {
            // A refusal ends with its message and the failure code, and prints no report. Other
            // exceptions are not caught here.
            Console.Error.WriteLine(refusal.Message);
            return Failed;
        }
    }
}
