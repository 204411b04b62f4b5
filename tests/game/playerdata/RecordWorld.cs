namespace Tumbelin.Tests;

/// <summary>A world with a player record and a store but no scene. Its tables hold four stages and what a test adds.</summary>
sealed class RecordWorld : IDisposable
{
    World? world;

    public RecordWorld(params (string Key, string Text)[] saved)
    {
        foreach (var (key, text) in saved)
            Store.Set(key, text);
        Restart();
    }

    public HeadlessHost Host { get; } = new();

    public MemoryPreferenceStore Store { get; } = new();

    public UserData User => UserData.Instance;

    public void Restart()
    {
        Dispose();
        world = Host.CreateWorld();

        // The records use no other service.
        GameServices.Current = NoServices.Empty with { Preferences = Store };

        TableManager.Config_Setting.MoneyMaxLimit = 1000;
        E_Stage_Concept[] themes =
            [E_Stage_Concept.DONUT, E_Stage_Concept.DONUT, E_Stage_Concept.CHICKEN, E_Stage_Concept.BURGER];
        foreach (var (stage, theme) in themes.Index())
            TableManager.Stage_Base.mapTable.Add(stage, new() { Index = stage, Concept = theme });
        TimeHelper.Init();
        User.LoadAllUserData();
    }

    public void MoveToStage(int stage)
    {
        User.OpenNewStage(stage, User.CurrentConcept);
        User.ChangeConceptIndex(stage);
    }

    public void Dispose()
    {
        Store.Dispose();
        world?.Dispose();
    }
}
