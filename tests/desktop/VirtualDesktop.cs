using System.Runtime.InteropServices;

namespace Tumbelin.Tests;

/// <summary>An X server of a test's own, with a window manager, no sound card, and a folder for files.</summary>
sealed class VirtualDesktop : IDisposable
{
    readonly ChildProcess server;
    readonly ChildProcess windowManager;
    readonly (string, string?)[] environment;
    string? windowId;

    public VirtualDesktop()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The window is driven through X11.");
        Folder = Directory.CreateTempSubdirectory().FullName;
        server = new(["Xvfb", "-displayfd", "1", "-screen", "0", "1280x1100x24", "-fbdir", Folder, "-noreset"]);
        server.WaitUntil(() => server.Output.Length > 0);
        environment =
        [
            ("DISPLAY", ":" + server.Output[0]), ("WAYLAND_DISPLAY", null), ("LANGUAGE", null), ("LANG", "C"),
            ("SDL_AUDIO_DRIVER", "none"), ("XDG_CONFIG_HOME", Folder), ("XDG_CURRENT_DESKTOP", null),
        ];
        windowManager = Start(["openbox", "--startup", "echo ready"]);
        windowManager.WaitUntil(() => windowManager.Output.Contains("ready"));
    }

    public string Folder { get; }

    public ChildProcess Start(string[] command, params (string, string?)[] variables) =>
        new(command, [.. environment, .. variables]);

    /// <summary>Runs xdotool commands, in which WINDOW stands for the game's window.</summary>
    public void Do(string commands)
    {
        // Looked up apart: after a search in the same run, xdotool fakes events at the window instead of using the devices.
        windowId ??= Xdotool($"search --sync --name ^{Window.Title}$")[0];
        Xdotool(commands.Replace("WINDOW", windowId));
    }

    public int CountColorsOnScreen() =>
        MemoryMarshal.Cast<byte, int>(File.ReadAllBytes(Path.Combine(Folder, "Xvfb_screen0"))).ToArray().Distinct().Count();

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
        Assert.True(tool.WaitForExit() == 0, string.Join('\n', tool.Errors));
        return tool.Output;
    }
}
