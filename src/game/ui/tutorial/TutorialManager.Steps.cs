/*
 * Plays the tutorial rows one by one: RunTutorial reads the first listed row, hands it to the
 * routine for its type and waits for that routine to end. The loop itself does not advance the
 * list; a row goes when ClearTutorial removes it, called from a step or by code that reports what
 * the player did. A step that ends with its row still listed is started again on the next pass.
 */
namespace Tumbelin.Game.UI.Tutorial;

public sealed partial class TutorialManager
{
    /// <summary>
    /// A field rather than a local, so that Init can remove the hand after stopping the routine
    /// that made it.
    /// </summary>
    Node? handGesture;

    IEnumerator<Wait> RunTutorial()
    {
        // A step that began behind the loading screen would have its camera trip, or its first touch, unseen.
        yield return Wait.Until(() => !GameScene.Instance.IsFullLoading);
        while (true)
        {
            // PointAt leaves its arrow up when its row is done, so each pass starts by taking it
            // down.
            UIManager.Instance.DisableArrows();
            var row = CurrentRow;
            if (row.Type == E_TutorialType.None)
                yield break;

            yield return Wait.For(row.Type switch
            {
                E_TutorialType.Control => GestureStep(row),
                E_TutorialType.Guide_WorldMapIcon => WorldMapStep(row),
                _ => ArrowStep(row),
            });
            // Without this pause, a step that ends at once, such as ArrowStep with no listener,
            // would spin the loop within one frame.
            yield return Wait.NextFrame;
        }
    }

    IEnumerator<Wait> GestureStep(Table_Tutorial_Data row)
    {
        handGesture = PrefabManager.Instance
            .GetPrefab<TutorialHandGesture>(PrefabManager.KEY_UI_Tutorial_HandGesture, UIManager.Instance.Node)?.Node;
        ShowTutorialToast(row, isOverPopup: false);
        yield return Wait.Until(() => World.Current.Input.HasTouch);

        KillHandGesture();
        ClearTutorial(row.Type);
    }

    IEnumerator<Wait> ArrowStep(Table_Tutorial_Data row)
    {
        if (GetTutoListener(row.Level) is not { } listener)
            yield break;

        GameScene.Instance.CurrentStage!.SetPurchasableObjectByTutorial(row);
        if (!listener.GetIstutorialActive(row.Type))
        {
            // The text already says what is coming, so the player is never left without a word.
            ShowTutorialToast(row, isOverPopup: false);
            yield return Wait.Until(() => !IsCurrent(row) || listener.GetIstutorialActive(row.Type));
        }

        if (!IsCurrent(row))
            yield break;

        // With no node to point at, the row is dropped unrecorded, so a later Init lists it again.
        if (listener.TutorialBaseTr is not null)
            yield return Wait.For(PointAt(listener.TutorialSpot(row.Type), row));
        else
            ClearTutorial(row.Type, isSkiped: true);
    }

    IEnumerator<Wait> PointAt(Node target, Table_Tutorial_Data row)
    {
        CameraManager.Instance.AddCameraEvent(target, onStart: ShowText, addPos: row.ArrowVector.XY, zoomSize: row.CameraSize);
        UIManager.Instance.ActivateArrow(TutorialArrow.Dir.Bottom);
        // Nothing here clears the row: the arrow is redrawn each frame until a ClearTutorial call
        // from elsewhere removes it.
        while (IsCurrent(row))
        {
            UIManager.Instance.OnArrowUpdate(GameScene.Instance.Player.BodyTransform.Position, target.Position + row.ArrowVector);
            yield return Wait.NextFrame;
        }

        // The trip may wait in the camera's queue until the step is already done.
        void ShowText()
        {
            if (IsCurrent(row))
                ShowTutorialToast(row, isOverPopup: false);
        }
    }

    /// <summary>The map points at its first element itself, and clears the row when a stage is confirmed.</summary>
    IEnumerator<Wait> WorldMapStep(Table_Tutorial_Data row)
    {
        var hud = UIManager.Instance;
        var untilNoPopup = Wait.Until(() => !PopupManager.Instance.IsPopup);
        yield return untilNoPopup;

        hud.ShowWorldMapButtonPoint(true);
        hud.TryActiveWolrdMap();
        var guide = TutorialSelectUI.E_GuideType.Hand;
        yield return Wait.For(ITutorial_SelectUI(hud.WorldMapButtonPos, guide, row.Type, OpenMap, row.Description, showDelay: 0));
        // The highlight ends once the map button is clicked, but the row is cleared only later,
        // from the map. Returning before the map closes would start this step over while it is
        // open.
        yield return untilNoPopup;

        void OpenMap(E_TutorialType type)
        {
            hud.ShowWorldMapButtonPoint(false);
            PopupManager.Instance.ShowWolrdMap();
            SendTutorialLog("tutorial_touch_worldmap");
        }
    }

    bool IsCurrent(Table_Tutorial_Data row) => CurrentTutorial == row.Index;

    void KillHandGesture()
    {
        PrefabManager.Instance.KillPrefab(PrefabManager.KEY_UI_Tutorial_HandGesture, handGesture);
        handGesture = null;
    }
}
