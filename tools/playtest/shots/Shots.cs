/*
 * Defines the shots command, which draws the chosen pictures into a folder as PNG files. Run
 * collects the shots from the four lists, filters them by name, and stages each on a Studio of its
 * own while one off-screen display serves them all. Errors and logged failures gather in the
 * studio's Complaints, which are printed after each shot and turn the exit code to 1.
 */
using System.CommandLine;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Tumbelin.Playtest;

/// <summary>Pictures of everything that a player gets to see, drawn by the real renderer.</summary>
static class Shots
{
    public static Command Command()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the pictures go." };
        var language = new Option<Language>("--language") { DefaultValueFactory = _ => Language.En };
        var size = new ScreenSizeOption(Canvas.ReferenceSize);
        var only = new Option<string>("--only") { Description = "Only the pictures whose name matches.", HelpName = "REGEX" };
        var grid = new Option<bool>("--grid")
        {
            Description = "Draw the floor's tiles with their coordinates, and each slot's number at its anchor and its pad, over the shop.",
        };
        var command = new Command("shots", "Picture every screen, popup and shop.") { folder, language, size, only, grid };
        // Without --only the pattern is empty, which matches every name.
        command.SetAction(given => Run(given.GetRequiredValue(folder), given.GetValue(language), given.GetValue(size),
            new(given.GetValue(only) ?? ""), given.GetValue(grid)));
        return command;
    }

    static int Run(DirectoryInfo folder, Language language, Vector2 size, Regex only, bool hasGrid)
    {
        var all = All();
        var shots = all.Where(shot => only.IsMatch(shot.Name)).ToList();
        if (shots.Count == 0)
        {
            // The part before the first dash is the kind: popup-menu-cloud-load gives popup, and
            // shop1-new gives shop1.
            var kinds = all.Select(shot => shot.Name.Split('-')[0]).Distinct();
            Console.Error.WriteLine($"No picture's name matches '{only}'. The names begin with {string.Join(", ", kinds)}.");
            return 1;
        }

        folder.Create();
        using var display = Display.OpenOffScreen(BuiltContent.Default);
        bool hasFailed = false;
        foreach (var shot in shots)
        {
            string path = Path.Combine(folder.FullName, $"{shot.Name}.png");
            // Lives for one pass of the loop, so money, furniture and complaints from one shot do
            // not reach the next.
            using var studio = new Studio(display, language, size);
            try
            {
                studio.Start();
                shot.Stage(studio);
                using var picture = studio.Develop();
                if (hasGrid && studio.Scene.CurrentStage is { } stage)
                    FloorGrid.Draw(picture, studio.Session.World, stage);
                using var file = File.Create(path);
                picture.Encode(file, SKEncodedImageFormat.Png, quality: 100);
                Console.WriteLine(path);
            }
            catch (Exception error)
            {
                // Keeps the loop going: an exception becomes one more complaint, and the remaining
                // shots are still drawn.
                studio.Complaints.Add(error.ToString());
            }

            foreach (string complaint in studio.Complaints)
            {
                Console.Error.WriteLine($"{shot.Name}: {complaint}");
                // A picture may have been written all the same, since logged failures do not stop
                // a shot.
                hasFailed = true;
            }
        }

        return hasFailed ? 1 : 0;
    }

    /// <summary>The list follows the design tables, which only a running game has.</summary>
    static List<Shot> All()
    {
        using var game = new ScriptedGame();
        game.Start();
        // The spreads run the lazy lists to their end here, while this game is still open. The
        // shots' actions run later, on other games.
        return [.. ScreenShots.All(), .. PopupShots.All(), .. ShopShots.All(), .. StripShots.All()];
    }
}
