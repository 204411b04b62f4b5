namespace Tumbelin.Game.Simulation.Stage;

/// <summary>Drives one run of the game: start-up, the stages, the live characters, and pause and quit.</summary>
public sealed partial class GameScene : MonoSingleton<GameScene>
{
    const float LowResolutionScale = 0.5f;

    public required Player Player { get; init; }
    public required List<NavSurface?> navMeshSurfaces { get; init; }

    /// <summary>The parent of customers and vehicles.</summary>
    public required Node CustomerParent { get; init; }

    public required Node StaffParent { get; init; }

    /// <summary>Null between stages.</summary>
    public StageObject? CurrentStage { get; private set; }

    public List<Customer> CurrentCustomers { get; set; } = [];
    public List<Vehicle> CurrentVehicles { get; set; } = [];
    public List<Staff> CurrentStaffs { get; set; } = [];
    public int CurrentCustomerCount => CurrentCustomers.Count;
    public int CurrentVehilceCount => CurrentVehicles.Count;

    /// <summary>While set, every tutorial step counts as cleared.</summary>
    public bool IsSkipTutorial { get; set; }

    /// <summary>The player's record is loaded and the first stage build has started.</summary>
    public bool IsLoadComplete { get; private set; }

    public void SetLowSpec(bool isLowSpec) => World.Current.ResolutionScale = isLowSpec ? LowResolutionScale : 1;

    static void RequestGarbageCollection() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Optimized, blocking: false);
}
