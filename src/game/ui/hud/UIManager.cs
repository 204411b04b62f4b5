namespace Tumbelin.Game.UI;

/// <summary>The overlay over the shop: its layers, counters, buttons, progress bar, toasts and guide arrows.</summary>
public sealed partial class UIManager : MonoSingleton<UIManager>
{
    const int TestMoney = 3000;

    /// <summary>Shown in development builds only.</summary>
    public Button? testButton;

    /// <summary>The panel of a scene that tests rewards without an advertisement network.</summary>
    public TEMP_AD? TEMP_AD;

    public List<ToastMessage> toastMessages = [];
    public List<GoodsUI> goodsUIList = [];

    /// <summary>For elements that lie on the shop's floor.</summary>
    public Box InGameUITr_Tile { get; set; } = null!;

    /// <summary>For elements that float over the shop.</summary>
    public Box InGameUITr_Front { get; set; } = null!;

    public Box FrontPopupTransform { get; set; } = null!;
    public Box UIMainTransform { get; set; } = null!;
    public Joystick Joystice { get; set; } = null!;

    /// <summary>Brings everything up to date for a newly built stage.</summary>
    public void Init()
    {
        testButton?.Node.SetActive(Debug.isDebugBuild);
        testButton?.SetListener(() => UserData.Instance.AddGoods(GoodsType.Money, TestMoney, isCheckMax: true));
        InitArrowSetting();
        Joystice.Init();
        InitGoodsElements();
        InitButtons();
        ShowProgressStage(effect: false, trans: null, isLoad: true);
        autoPlayerButton.Node.SetActive(UserData.Instance.CurrentConcept != 0);
    }

    public void InitGoodsElements()
    {
        foreach (var (goodsType, goodsElement) in goodsUIList)
            goodsElement.SetGoods(goodsType);
    }

    /// <summary>The world position of that goods' counter icon; the origin when it has none.</summary>
    public Vector3 GetGoodsUIPos(GoodsType goodsType) =>
        goodsUIList.Find(entry => entry.goodsType == goodsType)?.goodsElement.GoodsTransform.Position ?? Vector3.Zero;

    /// <summary>From the world to canvas units.</summary>
    public Vector2 ConvertPositionByLocal(Vector2 value) => Node.ToLocal(value);

    public void ShowToastMessage(int stringIndex) => ShowToastMessage(GameUtil.GetDes(stringIndex));

    /// <summary>Uses a free toast, or else the one that has been up longest.</summary>
    /// <param name="value0">Takes the place of "{0}" in the text.</param>
    /// <param name="value1">Anything but empty adds the logo of the current shop.</param>
    public void ShowToastMessage(string text, string value0 = "", string value1 = "")
    {
        var chosen = toastMessages.Find(toast => !toast.Node.IsActiveSelf) ?? toastMessages.FirstOrDefault();
        if (chosen is null)
            return;

        toastMessages.Remove(chosen);
        toastMessages.Add(chosen);
        chosen.ShowToastMessage(text, value0, value1);
        chosen.Node.BringToFront();
    }

    // Events that the game reports and that this HUD has nothing to show for.
    public void SetGoodsToFront(bool isFront) { }

    public void AddNotice(int index, Node? target, Sprite? sprite) { }

    public void RemoveNotice(int index) { }

    public void ShowNoticeBubble() { }

    public void InitNotice() { }

    public void SetStageProgressTitle(int stageIndex) { }

    /// <summary>What <see cref="AddNotice"/> is told about something in the shop that needs attention.</summary>
    public sealed record noticeData(int index, Node? transform, Sprite? sprite);
}
