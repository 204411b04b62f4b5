namespace Tumbelin.Playtest;

/// <summary>An X server of our own, with a window manager, no sound card, and a folder for files.</summary>
sealed class VirtualDesktop : IDisposable
{
    // On a screen of this height the game's window opens at 540 x 960.
    public const int Width = 1280;
    public const int Height = 1067;

    readonly ChildProcess server;
    readonly ChildProcess windowManager;
    readonly (string, string?)[] environment;
    string? windowId;

    public VirtualDesktop()
    {
        Folder = Directory.CreateTempSubdirectory().FullName;
        server = new(["Xvfb", "-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", Folder, "-noreset"]);
        server.WaitUntil(() => server.Output.Length > 0);
        environment =
        [
            ("DISPLAY", ":" + server.Output[0]), ("WAYLAND_DISPLAY", null), ("LANGUAGE", null), ("LANG", "C"),
            ("SDL_AUDIO_DRIVER", "none"), ("XDG_CONFIG_HOME", Folder), ("XDG_CURRENT_DESKTOP", null),
        ];
        windowManager = Start(["openbox", "--startup", "echo ready"]);
        windowManager.WaitUntil(() => windowManager.Output.Contains("ready"));
    }

    public static bool IsSupported => OperatingSystem.IsLinux();

    public string Folder { get; }

    /// <summary>Ends in the screen's pixels as they are now: four bytes each, row by row.</summary>
    public string ScreenFile => Path.Combine(Folder, "Xvfb_screen0");

    public ChildProcess Start(string[] command, params (string, string?)[] variables) =>
        new(command, [.. environment, .. variables]);

    /// <summary>Runs xdotool commands, in which WINDOW stands for the game's window.</summary>
    public void Do(string commands)
    {
        // Looked up apart: after a search in the same run, xdotool fakes events at the window instead of using the devices.
        if (commands.Contains("WINDOW"))
            windowId ??= Xdotool($"search --sync --name ^{Window.Title}$")[0];

        Xdotool(commands.Replace("WINDOW", windowId));
    }

    /// <summary>
    /// Waits until a program shows a message box and presses its default button. The box takes the focus, and unlike the
    /// game's window it carries no process id.
    /// </summary>
    public void AnswerMessageBox(ChildProcess program)
    {
        program.WaitUntil(() =>
        {
            // One run, so that the name and the missing id are those of the same window.
            using var look = Start(["xdotool", "getactivewindow", "getwindowname", "getwindowpid"]);
            return look.WaitForExit() != 0 && look.Output is [Window.Title];
        });
        Xdotool("key Return");
    }

    public void Dispose()
    {
        windowManager.Dispose();
        // Asked nicely, the server removes its socket.
        server.Signal("TERM");
        server.WaitForExit();
        server.Dispose();
        Directory.Delete(Folder, recursive: true);
    }

    string[] Xdotool(string commands)
    {
        using var tool = Start(["xdotool", .. commands.Split(' ')]);
        return tool.WaitForExit() == 0 ? tool.Output : throw new InvalidOperationException(string.Join('\n', tool.Errors));
    }
}
