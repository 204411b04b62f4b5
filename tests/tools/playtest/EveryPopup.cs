using Tumbelin.Playtest;

namespace Tumbelin.Tests;

/// <summary>Opens every popup that the screenshots know, one after another, and gathers what a check finds wrong with each.</summary>
static class EveryPopup
{
    public static ScriptedGame Shop(Typesetter typesetter, Vector2 screen, Language? language = null)
    {
        var game = new ScriptedGame(new() { Preferences = new MemoryPreferenceStore() }) { ScreenSize = screen };
        game.Host.Services = game.Host.Services with { Typesetter = typesetter };
        game.Start();
        if (language is { } chosen)
            game.User.userSettingData.SetLanguage(chosen);
        PopupShots.Prepare(game);
        return game;
    }

    /// <summary>Each fault is named after the popup that shows it.</summary>
    public static HashSet<string> Faults(Func<ScriptedGame> newShop, Func<ScriptedGame, IEnumerable<string>> faultsOf)
    {
        var game = newShop();
        HashSet<string> faults = [];
        try
        {
            foreach (var scene in PopupShots.Scenes())
            {
                // The scenes are made for a shop of their own, and a few take it where the next cannot follow.
                if (game.Popups.IsPopup || !TryShow(scene, game))
                {
                    game.Dispose();
                    game = newShop();
                    scene.Show(game);
                }

                faults.UnionWith(faultsOf(game).Select(fault => $"{scene.Name}: {fault}"));
                game.Popups.CloseAllPopup();
                game.Run(ScriptedGame.PopupSeconds);
            }
        }
        finally
        {
            game.Dispose();
        }

        return faults;
    }

    static bool TryShow(PopupShots.Scene scene, ScriptedGame game)
    {
        try
        {
            scene.Show(game);
            return true;
        }
        catch (InvalidOperationException)
        {
            return false;
        }
    }
}
