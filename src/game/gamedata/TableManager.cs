namespace Tumbelin.Game.GameData;

/// <summary>Owns the design tables, loads them once at start-up in two lists, and publishes them for the whole game.</summary>
public sealed partial class TableManager : Component
{
    public static TableManager? msInstance
    {
        get => WorldLocal<TableManager>.Value;
        private set => WorldLocal<TableManager>.Value = value;
    }

    /// <summary>Every table, once.</summary>
    public IEnumerable<DesignTable> All => FirstList.Union(SecondList);

    static Publishers Published => World.Local<Publishers>();

    DesignTable[] FirstList =>
    [
        o_Config_Setting, o_Buff, o_DeviceLanguage, o_Facility, o_FacilityUpgrade, o_Item, o_LocalNotification, o_NPC,
        o_OfflineReward, o_Package, o_RewardAD, o_Shop, o_Stage, o_Stage_Base, o_StartPopup, o_String, o_TimingPackage,
        o_Tutorial, o_Upgrade,
    ];

    DesignTable[] SecondList =>
    [
        o_Config_Setting, o_AD, o_Buff, o_Costume, o_CostumeBook, o_CostumeBookClass, o_CostumeCombine, o_CostumePart,
        o_CostumeUpgrade, o_DeviceLanguage, o_EventShop, o_Facility, o_FacilityUpgrade, o_Gacha, o_GachaRatio, o_Group,
        o_GroupElement, o_GroupTiming, o_Item, o_LangControl, o_LocalNotification, o_Machine, o_OfflineReward, o_Package,
        o_Product, o_ProductJump, o_ProductPrice, o_RewardAD, o_Roulette, o_Shop, o_Stage, o_StageReward, o_StageType,
        o_StageUpgrade, o_StartPopup, o_StepPackage, o_StepPackageElement, o_String, o_Upgrade,
    ];

    public static TableManager Inst() => msInstance ?? throw new InvalidOperationException("The scene has no TableManager.");

    /// <exception cref="InvalidDataException">An asset is malformed.</exception>
    public void LoadAll(bool InForceResources)
    {
        Load(FirstList, InForceResources);
        RestoreStaticModule();
    }

    /// <exception cref="InvalidDataException">An asset is malformed.</exception>
    public void LoadAll_Prev(bool InForceResources)
    {
        Load(SecondList, InForceResources);
        RestoreStaticModule_Prev();
    }

    public void RestoreStaticModule() => msInstance = Published.First = Published.Both = this;

    public void RestoreStaticModule_Prev() => Published.Second = Published.Both = this;

    /// <summary>The newest version of a table of the first list; 0 for any other name.</summary>
    public int GetLastVersion(string InTableName) =>
        Array.Find(FirstList, table => table.Name == InTableName)?.GetLastVersion(out _) ?? 0;

    protected override void OnCreate() => msInstance ??= this;

    static void Load(DesignTable[] tables, bool forceResources)
    {
        var buffer = new byte[DesignTable.BufferSize];
        foreach (var table in tables)
            table.Load(buffer, forceResources);
    }

    /// <summary>Whose tables the game sees, by the lists they are in. Until a list is published its tables are empty.</summary>
    sealed class Publishers
    {
        public TableManager First, Second, Both;

        public Publishers() => First = Second = Both = new TableManager();
    }
}
