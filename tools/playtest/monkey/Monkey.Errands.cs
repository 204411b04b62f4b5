namespace Tumbelin.Playtest;

// The antics with a purpose.
sealed partial class Monkey
{
    /// <summary>Enough for a loading screen, a spin of the roulette, advertisements and a queue of popups.</summary>
    const float LongestBlockSeconds = 60;

    /// <summary>Ways through the screens, by the names of their buttons, that random taps would seldom finish.</summary>
    IEnumerable<float> RunErrand()
    {
        string plot = $"Slot{chance.Next(3)}";
        string[] buttons = chance.Weighted<string[]>(
        [
            (8, ["Map", plot, "Enter"]),
            (6, ["Map", plot, $"Stage{chance.Next(1, 4)}", "Open"]),
            (6, ["Menu", "CloudSave", "Save"]),
            (6, ["Menu", "CloudLoad", "Load"]),
            (3, ["Offer", "Buy", "Buy"]),
            (5, ["Auto"]),
            (MayDeleteSave && chance.Happens(0.3) ? 1 : 0, ["Menu", "DeleteAccount", "Field", "Delete"]),
        ]);
        foreach (string name in buttons)
        {
            if (ReachableControls().Find(control => control.Node.Name == name) is not { } button)
                yield break;

            note($"tap {name}");
            Hands.Click(button);
            yield return ScriptedGame.PopupSeconds;
            if (button is TextInput)
                Hands.Type(PopupDeleteAccount.Confirmation);
        }
    }

    /// <summary>Backs out of everything as a player would, and throws unless that gives the cat back to the player.</summary>
    IEnumerable<float> ClearScreen()
    {
        var clerk = new ScreenClerk(game.Session, Hands, new());
        for (float waited = 0; WhatBlocks() is { } blocker; waited += Time.Step)
        {
            if (waited > LongestBlockSeconds)
                throw new InvalidOperationException($"The player is kept from the shop by {blocker}.");

            clerk.Attend();
            yield return 0;
        }
    }

    string? WhatBlocks() =>
        game.Session.Overlays.Current?.Name
        ?? (Shop.IsOpen ? null : "the loading screen")
        ?? (game.Popups.Top ?? World.Current.Root.GetAllInChildren<PopupBase>().FirstOrDefault())?.GetType().Name
        ?? (game.Scene.IsSmallLoading ? "a wait for a service" : null)
        ?? (TopmostAt(Screen.Center) is var top && top?.Get<Joystick>() is null ? $"'{top}' in place of the stick" : null)
        ?? (CameraManager.Instance.FollowingPlayer ? null : "a camera that does not come back")
        ?? (Shop.Cat.CanMove ? null : "a cat that may not move");
}
