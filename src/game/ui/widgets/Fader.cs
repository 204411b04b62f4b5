namespace Tumbelin.Game.UI;

/// <summary>Fades its node out for as long as a condition holds, and in again afterwards.</summary>
public sealed class Fader(Func<bool> isAway) : Component, ILateUpdatable
{
    const float FadeSeconds = 0.12f;
    const float ChangePerStep = 1 / (FadeSeconds * Time.StepsPerSecond);

    public void LateUpdate() => Node.Opacity = Math.Clamp(Node.Opacity + (isAway() ? -ChangePerStep : ChangePerStep), 0, 1);

    protected override void OnEnable() => Node.Opacity = isAway() ? 0 : 1;
}
