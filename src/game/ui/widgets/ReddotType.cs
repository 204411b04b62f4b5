namespace Tumbelin.Game.UI;

/// <summary>What a red dot stands for. One of no kind goes out when its button is clicked.</summary>
public enum ReddotType
{
    None,
    Roulette,
}
