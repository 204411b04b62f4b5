/*
 * Parses the command line, runs the game on the chosen data folder and returns its exit code.
 */
using System.CommandLine;
using Tumbelin.Desktop;

var dataDir = new Option<string>("--data-dir")
{
    Description = "The folder for the save, the settings and the logs.",
    HelpName = "DIR",
    DefaultValueFactory = _ => DesktopGame.DefaultDataDir,
    Validators = { given => { if (given.Tokens is [{ Value: "" }]) given.AddError("--data-dir needs a folder."); } },
};

var command = new RootCommand("A cat runs a donut shop.") { dataDir };
command.SetAction(given => DesktopGame.Run(Path.GetFullPath(given.GetRequiredValue(dataDir))));
// Exceptions must get past the library's own handler to reach the crash report hooked to
// UnhandledException.
return command.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
