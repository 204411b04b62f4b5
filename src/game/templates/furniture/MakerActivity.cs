namespace Tumbelin.Game.Templates;

/// <summary>Runs a maker's working animation for as long as its shelf has room.</summary>
sealed class MakerActivity(FacilityDonut maker, AnimationPlayer animation) : Component, IUpdatable
{
    public const string Working = "Working";

    public void Update() => animation.SetFlag(Working, maker.CanProcess());
}
