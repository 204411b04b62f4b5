namespace Tumbelin.Tests;

/// <summary>Each step that points at the first shop, reached on a save in which every earlier step is done.</summary>
public sealed class TutorialPointingTests
{
    /// <summary>Pixels by which an arrow may touch a text or a bubble, as its outline does.</summary>
    const float Brush = 3;

    /// <summary>Tiles by which an arrow may miss the middle of its spot and still stand on it: the inner part of a pad.</summary>
    const float OnItsSpot = 0.62f;

    /// <summary>Donuts or boxes put out for the guests and cars that a selling step waits for.</summary>
    const int OnDisplay = 4;

    /// <summary>Seconds within which a guest or a car turns up and is served.</summary>
    const float Arrival = 60;

    /// <summary>One tap of the paw, and the moments of it that are looked at.</summary>
    const float TapSeconds = 1.1f;
    const int TapFrames = 11;

    /// <summary>Between the first touch and the map, every step points at a slot of the shop.</summary>
    public static TheoryData<int> ArrowSteps => [.. Enumerable.Range(2, 28)];

    [Theory, MemberData(nameof(ArrowSteps))]
    public void The_arrow_rests_on_the_spot_of_its_step_and_hides_no_price_label_or_order(int step)
    {
        using var game = TestGame.NewPlayer();
        var row = TableManager.Tutorial.Rows.First(row => row.Step == step);
        Assert.NotEqual(0, row.Level);
        foreach (var done in TableManager.Tutorial.Rows.Where(done => done.Step < step))
            game.User.userTutorialData.AddClearedTutoType(done);
        if (row.Type == E_TutorialType.Get_Money)
        {
            game.Restart();
            game.OpenGate();
            game.StepAside();
        }
        else
            game.Furnish(TableManager.Tutorial.Rows.Where(done => done.Step < step).Max(done => done.Level));
        game.Run(TableManager.Config_Setting.Time_Main_Camera_Zoom_Move + 0.5f);

        var slot = game.Stage.GetFacilityByLevel(row.Level)!;
        if (!slot.GetIstutorialActive(row.Type))
        {
            BringWhatItWaitsFor(game, slot, row.Type);
            game.RunUntil(() => slot.GetIstutorialActive(row.Type), Arrival, $"step {step} {row.Type} comes to be done");
            game.Run(TableManager.Config_Setting.Time_Main_Camera_Zoom_Move + 0.5f);
        }

        var spot = slot.TutorialSpot(row.Type);
        var arrows = game.Visible<TutorialArrow>().Where(arrow => arrow.Node.IsActive).ToList();
        var tip = arrows.Select(arrow => arrow.Tr.Position.XY).MinBy(at => Vector2.Distance(at, spot.Position.XY));
        Assert.True(Vector2.Distance(tip, spot.Position.XY) < OnItsSpot, $"step {step} {row.Type}: the arrow is off its spot");

        var covered = from arrow in arrows
                      from label in game.Visible<Label>()
                      where label.Node.IsActive && label.Text != "" && Overlap(arrow, (Box)label.Node)
                      select $"\"{label.Text}\"";
        var orders = from arrow in arrows
                     from order in game.Visible<ProductsBubble>()
                     where order.Node.IsActive && order.Node.Opacity > 0.5f
                     from drawn in order.bubbles.Append<Component?>(null).Select(element => element?.Node ?? order.noSeatIcon)
                     where drawn is Box { IsActive: true } box && Overlap(arrow, box)
                     select "an order";
        var hidden = covered.Concat(orders).ToList();
        Assert.True(hidden.Count == 0, $"step {step} {row.Type}: an arrow covers {string.Join(", ", hidden)}");
    }

    /// <summary>Plays what the shop would do before the step can be done: guests or cars come to buy, pay and eat.</summary>
    static void BringWhatItWaitsFor(TestGame game, FacilityBase slot, E_TutorialType type)
    {
        switch (type)
        {
            case E_TutorialType.Guide_SellDonut or E_TutorialType.Guide_SellDonutBox:
                var display = ((SalesCounter)slot).ProductsStacker;
                TestGame.Stock(display, display.CurrentProductIndex, OnDisplay);
                break;
            case E_TutorialType.Get_CounterMoney:
                var counter = (SalesCounter)slot;
                TestGame.Stock(counter.ProductsStacker, GameConfig.DonutsIndex, OnDisplay);
                game.StandOn(counter.casierTrigger, seconds: 0);
                game.RunUntil(() => counter.GetIstutorialActive(type), Arrival, "a guest pays at the counter");
                game.StepAside();
                break;
            case E_TutorialType.Guide_StackTrash:
                TestGame.Stock(((FacilityTable)slot).TrashStacker[0], GameConfig.TrashIndex, 1);
                break;
        }
    }

    [Theory]
    [InlineData(Language.En)]
    [InlineData(Language.th)]
    public void The_paw_on_the_map_button_leaves_its_label_in_sight(Language language)
    {
        using var game = TestGame.NewPlayer();
        game.User.userSettingData.SetLanguage(language);
        var row = TableManager.Tutorial.Rows.First(row => row.Type == E_TutorialType.Guide_WorldMapIcon);
        var done = TableManager.Tutorial.Rows.Where(done => done.Step < row.Step).ToList();
        done.ForEach(game.User.userTutorialData.AddClearedTutoType);
        game.Furnish(done.Max(done => done.Level));
        game.Run(1);

        // The paw taps, so it is looked at all through one tap.
        var paw = (Box)game.Visible<TutorialSelectUI>().Single().tutorialFingerTr.Find("Paw")!;
        var labels = UIManager.Instance.worldMapButton.Node.GetAllInChildren<Label>().Where(label => label.Text != "").ToList();
        HashSet<string> covered = [];
        for (int frame = 0; frame < TapFrames; frame++)
        {
            game.Run(TapSeconds / TapFrames);
            covered.UnionWith(labels.Where(label => paw.ScreenBounds.Overlaps(((Box)label.Node).ScreenBounds)).Select(label => label.Text));
        }

        Assert.True(!covered.Any(), $"step {row.Step} {row.Type}: the paw covers {string.Join(", ", covered.Select(text => $"\"{text}\""))}");
    }

    static bool Overlap(TutorialArrow arrow, Box other)
    {
        var drawn = ((Box)arrow.Tr.Children[0]).ScreenBounds.Grown(-Brush);
        return drawn.Overlaps(other.ScreenBounds);
    }
}
