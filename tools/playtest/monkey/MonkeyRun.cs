namespace Tumbelin.Playtest;

/// <summary>
/// A run of the monkey, in rounds that each have a save and a seed of their own, so that a fault found after hours replays in
/// seconds. The first round plays in the data folder, on its save if it has one. The others play in throwaway folders.
/// </summary>
public static class MonkeyRun
{
    const int RoundSteps = 10 * 60 * Time.StepsPerSecond;

    /// <param name="tell">Gets the whole story of each fault as it is found.</param>
    /// <exception cref="AlreadyRunningException">Another copy of the game is using the folder.</exception>
    public static MonkeyReport Play(string dataDir, int seed, TimeSpan length, Action<string> tell)
    {
        var report = new MonkeyReport();
        long steps = (long)(length.TotalSeconds * Time.StepsPerSecond);
        for (string? folder = dataDir; report.Steps < steps; (folder, seed) = (null, new Random(seed).Next()))
        {
            long start = report.Steps, end = Math.Min(start + RoundSteps, steps);
            using var round = new MonkeyRound(seed, folder, report);
            try
            {
                round.Begin();
                for (; report.Steps < end; report.Steps++)
                    round.Step();

                round.End();
            }
            catch (Exception fault) when (fault is not AlreadyRunningException)
            {
                string when = $"Seed {seed}, step {report.Steps - start}";
                report.Faults.Add($"{when}: {fault.Message.Split('\n')[0]}");
                tell($"{when}, after\n{round.Story}\n{fault}\n");

                // A round that fails as it begins must still use up time.
                report.Steps = Math.Max(report.Steps, Math.Min(start + RoundSteps / 10, end));
            }
        }

        return report;
    }
}
