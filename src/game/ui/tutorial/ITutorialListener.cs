namespace Tumbelin.Game.UI.Tutorial;

/// <summary>Something that the tutorial can point at.</summary>
public interface ITutorialListener
{
    /// <summary>Where the camera goes for a step about it.</summary>
    Node? TutorialBaseTr { get; }

    /// <summary>Where the player is sent for a step, and so where the arrow's tip lies: a pad, a work spot or a pile.</summary>
    Node TutorialSpot(E_TutorialType type);

    /// <summary>Whether it is ready for a step: there is money to collect, a customer to serve.</summary>
    bool GetIstutorialActive(E_TutorialType type);
}
