namespace Tumbelin.Game.UI;

public sealed partial class UIManager
{
    const int FlyingStars = 10;

    public Label stageText = null!;
    public Label stageProgressText = null!;
    public Slider stageProgress = null!;
    public Picture stageIcon = null!;

    bool _stageComplete;

    /// <summary>Raised after the bar has been brought up to date, with whether a stage has just been loaded.</summary>
    public event Action<bool>? ProgressShown;

    /// <summary>Updates the bar, and celebrates when a purchase fills it.</summary>
    /// <param name="effect">Stars fly to the bar from <paramref name="trans"/>.</param>
    public void ShowProgressStage(bool effect, Node? trans, bool isLoad)
    {
        int stage = UserData.Instance.CurrentConcept;
        int total = TableManager.Stage.TotalFacilityPoint();
        int points = UserData.Instance.UserStageData().GetFacilityPoint(stage);
        string? product = TableManager.Stage_Base.Find(stage).PopupProductImage?.FirstOrDefault();
        stageText.Text = $"{stage}";
        stageProgressText.Text = $"{points}/{total}";
        stageProgress.Value = (float)points / total;
        stageIcon.ShowProduct(product);

        if (effect && trans is not null)
        {
            EffectManager.Instance.EarnGoodsEffect(GoodsType.StagePoint, FlyingStars, trans, null, stageProgress.Node);
            SoundManager.Instance.PlaySFX(SFXType.SFX_StageProgress);
        }

        bool wasComplete = _stageComplete;
        _stageComplete = stageProgress.Value >= 1;
        if (_stageComplete && !wasComplete && !isLoad)
            StartRoutine(IStageCompleteProcess());

        ProgressShown?.Invoke(isLoad);
    }

    public IEnumerator<Wait> IStageCompleteProcess()
    {
        yield return Wait.NextFrame;
        PopupManager.Instance.ShowStageClearPopup(closeAction: null);
    }
}
