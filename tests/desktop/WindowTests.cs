/*
 * Sends real X11 input and signals to a window and compares the lines that a probe program prints
 * about them. OpenProbe returns only when the first size has been printed and the window is
 * active, so what a test does next reaches a window that is ready. The test class is created anew
 * for each case, which gives every case its own desktop, and Dispose closes it.
 */
using System.Runtime.InteropServices;

namespace Tumbelin.Tests;

public sealed class WindowTests : IDisposable
{
    const string FirstSize = "Size 540 960";

    readonly VirtualDesktop desktop = TestDesktop.Open();

    public void Dispose() => desktop.Dispose();

    /// <summary>
    /// Each step holds xdotool commands and the lines they must cause. The probe counts y from the
    /// bottom: in a window 960 high, 60 from the top is reported as 900, and 460 as 500.
    /// </summary>
    [Fact]
    public void Everything_a_player_does_to_the_window_arrives_exactly_once()
    {
        (string Action, string[] Seen)[] script =
        [
            ("mousemove --window WINDOW 100 60 mousedown 1", ["PointerDown 100 900"]),
            ("mousemove --window WINDOW 300 460 mouseup 1", ["PointerUp 300 500"]),
            ("click 1", ["PointerDown 300 500", "PointerUp 300 500"]),
            ("click 3 click 4 click 5", ["Wheel 1", "Wheel -1"]),
            ("key Escape", ["KeyDown Escape", "KeyUp Escape"]),
            ("keydown Left sleep 1 keyup Left", ["KeyDown Left", "KeyUp Left"]),
            ("type Hi!", ["Text H", "Text i", "Text !"]),
            ("windowsize WINDOW 800 600", ["Size 800 600"]),
            ("windowminimize WINDOW", ["Paused"]),
            ("windowactivate --sync WINDOW", ["Resumed"]),
            ("key alt+F4", ["Quit"]),
        ];
        using var probe = OpenProbe([]);
        // Leaves out the first line, which tells of language and sound, and the pointer moves,
        // which are checked apart below.
        string[] Seen() => [.. probe.Output.Skip(1).Where(line => !line.StartsWith("PointerMove"))];

        List<string> expected = [FirstSize];
        foreach (var (action, seen) in script)
        {
            desktop.Do(action);
            expected.AddRange(seen);
            // Waits for the step's lines before the next step, so events of two steps cannot mix.
            // Surplus lines pass here but fail the full comparison at the end.
            probe.WaitUntil(() => Seen().Length >= expected.Count);
        }

        Assert.Equal(0, probe.WaitForExit());
        Assert.Equal(expected, Seen());
        // Looks from the first press up to the first release, where the move of the drag must
        // appear exactly once.
        Assert.Single(
            probe.Output.SkipWhile(line => !line.StartsWith("PointerDown")).TakeWhile(line => !line.StartsWith("PointerUp")),
            "PointerMove 300 500");
    }

    [Theory]
    [InlineData("TERM", "de_DE.UTF-8", "German")]
    [InlineData("INT", "tr_TR.UTF-8", "Unknown")]
    [InlineData("HUP", "zh_TW.UTF-8", "ChineseTraditional")]
    public void With_no_sound_card_and_any_locale_it_runs_until_a_signal(string signal, string locale, string language)
    {
        // German and Turkish write a half as 0,5, so the expected 0.5 also shows that numbers do
        // not follow the locale.
        using var probe = OpenProbe([], ("LANG", locale), ("LC_ALL", locale));

        probe.Signal(signal);

        Assert.Equal(0, probe.WaitForExit());
        Assert.Equal($"Language {language}, sound off, half is 0.5", probe.Output[0]);
        Assert.Single(probe.Output, "Quit");
    }

    [Fact]
    public void Sound_reaches_the_card_and_stops_while_the_window_is_minimised()
    {
        var clip = TestClips.Write(desktop.Folder, seconds: 1, _ => 0.5f);
        string capture = Path.Combine(desktop.Folder, "mix.raw");
        using var probe = OpenProbe(
            ["--sound", clip.Path], ("SDL_AUDIO_DRIVER", "disk"), ("SDL_AUDIO_DISK_OUTPUT_FILE", capture));
        // True when the last whole four bytes of the capture are not zero. An empty capture does
        // not match the pattern and counts as silence.
        bool EndsInSound() => MemoryMarshal.Cast<byte, int>(File.ReadAllBytes(capture)) is [.., not 0];

        probe.WaitUntil(EndsInSound);
        desktop.Do("windowminimize WINDOW");
        // The capture has to end in zeros while minimised, and in sound again once the window is
        // back.
        probe.WaitUntil(() => !EndsInSound());
        desktop.Do("windowactivate WINDOW");
        probe.WaitUntil(EndsInSound);

        Assert.Contains("sound on", probe.Output[0]);
    }

    /// <summary>
    /// The order matters: the size line shows that the window exists, and only then can it be found
    /// and activated.
    /// </summary>
    ChildProcess OpenProbe(string[] options, params (string, string?)[] variables)
    {
        // A program started in the background inherits an ignored SIGINT.
        var probe = desktop.Start(
            ["env", "--default-signal", .. ChildProcess.Built("Tumbelin.Playtest", ["probe", .. options])], variables);
        probe.WaitUntil(() => probe.Output.Contains(FirstSize));
        desktop.Do("windowactivate --sync WINDOW");
        return probe;
    }
}
