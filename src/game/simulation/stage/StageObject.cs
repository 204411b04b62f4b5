namespace Tumbelin.Game.Simulation.Stage;

/// <summary>The root of a loaded shop: its slots, its guests, its buff areas and its rooms.</summary>
public sealed partial class StageObject : Component
{
    /// <summary>The name of the tune that plays in every shop.</summary>
    public const string Music = "bgm_stage1";

    const string AppOpenCountKey = "AD_AppOpen_OpenCount";
    const float NetworkPollSeconds = 1;

    /// <summary>Where the player first stands, outside the gate.</summary>
    public Node? playerOpenPoint;

    /// <summary>Where the player stands from then on, and where hired staff appear.</summary>
    public required Node playerStartPoint;

    /// <summary>The first destination of new customers.</summary>
    public required Node npcSpawnPoint;

    public required Node martDootParent;
    public required Node VehicleSpawnPos;
    public required Node VehicleDeSpawnPos;
    public required List<StageRoom> roomAreaList;
    public SpriteView? nativePanel;

    bool isConnected;

    /// <summary>The row of slot L is at L - 1.</summary>
    public List<Table_Stage_Data> GetStageData { get; private set; } = [];

    public Table_Stage_Base_Data StageBaseData { get; private set; }
    public List<MartDoor> MartDoors { get; private set; } = [];
    public Node PlayerStartPoint => playerStartPoint;
    public Node NpcSpawnPoint => npcSpawnPoint;
    public SpriteView? NativePanel => nativePanel;

    /// <summary>Runs when the player's record has been applied.</summary>
    public Action? StageLoadCallback { get; set; }

    static UserStageData Record => UserData.Instance.UserStageData();
    static Table_Config_Setting Settings => TableManager.Config_Setting;

    /// <summary>Builds the stage. The bought facilities are restored before its first wait.</summary>
    public IEnumerator<Wait> InitStage(int stageIndex, bool isNext, bool isNew)
    {
        ShowAppOpenAds();
        StageBaseData = TableManager.Stage_Base.Find(stageIndex);
        GetStageData = TableManager.Stage.GetStageData();
        SetFacilityList();
        FacilityAddCallback += _ => GameScene.Instance.UpdateNavMesh();
        MartDoors = martDootParent.GetAllInChildren<MartDoor>();
        InitEffects();
        SetSize();
        AdjustLayerOrder();

        // Also now, or the cat would spend the loading time on whatever lies where it stood in the last shop.
        SetPlayerStartPoint();
        yield return Wait.For(StartRoutine(SetStageData()));
        yield return Wait.For(CheckNetworkConnection());

        UIManager.Instance.SetStageProgressTitle(stageIndex);
        SoundManager.Instance.PlayBGM(Music, loop: true);
        GameScene.Instance.KillFullLoading(() =>
        {
            SetPlayerStartPoint();
            Qel_Applovin.Instance.RunInterstitialADProcess(isNext);
            Qel_Applovin.Instance.RunNativeAds(nativePanel);
        });

        GameScene.Instance.Player.CanMove = true;
        if (isNext && !isNew)
            GameScene.Instance.OfferOfflineReward();

        InitBuffArea();
        UserData.Instance.userTimeData.SetRecentAccessTime();
    }

    public IEnumerator<Wait> CheckNetworkConnection()
    {
        while (!isConnected)
        {
            yield return Wait.Seconds(NetworkPollSeconds);
            isConnected = IsConnectedToNetwork();
        }
    }

    /// <summary>The first stage needs no network, and neither does a player who has bought the advertisements away.</summary>
    public bool IsConnectedToNetwork() =>
        UserData.Instance.CurrentConcept <= 0 || Qel_Applovin.IsRewardAdRemoved || GameServices.Current.Device.IsNetworkReachable;

    public void SetPlayerStartPoint()
    {
        var point = UserData.Instance.GetFirstOpenData().IsGetMoney ? playerStartPoint : playerOpenPoint;
        if (point is null)
            return;

        GameScene.Instance.Player.SetPosition(point.Position, isFront: true);
        if (CameraManager.Instance.FollowingPlayer)
            CameraManager.Instance.JumpTo(point.Position.XY);
    }

    public int GetRoomOrderByIndex(int index) => index + 1;

    public void AdjustLayerOrder()
    {
        foreach (var (index, room) in roomAreaList.Index())
            room.AdjustRoomOrders(GetRoomOrderByIndex(index));
    }

    protected override void OnDestroy()
    {
        CustomerOutCallback = null;
        VehicleOutCallback = null;
        StageLoadCallback = null;
        PreparedProductAddCallback = null;
        FacilityAddCallback = null;
        _purchasedLevels.Clear();
        buffAreas.Clear();
    }

    static void ShowAppOpenAds()
    {
        var progress = UserData.Instance.userOtherData;
        if (progress.LoginCount >= Qel_Firebase.getRemoteValueInt(AppOpenCountKey) && !Qel_Applovin.IsInterstitialRemoved)
            Qel_Applovin.Instance.ShowAppOpenAds();

        progress.AddLoginCount();
    }
}
