/*
 * Defines the commands build, preview and check-code, and returns the exit code of the one that
 * the arguments choose. Each action runs its work through Report, which prints content errors to
 * standard error and returns 1, and does not catch other failures.
 */
using System.CommandLine;
using Tumbelin.Content;

var source = new Argument<string>("content") { Description = "The content folder." };
var output = new Argument<string>("output") { Description = "Where the result goes." };
var sheets = new Argument<string[]>("sheets") { Description = "The sheets to show.", Arity = ArgumentArity.OneOrMore };
var code = new Argument<string[]>("code") { Description = "Folders of C# files.", Arity = ArgumentArity.OneOrMore };
var built = new Argument<string>("built") { Description = "The compiled content." };
var only = new Option<string>("--only") { Description = "Show only the sprites whose name matches this pattern." };

var build = new Command("build", "Check the content and compile it into the form the game loads.") { source, output };
build.SetAction(given => Report(() => ContentCompiler.Compile(given.GetRequiredValue(source), given.GetRequiredValue(output))));

var preview = new Command("preview", "Draw the sprites of art sheets side by side into a PNG file.") { output, sheets, only };
// Without --only the pattern is null, and ContactSheet then shows every sprite.
preview.SetAction(given =>
    Report(() => ContactSheet.Write(given.GetRequiredValue(output), given.GetRequiredValue(sheets), given.GetValue(only))));

var check = new Command("check-code", "Check that the sprites named in code exist.") { built, code };
check.SetAction(given =>
    Report(() => SpritesInCode.Check(given.GetRequiredValue(code), new BuiltContent(given.GetRequiredValue(built)))));

return new RootCommand("Tumbelin's content compiler.") { build, check, preview }.Parse(args).Invoke();

static int Report(Action work)
{
    try
    {
        work();
        return 0;
    }
    catch (Exception failure) when (Causes(failure).All(cause => cause is ContentError))
    {
        // Work done in parallel may meet one mistake several times and in any order, so messages
        // are merged and sorted.
        foreach (string message in Causes(failure).Select(cause => cause.Message).Distinct().Order())
            Console.Error.WriteLine(message);
        return 1;
    }
}

// Flatten unwraps parallel work nested in parallel work; any other exception is its own single
// cause. One cause that is not a ContentError makes the filter above reject the whole failure.
static IEnumerable<Exception> Causes(Exception failure) =>
    failure is AggregateException many ? many.Flatten().InnerExceptions : [failure];
