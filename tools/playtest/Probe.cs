/*
 * Opens a window without the game in it, to show whether size, input, pause and quit reach the
 * program. Command builds the subcommand, whose action calls Run; that opens the display and sound
 * card, makes a world and hands the loop a Probe as the only thing to play. After that Probe just
 * reacts: Update compares the size and reads the frame's input events, and the two listeners
 * print.
 */
using System.CommandLine;

namespace Tumbelin.Playtest;

/// <summary>
/// An empty scene in the real window that prints what reaches it: the way to tell a fault of the host from one of the game.
/// </summary>
sealed class Probe : Component, IPlayable, IUpdatable, IPauseListener, IQuitListener
{
    Vector2 screenSize;

    public World World => World.Current;

    public static Command Command()
    {
        var tone = new Option<string>("--sound") { Description = "A WAV file to play in a loop." };
        var command = new Command("probe", "Open an empty window and print the input that it receives.") { tone };
        command.SetAction(given => Run(given.GetValue(tone)));
        return command;
    }

    public void Update()
    {
        // The field starts as the zero vector, so the opening size is itself printed as a change,
        // once the frame count is past 1.
        if (screenSize != World.ScreenSize && World.Frame > 1)
        {
            screenSize = World.ScreenSize;
            Console.WriteLine($"Size {screenSize.X} {screenSize.Y}");
        }

        foreach (var input in World.Input.Events)
        {
            Console.WriteLine(input.Kind switch
            {
                InputKind.KeyDown or InputKind.KeyUp => $"{input.Kind} {input.Key}",
                InputKind.Text => $"{input.Kind} {input.Text}",
                InputKind.Wheel => $"{input.Kind} {input.Notches}",
                _ => $"{input.Kind} {input.Position.X} {input.Position.Y}",
            });
        }
    }

    public void OnPause(bool paused) => Console.WriteLine(paused ? "Paused" : "Resumed");

    public void OnQuit() => Console.WriteLine("Quit");

    static void Run(string? soundFile)
    {
        // These are disposed in reverse order, so the world and the loop go before the sound card
        // and display they were built on.
        using var display = Display.OpenWindow(new(BuiltContent.Default), HeadlessHost.DefaultScreenSize);
        using var soundCard = SoundCard.Open();
        using var loop = new WindowLoop(display, soundCard);
        using var world = new World(DesktopHost.Services(display.Typesetter, soundCard), display.Window.PixelSize);
        // The half is formatted by the current culture, so it shows the decimal separator in
        // force: 0.5 or 0,5.
        Console.WriteLine($"Language {world.Host.SystemLanguage}, sound {(soundCard is null ? "off" : "on")}, half is {0.5}");

        world.Input.WantsText = true;
        if (soundFile is not null)
            world.Root.Add(new SoundSource { Clip = SoundClip.Open("probe", soundFile), Loops = true }).Play();
        loop.Run(world.Root.Add(new Probe()));
    }
}
