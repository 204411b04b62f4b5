namespace Tumbelin.Game.Foundation;

/// <summary>Names for the rows of the string table that code refers to, in a file for each part of the game.</summary>
public static partial class Texts;
