namespace Tumbelin.Playtest;

/// <summary>How far a playthrough goes.</summary>
public enum Milestone
{
    /// <summary>A guest has been served.</summary>
    Sale,

    /// <summary>The tutorial is over and a real shop is on screen.</summary>
    Tutorial,

    /// <summary>Every slot and upgrade of the three shops is bought.</summary>
    End,
}
