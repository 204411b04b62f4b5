namespace Tumbelin.Game.Simulation.Stage;

public sealed partial class GameScene
{
    const float HireEffectSeconds = 0.9f;
    const float WaitAreaDiameter = 2;

    /// <summary>How many counter staff of each kind the restored upgrades have asked for.</summary>
    readonly Dictionary<int, int> employNpc = [];

    /// <summary>Hires a worker who waits somewhere near <paramref name="initTransform"/>.</summary>
    public void EmployNPC(int npcindex, Node initTransform)
    {
        var waitPoint = GameUtil.GetRandomPosition(initTransform.Position, WaitAreaDiameter);
        waitPoint.SetParent(CurrentStage!.Node, keepPosition: true);

        var staff = TakeStaff(npcindex, $"Staff_{npcindex}", waitPoint);
        UserData.Instance.userTimeData.HireStaff(npcindex);
        staff.SetStageData(waitPoint, isLoad: false);
        ShowHireEffect(initTransform.Position.XY, callback: null);
    }

    /// <summary>Employs a cashier or box worker: now, or once the stage that is being loaded is complete.</summary>
    public void EmployNPC(int index, Node initTransform, bool isLoad)
    {
        if (isLoad)
            employNpc[index] = employNpc.GetValueOrDefault(index) + 1;
        else
            SpawnNpc(index, initTransform, isLoad);
    }

    public void SpawnNpc(int index, Node initTransform, bool isLoad) => ShowHireEffect(initTransform.Position.XY, () =>
    {
        var staff = TakeStaff(index, $"Staff_{GameConfig.NPCIndex}(Counter)", initTransform);
        staff.SetStageData(initTransform, isLoad);
    });

    /// <summary>The callback belongs to the stage, so that nobody hired for one shop turns up in the next.</summary>
    public void ShowHireEffect(Vector2 pointTr, Action? callback)
    {
        EffectManager.Instance.ShowVFX(VFX_Type.VFX_Spawn_NPC, pointTr);
        if (callback is not null)
            CurrentStage?.After(HireEffectSeconds, callback);
    }

    void SpawnRestoredStaff(StageObject stage)
    {
        foreach (var (index, count) in employNpc)
        {
            for (int i = 0; i < count; i++)
                SpawnNpc(index, stage.PlayerStartPoint, isLoad: true);
        }

        employNpc.Clear();
    }

    /// <summary>Listens to the number of stockers that the player has paid for. Nobody is ever dismissed.</summary>
    void HireStaffUpTo(int owned)
    {
        if (CurrentStage is null)
            return;

        int missing = owned - CurrentStaffs.Count(staff => staff.NpcData.Index == GameConfig.NPCIndex);
        for (int i = 0; i < missing; i++)
            EmployNPC(GameConfig.NPCIndex, CurrentStage.PlayerStartPoint);
    }

    Staff TakeStaff(int npcIndex, string name, Node at)
    {
        var staff = PrefabManager.Instance.GetPrefab<Staff>(PrefabManager.KEY_Staff, StaffParent)!;
        staff.Node.Name = name;
        staff.Node.Position = at.Position.WithZ(0);
        staff.InitStaff(TableManager.NPC.Find(npcIndex));
        CurrentStaffs.Add(staff);
        staff.BodyAnimator.Node.SetActive(true);
        return staff;
    }
}
