using System.Text.Json.Nodes;

namespace Tumbelin.Playtest;

/// <summary>What the benchmark has found. Each figure is printed as it comes in.</summary>
sealed class Figures
{
    readonly JsonObject all = [];

    public static double Median(IEnumerable<double> samples)
    {
        var sorted = samples.Order().ToList();
        return sorted[sorted.Count / 2];
    }

    public void Add(string key, double value, string remark = "")
    {
        all[key] = Math.Round(value, 3);
        Console.WriteLine($"{key,-28}{value,10:0.###}  {remark}");
    }

    public override string ToString() => all.ToJsonString();
}
