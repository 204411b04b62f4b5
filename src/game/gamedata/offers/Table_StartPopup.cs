namespace Tumbelin.Game.GameData;

/// <summary>A popup for the start of a run, by national group.</summary>
public record struct Table_StartPopup_Data
{
    public int Index;
    public E_Start_Popup Lobby;
    public int TierGroup, Sequence;
    public E_Start_Popup Type;
    public int Value;
}

public sealed class Table_StartPopup : KeyedTable<Table_StartPopup_Data>
{
    const int DefaultGroup = 1;

    Dictionary<int, List<Table_StartPopup_Data>>? _cachedStageTable;

    /// <summary>The rows of a national group, or those of the default group when it has none.</summary>
    public List<Table_StartPopup_Data> GetStartPopupData(int nationgptarget)
    {
        _cachedStageTable ??= GroupRows(row => row.TierGroup);
        return _cachedStageTable.GetValueOrDefault(nationgptarget) ?? _cachedStageTable[DefaultGroup];
    }
}
