namespace Tumbelin.Game.UI.Tutorial;

/// <summary>Dims the screen but for one area, which alone can be clicked, and points at it.</summary>
public sealed class TutorialSelectUI : Component, ILateUpdatable
{
    public const string PressTrigger = "Pressed";

    const float CutOutMargin = 10;
    const float ArrowLift = 30;

    public Node blockObject = null!;
    public Node dimObject = null!;
    public List<Box> selectAreaList = [];
    public Box stencilArea = null!;
    public Button stencilButton = null!;
    public TutorialArrow tutorialArrow = null!;
    public Box tutorialFingerTr = null!;
    public AnimationPlayer tutorialFinger = null!;

    Box? followed;
    Node? covered;
    E_GuideType guide;

    public enum E_GuideType
    {
        None,
        Hand,
        DownArrow,
        LeftArrow,
    }

    public enum E_SelectArea
    {
        UpgradeButton,
        WorldMapIcon,
        WorldMapFirstMap,
        None = 99,
    }

    /// <summary>Blocks the whole screen, showing nothing yet.</summary>
    public void Activate()
    {
        var box = (Box)Node;
        box.LocalScale = Vector2.One;
        box.Offset = Vector2.Zero;
        box.SizeOffset = Vector2.Zero;
        followed = null;
        covered = null;
        blockObject.SetActive(true);
        dimObject.SetActive(false);
        tutorialArrow.Node.SetActive(false);
        tutorialFingerTr.SetActive(false);
    }

    public void ShowUI(bool isDim, Box? selectArea, E_GuideType guideType, Action? onSelect)
    {
        blockObject.SetActive(false);
        dimObject.SetActive(true);
        if (!isDim)
        {
            stencilArea.SizeOffset = Vector2.Zero;
        }
        else if (selectArea is not null)
        {
            stencilArea.SizeOffset = selectArea.Size + new Vector2(CutOutMargin);
            stencilButton.SetListener(onSelect);
        }

        SetGuideUI(guideType, selectArea);
    }

    public void SetGuideUI(E_GuideType guideType, Box? selectArea)
    {
        if (selectArea is null)
            return;

        followed = selectArea;
        guide = guideType;
        tutorialFingerTr.SetActive(guideType == E_GuideType.Hand);
        tutorialFinger.Trigger(PressTrigger);
        tutorialArrow.Node.SetActive(guideType is E_GuideType.DownArrow or E_GuideType.LeftArrow);
        tutorialArrow.SetDirection(guideType == E_GuideType.LeftArrow ? TutorialArrow.Dir.Left : TutorialArrow.Dir.Bottom);
        LateUpdate();
    }

    public Box? GetSelectArea(E_SelectArea area) => selectAreaList.ElementAtOrDefault((int)area);

    /// <summary>
    /// Lies just over <paramref name="holder"/>, and stays there when that is brought to the front: whatever opens later lies
    /// over the dimming and takes the clicks, and the highlight is back once it has closed.
    /// </summary>
    public void Cover(Node holder)
    {
        covered = holder;
        StayOver();
    }

    // The area may still be springing open with its popup, and moves when the window is resized.
    public void LateUpdate()
    {
        StayOver();
        if (followed is null)
            return;

        var center = followed.ToWorld(followed.Bounds.Center).WithZ(0);
        stencilArea.Position = tutorialFingerTr.Position = tutorialArrow.Tr.Position = center;
        if (guide == E_GuideType.DownArrow)
            tutorialArrow.Tr.Offset += new Vector2(0, followed.Size.Y + ArrowLift);
    }

    void StayOver()
    {
        if (covered?.Parent is not { } parent)
            return;

        var siblings = parent.Children;
        for (int i = 0; i < siblings.Length - 1; i++)
        {
            if (siblings[i] == covered && siblings[i + 1] == Node)
                return;
        }

        Node.PlaceAfter(covered);
    }
}
