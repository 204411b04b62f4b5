/*
 * Lays the opened shops out over the map's slots and leads the player from a slot to its child
 * popup. An open shop leads to its offline reward; the next free slot leads to the choice of a
 * shop, then to the confirmation, and from there to OpenStage, which switches the game. The
 * children belong to the map and not to the manager's stack, so the map must close them itself.
 */
using System.Globalization;

namespace Tumbelin.Game.UI.Popups;

/// <summary>The world map: a place for each shop, in the order they were opened, and one for the next.</summary>
public sealed class PopupWolrdMap : PopupBase
{
    // The first shop is not on the map, so its index stands for the place of the next one.
    const int NextSlot = 0;
    const int HiddenSlot = -1;

    /// <summary>The regions, one for each slot.</summary>
    public List<Picture> mapPartsElements = [];

    public List<MapStageSelectElement> mapSelectElements = [];
    public PopupWolrdMapSelect mapSelectPopup = null!;
    public PopupWolrdMapSelectConfirm mapSelectConfirmPopup = null!;
    public PopupWorldMapOfflineReward mapOfflineRewardPopup = null!;

    /// <summary>Where the tutorial points.</summary>
    public Box worldMapFirstSelectArea = null!;

    public List<GoodsUI> goodsUIList = [];

    /// <summary>
    /// Separate from the base class's own flag, which is private and guards only the base part.
    /// </summary>
    bool isInitialized;

    PopupBase[] ChildPopups => [mapSelectPopup, mapSelectConfirmPopup, mapOfflineRewardPopup];

    public override void InitializePopup()
    {
        if (isInitialized)
            return;

        // The children get their empty close callback before they are first shown, and their own
        // InitializePopup then keeps it, since it fills in the manager's only where none is set.
        isInitialized = true;
        base.InitializePopup();
        foreach (var (goodsType, counter) in goodsUIList)
            counter.SetGoods(goodsType);

        // They are not on the stack, which would take their closing for its cue to show the next popup.
        foreach (var child in ChildPopups)
            child.CloseCB = _ => { };
    }

    public override void ShowPopup()
    {
        base.ShowPopup();
        // A list of 0, 3, 1 becomes 3, 1, 0: slot 0 shows shop 3, slot 1 shows shop 1, slot 2 is
        // the next place and later slots are hidden.
        int[] stages = [.. UserData.Instance.GetStageIndexList().Where(stage => stage != 0), NextSlot];
        foreach (var (order, slot) in mapSelectElements.Index())
            slot.SetMapElementInfo(order, order < stages.Length ? stages[order] : HiddenSlot, OnSlotChosen);

        foreach (var (order, region) in mapPartsElements.Index())
        {
            region.Node.SetActive(order < stages.Length);
            // The last entry is the next place, which has no shop to take a colour from and stays
            // white.
            region.Color = order < stages.Length - 1 ? GetConceptColor(stages[order]) : Color.White;
        }

        CloseChildPopups();
        if (!UserData.Instance.userTutorialData.IsTutorialCleared(E_TutorialType.Guide_WorldMapIcon))
            PointAtFirstSlot();
    }

    public override void ClosePopup()
    {
        // Children go first, because the base call may bring up the next waiting popup.
        CloseChildPopups();
        base.ClosePopup();
    }

    public void ShowWorldMapSelectPopup(int selectOrder, E_Stage_Concept concept, int stageidx) =>
        mapSelectPopup.ShowWolrdMapSelectPopup(selectOrder, concept, stageidx, AskToOpen);

    /// <summary>
    /// The table holds bare hex digits such as FF8000. Anything that does not parse, a leading #
    /// included, gives white.
    /// </summary>
    public Color GetConceptColor(int stageIndex) =>
        uint.TryParse(TableManager.Stage_Base.Find(stageIndex).WorldMapColor, NumberStyles.HexNumber, null, out uint rgb)
            ? Color.Hex(rgb)
            : Color.White;

    public void UpdateCurrentRewards() => mapSelectElements.ForEach(slot => slot.UpdateCurrentReward());

    static void OpenStage(int order, int stage)
    {
        // Also empties the queue, so no waiting popup turns up during the switch.
        PopupManager.Instance.CloseAllPopup();
        UserData.Instance.OpenNewStage(stage, UserData.Instance.CurrentConcept);
        TutorialManager.Instance.ClearTutorial(E_TutorialType.Guide_WorldMapIcon);
        GameScene.Instance.NextStage(stage, isNext: true);
        // Slots count from 0 in code and from 1 in the log.
        Qel_Log.Log_FireBase("m_choice_franchise", new() { ["idx"] = $"{order + 1}" });
    }

    /// <summary>
    /// The confirmation hands back only the theme and the stage, so the slot's order is carried
    /// along in the closure.
    /// </summary>
    void AskToOpen(int order, E_Stage_Concept concept, int stage) =>
        mapSelectConfirmPopup.ShowWolrdMap(concept, stage, (_, confirmed) => OpenStage(order, confirmed));

    void OnSlotChosen(int order, E_Stage_Concept concept, int stage, bool isOpen)
    {
        if (isOpen)
            mapOfflineRewardPopup.ShowOfflinePopup(stage, PopupManager.Instance.CloseAllPopup, UpdateCurrentRewards);
        else
            ShowWorldMapSelectPopup(order, concept, stage);
    }

    void PointAtFirstSlot()
    {
        var tutorial = TutorialManager.Instance;
        var guide = TutorialSelectUI.E_GuideType.DownArrow;
        StartRoutine(tutorial.ITutorial_SelectUI(
            worldMapFirstSelectArea, guide, E_TutorialType.Guide_WorldMapIcon, Choose, Texts.PickFirstPlot, showDelay: 0));

        void Choose(E_TutorialType step)
        {
            // Goes through the manager, which ignores the step if the map has been closed
            // meanwhile.
            PopupManager.Instance.ShowWorldMapSelectPopup(selectOrder: 0, E_Stage_Concept.DONUT, stageIndex: 1);
            tutorial.SendTutorialLog("tutorial_touch_next");
        }
    }

    void CloseChildPopups()
    {
        foreach (var child in ChildPopups)
            child.ClosePopup();
    }
}
