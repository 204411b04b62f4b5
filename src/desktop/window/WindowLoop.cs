using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Tumbelin.Desktop;

/// <summary>
/// Runs a game in a window, in real time. From its creation on, a signal to end the process takes the game's own quit path.
/// </summary>
public sealed unsafe class WindowLoop : IDisposable
{
    const int PausedPollMilliseconds = 250;

    readonly Display display;
    readonly SoundCard? soundCard;
    readonly PosixSignalRegistration[] signals;
    readonly FrameClock clock = new();
    long lastTick;
    int stepsLastTaken = 1;
    bool isPointerDown;
    volatile bool mustQuit;

    public WindowLoop(Display display, SoundCard? soundCard)
    {
        this.display = display;
        this.soundCard = soundCard;
        signals = [QuitOn(PosixSignal.SIGTERM), QuitOn(PosixSignal.SIGINT), QuitOn(PosixSignal.SIGHUP)];
    }

    /// <summary>Returns when the game has quit.</summary>
    public void Run(IPlayable game)
    {
        game.World.ScreenSize = display.Window.PixelSize;
        game.Step();
        display.Window.Reveal();
        lastTick = Stopwatch.GetTimestamp();
        while (!game.World.HasQuit)
        {
            // A game that keeps up shows each frame before it reads what comes next, so that waiting for the display never
            // stands between a tap and the step that answers it. One that has fallen behind takes its next steps while the
            // driver is still drawing the last frame.
            if (stepsLastTaken <= 1)
                display.Flip();
            ReadEvents(game.World.Input);
            if (mustQuit)
                game.Quit();
            else if (display.Window.IsMinimised)
                Rest(game);
            else
                Play(game);
        }

        display.Flip();
    }

    public void Dispose() => Array.ForEach(signals, signal => signal.Dispose());

    PosixSignalRegistration QuitOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = true;
        mustQuit = true;
    });

    void ReadEvents(InputState input)
    {
        SDL_Event raw;
        while (SDL_PollEvent(&raw))
        {
            if (raw.Type == SDL_EventType.SDL_EVENT_QUIT)
                mustQuit = true;
            if (InputTranslator.Translate(raw, display.Window, isPointerDown) is not { } translated)
                continue;

            input.Enqueue(translated);
            if (translated.Kind is InputKind.PointerDown or InputKind.PointerUp)
                isPointerDown = translated.Kind == InputKind.PointerDown;
        }
    }

    void Play(IPlayable game)
    {
        long now = Stopwatch.GetTimestamp();
        int steps = clock.StepsDue(Stopwatch.GetElapsedTime(lastTick, now));
        lastTick = now;
        if (steps == 0)
        {
            // Nothing has moved, so there is nothing new to draw. A frame still held back goes on screen first; showing it
            // may wait for the display, after which the steps due are counted again.
            if (!display.Flip())
                SDL_DelayNS((ulong)clock.UntilNextStep.TotalNanoseconds);
            return;
        }

        stepsLastTaken = steps;
        game.World.ScreenSize = display.Window.PixelSize;
        for (; steps > 0 && !game.World.HasQuit; steps--)
            game.Step();

        display.Window.AcceptsText = game.World.Input.WantsText;
        display.Window.KeepsScreenAwake = game.World.KeepsScreenAwake;
        display.Show(game.World);
    }

    void Rest(IPlayable game)
    {
        display.Flip();
        game.SetPaused(true);
        soundCard?.Pause();
        display.Window.KeepsScreenAwake = false;
        while (display.Window.IsMinimised && !mustQuit)
        {
            SDL_WaitEventTimeout(null, PausedPollMilliseconds);
            ReadEvents(game.World.Input);
            game.WhilePaused();
        }

        if (mustQuit)
            return;

        soundCard?.Resume();
        game.SetPaused(false);
        lastTick = Stopwatch.GetTimestamp();
    }
}
