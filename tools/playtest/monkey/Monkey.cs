namespace Tumbelin.Playtest;

/// <summary>
/// A pair of hands that does one random thing after another, drawn to whatever can be clicked or stood on. An antic yields the
/// seconds to wait before it goes on; 0 is one step. Make a new monkey after a restart.
/// </summary>
/// <param name="note">Is told of each antic as it begins.</param>
sealed partial class Monkey(ScriptedGame game, Random chance, Action<string> note)
{
    IEnumerator<float>? antic;
    float secondsToWait;

    public bool MayDeleteSave { get; init; }

    Hands Hands => game.Hands;
    bool IsScreenUp => game.Session.Overlays.Current is not null || game.Popups.IsPopup;

    /// <summary>To be called before every step of the game.</summary>
    public void Act()
    {
        if ((secondsToWait -= Time.Step) > 0)
            return;

        antic ??= Choose().GetEnumerator();
        if (antic.MoveNext())
        {
            secondsToWait = antic.Current;
            return;
        }

        Hands.ReleaseStick();
        (antic, secondsToWait) = (null, Pause());
    }

    /// <summary>Often too short for the screen to have settled.</summary>
    float Pause() => chance.Between(0, chance.Happens(0.4) ? 0.1f : 0.9f);

    IEnumerable<float> Choose()
    {
        bool isInShop = Shop.IsOpen && !IsScreenUp;
        var chosen = chance.Weighted<Func<IEnumerable<float>>>(
        [
            (isInShop ? 10 : 50, TapControl),
            (5, TapAnywhere),
            (4, Drum),
            (6, Drag),
            (4, TurnWheel),
            (6, PressKeys),
            (6, ClearScreen),
            (isInShop ? 22 : 0, WalkToSpot),
            (Shop.IsOpen ? isInShop ? 8 : 1 : 0, PlaySensibly),
            (isInShop ? 6 : 0, RunErrand),
        ]);
        note(chosen.Method.Name);
        return chosen();
    }

    /// <summary>Any spot that is on offer, and sometimes only a part of the way to it.</summary>
    IEnumerable<float> WalkToSpot()
    {
        if (Shop.Stage.Node.GetAllInChildren<ColliderTrigger>().FindAll(spot => spot.IsLive) is not [_, ..] spots)
            yield break;

        var walker = new Walker(Hands);
        walker.SetOut(chance.Pick(spots), needsFreshEntry: false);
        for (float left = chance.Between(1, 12); left > 0 && Shop.IsOpen && !IsScreenUp; left -= Time.Step)
        {
            if (walker.Walk())
            {
                yield return chance.Between(0, 3);
                break;
            }

            yield return 0;
        }
    }

    /// <summary>The bot takes over for a while, which moves the game on to states that chance alone would not reach.</summary>
    IEnumerable<float> PlaySensibly()
    {
        var bot = new Bot(game.Session, Hands, new() { WatchesAds = chance.Happens(0.5) });
        for (float left = chance.Between(3, 25); left > 0; left -= Time.Step)
        {
            bot.Act();
            yield return 0;
        }
    }
}
