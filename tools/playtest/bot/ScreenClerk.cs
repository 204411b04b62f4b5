namespace Tumbelin.Playtest;

/// <summary>Answers whatever covers the shop: advertisement cards, the tutorial's highlights and the popups.</summary>
sealed class ScreenClerk(GameSession session, Hands hands, BotOptions options)
{
    /// <summary>The time to read a screen, or to see what the last click did.</summary>
    const float ReadingSeconds = 0.7f;

    /// <summary>A corner of the screen. The offline earnings are given up by a click beside them, and by no key.</summary>
    static readonly Vector2 Beside = Vector2.One;

    float secondsRead;

    /// <summary>One step of attention. Names what is in the way of playing, or gives null.</summary>
    public string? Attend()
    {
        var (screen, answer) = Look();
        secondsRead = screen is null ? 0 : secondsRead + Time.Step;
        if (secondsRead >= ReadingSeconds)
        {
            secondsRead = 0;
            answer();
        }

        return screen;
    }

    public void OpenWorldMap()
    {
        if (UIManager.Instance.worldMapButton.IsLive)
            hands.Click(UIManager.Instance.worldMapButton);
    }

    /// <summary>Clicks a reward that waits on the progress bar. False when there is none.</summary>
    public bool ClaimReward()
    {
        if (UIManager.Instance.Node.GetAllInChildren<StageProgressReward>().Find(marker => marker.IsClaimable) is not { } reward)
            return false;

        hands.Click(reward.button);
        return true;
    }

    (string? Screen, Action Answer) Look()
    {
        if (session.Overlays.Current is { } card)
            return (card.Name, () => Leave(card));
        if (TutorialManager.Instance?.HighlightedArea is { } area)
            return ("the tutorial's highlight", () => hands.Click(area));
        if (PopupManager.Instance?.Top is { } popup)
            return (popup.GetType().Name, () => Answer(popup));

        bool awaitsTouch = Shop.IsOpen && TutorialManager.Instance!.CurrentTutorialType == E_TutorialType.Control;
        return (awaitsTouch ? "the first touch" : null, () => hands.Click(World.Current.ScreenSize / 2));
    }

    void Leave(Node card)
    {
        if (card.Get<AdCard>() is not { } advertisement)
            hands.Press(Key.Escape);
        else if (advertisement.IsFinished)
            hands.Click(advertisement.closeButton);
    }

    void Answer(PopupBase popup)
    {
        if (ButtonToClick(popup) is { } button)
            hands.Click(button);
        else if (popup is PopupOfflineReward)
            hands.Click(Beside);
        else
            hands.Press(Key.Escape);
    }

    Component? ButtonToClick(PopupBase popup) => popup switch
    {
        PopupUpgrade office when Purchase.Next() is { IsAffordable: true, Line: var (target, place) } && target == office.utype =>
            office.hRElements[place].UpgradeMoneyButton,
        PopupAdReward offer when options.WatchesAds && offer.timeObject.IsActive => offer.adsButton,
        PopupWolrdMap map when Itinerary.NextShop(options.Order) is { } stage => WayTo(stage, map),
        _ => null,
    };

    static Component? WayTo(int stage, PopupWolrdMap map)
    {
        if (map.mapSelectConfirmPopup.IsLive)
            return map.mapSelectConfirmPopup.button;
        if (map.mapSelectPopup.IsLive)
            return map.mapSelectPopup.stageElements[stage - 1].button is { IsLive: true } choice ? choice : null;
        if (map.mapOfflineRewardPopup.IsLive)
            return map.mapOfflineRewardPopup.entranceButton;

        // The open shops come first, in the order of opening, and then the empty plot.
        var open = UserData.Instance.GetStageIndexList().FindAll(index => index > 0);
        return map.mapSelectElements[open.Contains(stage) ? open.IndexOf(stage) : open.Count].button;
    }
}
