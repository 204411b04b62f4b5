using Tumbelin.Game.Templates;

namespace Tumbelin.Content;

/// <summary>Checks the stage files against the tables and the built art, and copies them to where the game reads them.</summary>
public static class StageCompiler
{
    /// <param name="source">The content folder, whose tables have passed their own checks.</param>
    public static void Compile(string source, BuiltContent art, string output)
    {
        var tables = new StageTables(Path.Combine(source, "tables"));
        StageTableRules.Check(tables);

        int levels = MoneyPileClearance.LevelsIn(Path.Combine(source, "tables"));
        string target = Directory.CreateDirectory(Path.Combine(output, StagePlan.Folder)).FullName;
        for (int stage = 0; stage < StageTemplates.Count; stage++)
        {
            string name = StagePlan.NameOf(stage) + StagePlan.Extension;
            string file = Path.Combine(source, "stages", name);
            var plan = Read(file);
            new StagePlanRules(file, plan, stage, tables).Check(art);
            var times = SlotTimes.Of(plan, tables.SlotsOf(stage), tables);
            if (new PadClearance(file, plan, times, art).Problems is [var first, ..])
                throw first;
            if (new MoneyPileClearance(file, plan, times, art, levels).Problems is [var pile, ..])
                throw pile;
            File.WriteAllBytes(Path.Combine(target, name), File.ReadAllBytes(file));
        }
    }

    static StagePlan Read(string file)
    {
        try
        {
            return File.Exists(file)
                ? StagePlanReader.Read(file, File.ReadAllText(file))
                : throw new ContentError(file, 1, "the file is missing");
        }
        catch (StagePlanException mistake)
        {
            throw new ContentError(file, mistake.Line, mistake.Problem);
        }
    }
}
