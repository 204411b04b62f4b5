/*
 * Builds the bench subcommand and runs the chosen measurements one after another on a single
 * off-screen display. Each measurement takes that display and adds to one shared Figures, which
 * prints a figure as it is added. The JSON is written after the last part, so an exception in any
 * part means that there is none.
 */
using System.CommandLine;

namespace Tumbelin.Playtest;

/// <summary>Measures the complete, fully staffed shop, and ends with its figures as one line of JSON.</summary>
static class Bench
{
    public static Command Command()
    {
        var parts = new Argument<Part[]>("PART") { Description = "What to measure; all but the soak if left out." };
        var seed = new Option<int>("--seed") { Description = "The soak's seed.", DefaultValueFactory = _ => 1 };
        var shop = new Option<int>("--shop") { Description = "The shop the soak leaves alone.", DefaultValueFactory = _ => 1 };
        var hours = new Option<int>("--hours")
        {
            Description = "How long the soak leaves it, in game hours.",
            DefaultValueFactory = _ => 24,
        };
        var command = new Command("bench", "Measure speed and memory.") { parts, seed, shop, hours };
        // Values come in ascending order, so the order of declaration in Part is the order of a
        // default run.
        Part[] usual = [.. Enum.GetValues<Part>().Where(part => part != Part.Soak)];
        // The pattern needs at least one part, so null and an empty array both fall back to the
        // usual ones. Parts that are named run in the order typed.
        command.SetAction(given => Run(
            given.GetValue(parts) is [_, ..] chosen ? chosen : usual,
            new SoakBench.Day(given.GetValue(seed), given.GetValue(shop), given.GetValue(hours))));
        return command;
    }

    static void Run(Part[] parts, SoakBench.Day day)
    {
        var figures = new Figures();
        using var display = Display.OpenOffScreen(BuiltContent.Default);
        foreach (var part in parts)
        {
            // Soak takes the last arm, through a lambda because only it needs the day.
            Action<Display, Figures> measure = part switch
            {
                Part.Hitches => HitchBench.Measure,
                Part.Steps => StepBench.MeasureSpeed,
                Part.Piles => StepBench.MeasurePiles,
                Part.Frames => FrameBench.Measure,
                Part.Window => WindowBench.Measure,
                _ => (display, figures) => SoakBench.Measure(display, figures, day),
            };
            measure(display, figures);
        }

        Console.WriteLine(figures);
    }

    /// <summary>The hitches come first, while the code is as cold as a player would find it.</summary>
    enum Part { Hitches, Steps, Piles, Frames, Window, Soak }
}
