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

    /// <summary>Builds a shop as the game does, and says which statement of its plan built each group of things and each slot.</summary>
    public static StageObject Build(StagePlan plan, Dictionary<Node, Statement> origins) => new StageBuilder(plan, origins).Build();

    static StagePlan Read(AssetStore assets, string file)
    {
        var bytes = assets.ReadBytes(file) ?? throw new FileNotFoundException("A stage is missing.", file);
        return StagePlanReader.Read(file, Encoding.UTF8.GetString(bytes));
    }
}
