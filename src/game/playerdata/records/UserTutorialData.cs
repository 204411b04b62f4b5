/*
 * Keeps the indexes of cleared tutorial rows as a list without repeats and saves it whenever it
 * changes. The check by step looks up its row through TutorialManager and then goes by the row's
 * index, like the other methods.
 */
namespace Tumbelin.Game.PlayerData;

/// <summary>The rows of the tutorial table that the player has cleared.</summary>
public sealed class UserTutorialData
{
    List<int> _clearedTutorials = [];

    /// <summary>
    /// While the scene skips tutorials, every row counts as cleared, but nothing is added to the
    /// list.
    /// </summary>
    public bool IsTutorialCleared(Table_Tutorial_Data row) =>
        GameScene.Instance.IsSkipTutorial || _clearedTutorials.Contains(row.Index);

    public bool IsTutorialCleared(E_TutorialType step) =>
        IsTutorialCleared(TutorialManager.Instance.GetCachedTutorialDataByType(step));

    public void AddClearedTutoType(Table_Tutorial_Data row)
    {
        // Keeps out repeats, which IsWithinPlay would reject: [3, 3] has one distinct value but a
        // count of 2. Leaving early also spares a save.
        if (row.Index <= 0 || _clearedTutorials.Contains(row.Index))
            return;

        _clearedTutorials.Add(row.Index);
        SaveTutorialData();
    }

    public void DeleteClearedTutoType(Table_Tutorial_Data row)
    {
        // Remove gives false when the row was not cleared, and then there is nothing to save.
        if (_clearedTutorials.Remove(row.Index))
            SaveTutorialData();
    }

    public void SaveTutorialData() => GameManager.SaveWrapped(SaveKeys.Tutorial, StoredLayout);

    /// <summary>
    /// Without a save the list stays as it was, empty in a new record.
    /// </summary>
    public void LoadTutorialData() => GameManager.LoadWrapped(SaveKeys.Tutorial, StoredLayout);

    internal void StoredLayout(IRecordMembers members) => _clearedTutorials = members.Sync("clearedTutorials", _clearedTutorials);

    internal void CloudLayout(IPayloadMembers members) =>
        _clearedTutorials = members.Sync("_clearedTutorials", _clearedTutorials);

    /// <summary>A step is cleared once, and only one that the table has.</summary>
    internal bool IsWithinPlay() =>
        _clearedTutorials.All(TableManager.Tutorial.mapTable.ContainsKey)
        && _clearedTutorials.Distinct().Count() == _clearedTutorials.Count;
}
