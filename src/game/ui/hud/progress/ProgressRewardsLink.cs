namespace Tumbelin.Game.UI;

/// <summary>Keeps a bar's rewards in step with the progress that the HUD shows.</summary>
public sealed class ProgressRewardsLink(StageProgressBar bar) : Component
{
    protected override void OnCreate()
    {
        var hud = Node.GetInParents<UIManager>()!;
        hud.ProgressShown += isLoad =>
        {
            if (isLoad)
                bar.InitProgressRewards(() => SoundManager.Instance.PlaySFX(SFXType.SFX_StageProgress));

            bar.SetGuageFill(hud.stageProgress.Value, null);
        };
    }
}
