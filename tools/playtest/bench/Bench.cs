using System.CommandLine;

namespace Tumbelin.Playtest;

/// <summary>Measures the complete, fully staffed shop, and ends with its figures as one line of JSON.</summary>
static class Bench
{
    public static Command Command()
    {
        var parts = new Argument<Part[]>("PART") { Description = "What to measure; all but the soak if left out." };
        var command = new Command("bench", "Measure speed and memory.") { parts };
        Part[] usual = [.. Enum.GetValues<Part>().Where(part => part != Part.Soak)];
        command.SetAction(given => Run(given.GetValue(parts) is [_, ..] chosen ? chosen : usual));
        return command;
    }

    static void Run(Part[] parts)
    {
        var figures = new Figures();
        using var display = Display.OpenOffScreen(BuiltContent.Default);
        foreach (var part in parts)
        {
            Action<Display, Figures> measure = part switch
            {
                Part.Hitches => HitchBench.Measure,
                Part.Steps => StepBench.MeasureSpeed,
                Part.Piles => StepBench.MeasurePiles,
                Part.Frames => FrameBench.Measure,
                Part.Window => WindowBench.Measure,
                _ => SoakBench.Measure,
            };
            measure(display, figures);
        }

        Console.WriteLine(figures);
    }

    /// <summary>The hitches come first, while the code is as cold as a player would find it.</summary>
    enum Part { Hitches, Steps, Piles, Frames, Window, Soak }
}
