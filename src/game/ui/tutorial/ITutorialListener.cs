namespace Tumbelin.Game.UI.Tutorial;

/// <summary>Something that the tutorial can point at.</summary>
public interface ITutorialListener
{
    /// <summary>Where the arrows point.</summary>
    Node? TutorialBaseTr { get; }

    /// <summary>Whether it is ready for a step: there is money to collect, a customer to serve.</summary>
    bool GetIstutorialActive(E_TutorialType type);
}
