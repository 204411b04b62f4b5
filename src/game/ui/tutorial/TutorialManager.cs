namespace Tumbelin.Game.UI.Tutorial;

/// <summary>Leads a new player through the first shop, one row of the tutorial table at a time.</summary>
public sealed partial class TutorialManager : MonoSingleton<TutorialManager>
{
    /// <summary>The rows not cleared yet, in the order of their steps.</summary>
    readonly List<Table_Tutorial_Data> _tutorialList = [];

    readonly Dictionary<E_TutorialType, Table_Tutorial_Data> _cachedTutorials = [];

    public bool IsTutoRunning { get; private set; }

    /// <summary>Zero-filled when no row is left.</summary>
    public Table_Tutorial_Data CurrentRow => _tutorialList.FirstOrDefault();

    /// <summary>The current row's index, or -1.</summary>
    public int CurrentTutorial => _tutorialList.Count > 0 ? CurrentRow.Index : -1;

    public E_TutorialType CurrentTutorialType => CurrentRow.Type;

    static UserTutorialData Record => UserData.Instance.userTutorialData;

    /// <summary>Starts again from the player's record.</summary>
    public void Init()
    {
        StopAllRoutines();
        KillToastMessage();
        KillSelectUI();
        KillHandGesture();
        UIManager.Instance.ShowWorldMapButtonPoint(false);

        _tutorialList.Clear();
        _tutorialList.AddRange(TableManager.Tutorial.Rows
            .Where(row => row.Type != E_TutorialType.None && !Record.IsTutorialCleared(row))
            .OrderBy(row => row.Step));
        if (_tutoLogList.Count == 0 && _tutorialList.Count > 0)
            _tutoLogList.AddRange(OnceOnlyEvents);

        IsTutoRunning = CurrentTutorial > 0;
        if (IsTutoRunning)
            StartRoutine(RunTutorial());
    }

    /// <summary>Reports what the player did. It counts for the current row, and for a later one that may be done early.</summary>
    /// <param name="targetLevel">The slot that it was done at; 0 or less for any.</param>
    /// <param name="isSkiped">Drop the row without recording it.</param>
    /// <param name="checkonce">It counts whichever row is current.</param>
    public void ClearTutorial(
        E_TutorialType tutorialType, int targetLevel = -1, bool isSkiped = false, bool checkonce = false,
        Action<E_TutorialType>? complete = null)
    {
        if (tutorialType == E_TutorialType.None || !IsTutoRunning)
            return;

        var row = FindListed(tutorialType, targetLevel);
        bool isCurrent = row.Index == CurrentRow.Index;
        bool mayComeEarly = checkonce || row.SkipChk != 0;
        if (!(isCurrent || mayComeEarly) || Record.IsTutorialCleared(row))
            return;

        if (!isSkiped)
            Record.AddClearedTutoType(row);

        TutorialLog(isSkiped ? $"{tutorialType} Error Skipped" : $"{tutorialType} Cleared");
        complete?.Invoke(tutorialType);
        if (isCurrent)
            KillToastMessage();

        _tutorialList.Remove(row);
        if (_tutorialList.Count == 0)
            OnTutorialProcessEnd();

        OnClearTutorialSuccess(row);
    }

    public bool IsAtStep(E_TutorialType type) => IsTutoRunning && CurrentTutorialType == type;

    /// <summary>Whether the tutorial is going to offer that slot itself.</summary>
    public bool IsFacilityTutoTarget(int targetLevel) => IsTutoRunning && _tutorialList.Exists(row => row.Level == targetLevel);

    /// <summary>The table's first row of a kind.</summary>
    public Table_Tutorial_Data GetCachedTutorialDataByType(E_TutorialType type)
    {
        if (!_cachedTutorials.ContainsKey(type))
            _cachedTutorials[type] = TableManager.Tutorial.Rows.FirstOrDefault(row => row.Type == type);

        return _cachedTutorials[type];
    }

    public ITutorialListener? GetTutoListener(int targetLevel) =>
        GameScene.Instance.CurrentStage?.GetFacilityByLevel(targetLevel);

    public void OnTutorialProcessEnd()
    {
        IsTutoRunning = false;
        KillToastMessage();
        UIManager.Instance.KillArrows();
        SendTutorialLog("tutorial_end");
    }

    Table_Tutorial_Data FindListed(E_TutorialType type, int level)
    {
        foreach (var row in _tutorialList)
        {
            if (row.Type == type && (level <= 0 || row.Level == level))
                return row;
        }

        return default;
    }
}
