namespace Tumbelin.Tests;

/// <summary>A world with a player record and a store but no scene. Its tables hold four stages and what a test adds.</summary>
sealed class RecordWorld : IDisposable
{
    World? world;

    public RecordWorld(params (string Key, string Text)[] saved)
        : this(new MemoryPreferenceStore())
    {
        foreach (var (key, text) in saved)
            Store.Set(key, text);
        Restart();
    }

    /// <summary>A world on a store of the test's own, such as a save on a real folder. <see cref="Restart"/> begins it.</summary>
    public RecordWorld(IPreferenceStore store) => Store = store;

    public HeadlessHost Host { get; } = new();

    public IPreferenceStore Store { get; }

    public UserData User => UserData.Instance;

    /// <summary>Starts the game again on what the store holds, which stays open as the disk would.</summary>
    public void Restart()
    {
        Store.Commit();
        world?.Dispose();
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
