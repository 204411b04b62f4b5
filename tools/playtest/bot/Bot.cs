namespace Tumbelin.Playtest;

/// <summary>
/// Plays the current world as a sensible player would, through <see cref="Hands"/> alone. It decides everything from what it
/// sees, so it can take over any save at any moment. Make a new one after a restart.
/// </summary>
public sealed class Bot
{
    /// <summary>The moment that a player takes to look round between two chores.</summary>
    const float ThinkingSeconds = 0.3f;

    readonly BotOptions options;
    readonly Walker walker;
    readonly ScreenClerk clerk;
    Chore? chore;
    float secondsOnChore;
    float secondsOnSpot;
    float pause;

    public Bot(GameSession session, Hands hands, BotOptions? options = null)
    {
        this.options = options ?? new();
        walker = new(hands);
        clerk = new(session, hands, this.options);
    }

    /// <summary>In a few words, for a report.</summary>
    public string Doing { get; private set; } = "waiting for the game to load";

    /// <summary>To be called before every step of the game.</summary>
    public void Act()
    {
        if (clerk.Attend() is { } screen)
        {
            (Doing, chore) = ($"dealing with {screen}", null);
            walker.Stop();
        }
        else if (!Shop.IsOpen || !CameraManager.Instance.FollowingPlayer || Hesitate())
        {
            walker.Stop();
        }
        else if (chore is null)
        {
            ChooseChore();
        }
        else if (!Continue(chore))
        {
            (chore, pause) = (null, ThinkingSeconds);
        }
    }

    /// <summary>Lets one step of the pause pass. True while there is more of it.</summary>
    bool Hesitate()
    {
        pause -= Time.Step;
        return pause > 0;
    }

    void ChooseChore()
    {
        if (clerk.ClaimReward())
        {
            Doing = "claiming a progress reward";
        }
        else if (Itinerary.NextShop(options.Order) is not null)
        {
            Doing = "opening the world map";
            clerk.OpenWorldMap();
        }
        else
        {
            chore = Shopkeeper.NextChore(options.WatchesAds);
            (Doing, secondsOnChore, secondsOnSpot) = (chore?.ToString() ?? "waiting for something to do", 0, 0);
        }

        if (chore is null)
            pause = ThinkingSeconds;
        else
            walker.SetOut(chore.Spot, chore.NeedsFreshEntry);
    }

    bool Continue(Chore current)
    {
        secondsOnChore += Time.Step;
        if (!current.Spot.IsLive || current.IsDone() || secondsOnChore > Chore.LongestSeconds)
            return false;

        bool hasArrived = walker.Walk();
        if (!hasArrived)
            return true;

        secondsOnSpot += Time.Step;
        return secondsOnSpot < current.Patience;
    }
}
