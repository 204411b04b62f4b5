namespace Tumbelin.Playtest;

/// <summary>One picture: its file name, and what to do to a game that has just started for it to show the subject.</summary>
sealed record Shot(string Name, Action<Studio> Stage);
