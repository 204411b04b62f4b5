namespace Tumbelin.Game.Templates;

/// <summary>The roulette's pointer, which is knocked aside with a tick by every segment that passes under it.</summary>
sealed class WheelPointer(PopupRoulette roulette) : Component, ILateUpdatable
{
    const float KnockDegrees = 24;
    const float SwingBackPerStep = 0.8f;

    /// <summary>It ticks again only once it has swung back this far, so a fast wheel rattles instead of buzzing.</summary>
    const float ReadyDegrees = 9;

    int segment;

    public void LateUpdate()
    {
        int passing = (int)MathF.Round(roulette.rouletteAxis.Rotation / 360 * roulette.rouletteItemList.Count);
        Node.Rotation *= SwingBackPerStep;
        if (passing != segment && roulette.IsSpinning && Node.Rotation < ReadyDegrees)
        {
            Node.Rotation = KnockDegrees;
            SoundManager.Instance.PlaySFX(SFXType.SFX_UI_Button_Click);
        }

        segment = passing;
    }
}
