namespace Tumbelin.Game.Simulation.Stage;

public sealed partial class GameScene
{
    Routine? stageBuild;
    Routine? _updateNavMeshProcess;

    /// <summary>Runs after every rebuild of the walkable floor.</summary>
    public Action? NavUpdateCallBack { get; set; }

    public bool IsUpdatingNavMesh => _updateNavMeshProcess is { IsRunning: true };

    public static string StageAddress(int stageIndex) => $"Stages/Stage{stageIndex:D2}";

    /// <summary>Switches stages from the world map.</summary>
    /// <param name="isNext">The stage was chosen to be opened, rather than returned to.</param>
    public void NextStage(int stageindex, bool isNext)
    {
        ShowFullLoading(SwitchingProgress, isInit: true);
        Player.PlayerAI.IsAuto = false;
        UserData.Instance.ChangeConceptIndex(stageindex);
        TableManager.Shop.ClearData();

        // A package can remove the advertisements of one shop only.
        SetADItem();
        InitStage(isNext: true, isNew: isNext);
    }

    /// <summary>Tears the stage down and builds the one that the player's record names.</summary>
    /// <param name="isNext">This is a stage switch.</param>
    /// <param name="isNew">The stage was chosen to be opened.</param>
    public void InitStage(bool isNext, bool isNew)
    {
        RequestGarbageCollection();
        CameraManager.Instance.KillCameraEvent();
        UIManager.Instance.Init();
        TutorialManager.Instance.Init();
        TearDownStage();

        var user = UserData.Instance;

        // Each shop has its own money: setting it again tells the counters.
        user.SetGoods(GoodsType.Money, user.GetGoods(GoodsType.Money));
        if (user.CurrentConcept <= 0)
            user.ChangeConceptIndex(0);

        user.SetAllBuff();
        user.UserStageData().SetFreeFacilities();
        stageBuild = StartRoutine(BuildStage(user.CurrentConcept, isNext, isNew));
    }

    /// <summary>Asks for the walkable floor to be rebuilt. A rebuild that is under way serves this request too.</summary>
    public void UpdateNavMesh()
    {
        if (!IsUpdatingNavMesh)
            _updateNavMeshProcess = StartRoutine(RebuildNavMesh());
    }

    void TearDownStage()
    {
        stageBuild?.Stop();
        Player.PlayerAI.IsAuto = false;
        Player.CanMove = false;
        Player.StopMove();

        foreach (var character in CurrentCustomers.Concat<Chaser>(CurrentStaffs).Concat(CurrentVehicles))
            character.Kill(killByScene: true);

        CurrentCustomers.Clear();
        CurrentStaffs.Clear();
        CurrentVehicles.Clear();
        CurrentStage?.Node.Destroy();
        CurrentStage = null;
        UIManager.Instance.DisableArrows();
        SoundManager.Instance.StopAllSFX();
    }

    IEnumerator<Wait> BuildStage(int stageIndex, bool isNext, bool isNew)
    {
        Template? template = null;
        ResourcesLoader.LoadResource<Template>(StageAddress(stageIndex), loaded => template = loaded);
        yield return Wait.Until(() => template is not null);

        var stage = template!.Instantiate(Node).Get<StageObject>()!;
        CurrentStage = stage;
        stageBuild = StartRoutine(stage.InitStage(stageIndex, isNext, isNew));
        Player.Init();
        SpawnRestoredStaff(stage);
        if (isNext)
            UserData.Instance.BuffAllInvoke();
        else
            UserData.Instance.AddBuffChangeCallback(E_BuffGroup.NpcHireStaff, HireStaffUpTo);

        UIManager.Instance.TimingPackage();
    }

    IEnumerator<Wait> RebuildNavMesh()
    {
        foreach (var surface in navMeshSurfaces.OfType<NavSurface>())
        {
            var rebuild = surface.Rebuild();
            yield return Wait.Until(() => rebuild.IsDone && surface.Enabled);
        }

        NavUpdateCallBack?.Invoke();
    }
}
