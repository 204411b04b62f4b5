using System.Text;

namespace Tumbelin.Game.Templates;

/// <summary>The shops, each built from its file in content/stages.</summary>
public static class StageTemplates
{
    public const int Count = 4;

    public static void Register(AssetStore assets)
    {
        foreach (int stageIndex in Enumerable.Range(0, Count))
        {
            string address = $"{StagePlan.Folder}/{StagePlan.NameOf(stageIndex)}";
            assets.Register(address, () =>
            {
                var plan = Read(assets, address + StagePlan.Extension);
                return Template.Of(() => new StageBuilder(plan).Build());
            });
        }
    }

    static StagePlan Read(AssetStore assets, string file)
    {
        var bytes = assets.ReadBytes(file) ?? throw new FileNotFoundException("A stage is missing.", file);
        return StagePlanReader.Read(file, Encoding.UTF8.GetString(bytes));
    }
}
