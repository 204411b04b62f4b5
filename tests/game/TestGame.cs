namespace Tumbelin.Tests;

/// <summary>The whole game with no window, on a save in memory. Anything that it logs as an error fails the test.</summary>
sealed partial class TestGame : ScriptedGame
{
    TestGame(SessionOptions? options, int seed, bool isOnDisk = false)
        : base(
            (options ?? new()) with { Preferences = options?.Preferences ?? (isOnDisk ? null : new MemoryPreferenceStore()) },
            seed)
    { }

    /// <summary>Not started yet, so that the test can put files in its folder or change its host first.</summary>
    public static TestGame Unopened(SessionOptions? options = null, int seed = 1) => new(options, seed);

    /// <summary>Like <see cref="Unopened"/>, on the real save in its folder: a start reads only what reached the disk.</summary>
    public static TestGame UnopenedOnDisk() => new(options: null, seed: 1, isOnDisk: true);

    /// <summary>A first start, just after the loading screen.</summary>
    public static TestGame NewPlayer(SessionOptions? options = null, int seed = 1)
    {
        var game = Unopened(options, seed);
        game.Start();
        return game;
    }

    /// <summary>A player who has finished the tutorial and stands before the closed gate of a first real shop.</summary>
    public static TestGame AtGate(int stage = 1, SessionOptions? options = null, int seed = 1)
    {
        var game = NewPlayer(options, seed);
        game.Visit(stage);
        return game;
    }

    /// <summary>A player inside a shop whose first <paramref name="slots"/> slots are bought, with no start money left.</summary>
    public static TestGame InShop(int stage = 1, int slots = 0, SessionOptions? options = null, int seed = 1)
    {
        var game = AtGate(stage, options, seed);
        game.Furnish(slots);
        return game;
    }
}
