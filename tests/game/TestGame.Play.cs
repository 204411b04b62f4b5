using Tumbelin.Platform;

namespace Tumbelin.Tests;

sealed partial class TestGame
{
    /// <summary>Long enough for any popup to finish opening or closing.</summary>
    public const float PopupSeconds = 0.6f;

    public Facility_Exit Gate => Facility<Facility_Exit>();

    /// <summary>The stage's first slot of a class.</summary>
    public T Facility<T>() where T : FacilityBase => Stage.Facilitys.OfType<T>().First();

    /// <summary>The popup of a class that is on screen, or null.</summary>
    public T? Showing<T>() where T : PopupBase => World.Current.Root.GetAllInChildren<T>().LastOrDefault();

    /// <summary>Runs until the shop can be played, closing the advertisements and offers that come with a new stage.</summary>
    public void FinishLoading()
    {
        RunUntil(() =>
        {
            CloseAd();
            return Scene is { IsLoadComplete: true, IsFullLoading: false, IsSmallLoading: false } && Session.Overlays.Current?.Get<AdCard>() is null;
        });

        if (Showing<PopupPackages>() is not null)
            Escape();
    }

    /// <summary>Goes to a stage as the world map does, opening it if need be.</summary>
    public void SwitchTo(int stage)
    {
        bool isNew = !User.isOpenStage(stage);
        User.OpenNewStage(stage, User.CurrentConcept);
        Scene.NextStage(stage, isNew);
        FinishLoading();
    }

    /// <summary>Prepares the save so that the gate is open and the first slots are bought, and starts again on it.</summary>
    public void Furnish(int slots, bool withUpgrades = false)
    {
        var (flags, record) = (User.GetFirstOpenData(), User.UserStageData());
        flags.IsOpenFrontDoor = flags.IsGetMoney = true;
        User.SaveUserStageData();
        foreach (var facility in Stage.Facilitys.Take(slots))
        {
            record.SetFacilityRemainCost(facility.StageLevel, 0);
            while (withUpgrades && facility.UpgradeLevel < facility.UpgradeRows.Count)
                record.ChangeFacilityLevel(facility.FacilityTableIndex);
        }

        Restart();
    }

    /// <summary>Puts the cat on a spot, as if it had been steered there, and lets it stand.</summary>
    public void StandOn(IScenePart? spot, float seconds)
    {
        var centre = spot!.Node.Get<Collider>()?.Bounds.Center ?? spot.Node.Position.XY;
        Player.PlayerAI.IsAutoPause = true;
        Player.SetPosition(centre.WithZ(0), isFront: true);
        Run(seconds);
    }

    public void StepAside() => StandOn(Stage.PlayerStartPoint, seconds: 0.1f);

    /// <summary>Stands at the gate until it opens, and closes the popup, which releases the start money.</summary>
    public void OpenGate()
    {
        StandOn(Gate.purchaseTrigger, seconds: 0);
        RunUntil(() => Showing<PopupStageOpen>() is not null);
        Escape();
        Run(3);
    }

    /// <summary>Clicks with the pointer, and gives what follows time to open.</summary>
    public void Click(IScenePart part)
    {
        Hands.Click(part);
        Run(PopupSeconds);
    }

    /// <summary>Clicks the one visible piece of interface with that name.</summary>
    public void Click(string name) => Click(World.Current.Root.Descendants().Last(node => node.IsActive && node.Name == name));

    public void Escape()
    {
        Run(PopupSeconds);
        Hands.Press(Key.Escape);
        Run(PopupSeconds);
    }

    /// <summary>Sits through the advertisement that is up or about to be, and closes it.</summary>
    public void WatchAd()
    {
        RunUntil(() => Session.Overlays.Current?.Get<AdCard>() is { IsFinished: true });
        Click("CloseAd");
    }

    void CloseAd()
    {
        if (Session.Overlays.Current?.Get<AdCard>() is { IsFinished: true })
            Click("CloseAd");
    }
}
