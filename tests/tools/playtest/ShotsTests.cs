/*
 * Runs the pictures command in process with a pattern that matches nothing, and expects a nonzero
 * exit code and no output folder.
 */
using Tumbelin.Playtest;

namespace Tumbelin.Tests;

public sealed class ShotsTests : TempFolder
{
    [Fact]
    public void Asking_for_pictures_that_no_name_matches_fails_and_draws_nothing()
    {
        string pictures = Path.Combine(Folder, "shots");

        int exitCode = Shots.Command().Parse([pictures, "--only", "no-such-picture"]).Invoke();

        Assert.NotEqual(0, exitCode);
        Assert.False(Directory.Exists(pictures));
    }
}
