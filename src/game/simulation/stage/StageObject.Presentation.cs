namespace Tumbelin.Game.Simulation.Stage;

public sealed partial class StageObject
{
    const int ExpansionLevels = 3;

    /// <summary>The kind of expansion that brings one more shop door into use.</summary>
    const int DoorExpansion = 2;

    /// <summary>One unit square with its origin at the lower left; it is stretched behind the shop.</summary>
    public required Node backgroundTile;

    /// <summary>Its size is that of the shop's ground, in tiles.</summary>
    public required SpriteView tileSprite;

    public float leftGap;
    public float rightGap;
    public float topGap;
    public float bottomGap;
    public List<Node> expansionObject0 = [];

    // Where smoke rises when each expansion level is reached.
    public List<Node> expansionEffectTransform0 = [];
    public List<Node> expansionEffectTransform1 = [];
    public List<Node> expansionEffectTransform2 = [];

    /// <summary>What is shown from each expansion level on.</summary>
    Dictionary<int, List<Node>> expansionObjects = [];

    List<Node>[] expansionEffectObjects = [];
    int _expansionLevel;
    int martDoorCount = 1;
    Routine? _arrowGuideRoutine;

    public Node BackgroundTile => backgroundTile;

    public void ExpansionStage(int type, bool isLoad)
    {
        if (type == DoorExpansion)
            martDoorCount++;

        _expansionLevel = (_expansionLevel + 1) % ExpansionLevels;
        SetStageExpansion();
        if (isLoad)
            return;

        SoundManager.Instance.PlaySFX(SFXType.SFX_Expand);
        ShowExpansionEffect();
    }

    public void SetStageExpansion()
    {
        foreach (var (level, nodes) in expansionObjects)
            nodes.ForEach(node => node.SetActive(_expansionLevel >= level));

        SetSize();
    }

    public void ShowExpansionEffect()
    {
        foreach (var point in expansionEffectObjects[_expansionLevel])
            EffectManager.Instance.ShowVFX(VFX_Type.VFX_Smoke_03, point.Position.XY);
    }

    public void SetSize()
    {
        var size = tileSprite.Size;
        int margin = (int)(Settings.MainCameraMax - Settings.MainCameraMin);
        float left = GameUtil.CalculatePosition(size with { X = 0 }).X - (margin + leftGap);
        float bottom = GameUtil.CalculatePosition(Vector2.Zero).Y - (margin + bottomGap);
        float right = GameUtil.CalculatePosition(size with { Y = 0 }).X + margin + rightGap;
        float top = GameUtil.CalculatePosition(size).Y + margin + topGap;
        backgroundTile.Position = new Vector3(left, bottom, 0);
        backgroundTile.LocalScale = new Vector2(right - left, top - bottom);
    }

    /// <summary>Points the arrows at the slot on offer until it is bought.</summary>
    public void ShowNextFacilityGuide()
    {
        _arrowGuideRoutine?.Stop();
        UIManager.Instance.DisableArrows();
        _arrowGuideRoutine = StartRoutine(GuideTo(GetLatetsUnlockLevel()));
    }

    void InitEffects()
    {
        expansionObjects = new() { [0] = expansionObject0 };
        expansionEffectObjects = [expansionEffectTransform0, expansionEffectTransform1, expansionEffectTransform2];
    }

    IEnumerator<Wait> GuideTo(int level)
    {
        if (_purchasableLevels.Count == 0 || GetFacilityByLevel(level) is not { } facility)
            yield break;

        var hud = UIManager.Instance;
        var target = facility.PurchaseTransform.Position;
        hud.ActivateArrow(TutorialArrow.Dir.Bottom);
        while (GetLatetsUnlockLevel() == level)
        {
            hud.OnArrowUpdate(GameScene.Instance.Player.BodyTransform.Position, target);
            yield return Wait.NextFrame;
        }

        hud.DisableArrows();
    }
}
