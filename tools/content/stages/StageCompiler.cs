using Tumbelin.Game.Templates;

namespace Tumbelin.Content;

/// <summary>Checks the stage files against the tables and the built art, and copies them to where the game reads them.</summary>
public static class StageCompiler
{
    /// <param name="source">The content folder, whose tables have passed their own checks.</param>
    /// <exception cref="AggregateException">
    /// Of <see cref="ContentError"/>s: every rule that the tables break, or else every fault of every stage file.
    /// </exception>
    public static void Compile(string source, BuiltContent art, string output)
    {
        // The stage files are read against the tables, so these must hold first.
        var tables = new StageTables(Path.Combine(source, "tables"));
        if (StageTableRules.Check(tables) is [_, ..] broken)
            throw new AggregateException(broken);

        int levels = MoneyPileClearance.LevelsIn(Path.Combine(source, "tables"));

        // A fault in one shop must not hide those of the next, so each file is checked in full before the build gives up.
        string target = Directory.CreateDirectory(Path.Combine(output, StagePlan.Folder)).FullName;
        List<ContentError> faults = [];
        for (int stage = 0; stage < StageTemplates.Count; stage++)
        {
            string name = StagePlan.NameOf(stage) + StagePlan.Extension;
            string file = Path.Combine(source, "stages", name);
            if (Check(file, stage, tables, art, levels) is [_, ..] found)
                faults.AddRange(found);
            else
                File.WriteAllBytes(Path.Combine(target, name), File.ReadAllBytes(file));
        }

        if (faults.Count > 0)
            throw new AggregateException(faults);
    }

    /// <summary>
    /// All that is wrong with one file, check by check. A file that cannot be read, or a shop that cannot be built, stops the
    /// checks that would need it, so their faults are then the only ones named.
    /// </summary>
    static List<ContentError> Check(string file, int stage, StageTables tables, BuiltContent art, int levels)
    {
        List<ContentError> faults = [];
        try
        {
            var plan = Read(file);
            faults.AddRange(new StagePlanRules(file, plan, stage, tables).Check(art, out bool isBuildable));
            faults.AddRange(SlotRooms.Check(file, plan));
            if (!isBuildable)
                return faults;

            var rows = tables.SlotsOf(stage);
            var times = SlotTimes.Of(plan, rows, tables);
            faults.AddRange(new PadClearance(file, plan, times, art).Problems);
            faults.AddRange(new MoneyPileClearance(file, plan, times, art, levels).Problems);
            faults.AddRange(new ZoneFit(file, plan, art).Problems);
            faults.AddRange(new ZoneClearance(file, plan, times, art).Problems);
            faults.AddRange(Aisles.Check(file, plan, rows, art));
        }
        catch (ContentError fault)
        {
            faults.Add(fault);
        }

        return faults;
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
