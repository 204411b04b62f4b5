namespace Tumbelin.Desktop;

/// <summary>There is nowhere to show the game. The message is written for the player.</summary>
public sealed class NoDisplayException(string lack) : Exception($"Tumbelin needs {lack}, and could not open one.");
