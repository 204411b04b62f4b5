namespace Tumbelin.Playtest;

public partial class ScriptedGame
{
    /// <summary>Long enough for any popup to finish opening or closing.</summary>
    public const float PopupSeconds = 0.6f;

    public Facility_Exit Gate => Facility<Facility_Exit>();

    AdCard? Ad => Session.Overlays.Current?.Get<AdCard>();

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
            return Scene is { IsLoadComplete: true, IsFullLoading: false, IsSmallLoading: false } && Ad is null;
        });

        if (Showing<PopupPackages>() is not null)
            Escape();
    }

    /// <summary>Puts the cat on a spot, as if it had been steered there, and lets it stand.</summary>
    public void StandOn(IScenePart? spot, float seconds)
    {
        var center = spot!.Node.Get<Collider>()?.Bounds.Center ?? spot.Node.Position.XY;
        Player.PlayerAI.IsAutoPause = true;
        Player.SetPosition(center.WithZ(0), isFront: true);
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
    public void Click(string name) =>
        Click(World.Current.Root.Descendants().Last(node => node is Box { IsActive: true } && node.Name == name));

    public void Escape()
    {
        Run(PopupSeconds);
        Hands.Press(Key.Escape);
        Run(PopupSeconds);
    }

    /// <summary>Sits through the advertisement that is up or about to be, and closes it.</summary>
    public void WatchAd()
    {
        RunUntil(() => Ad is { IsFinished: true });
        Click("CloseAd");
    }

    void CloseAd()
    {
        if (Ad is { IsFinished: true })
            Click("CloseAd");
    }
}
