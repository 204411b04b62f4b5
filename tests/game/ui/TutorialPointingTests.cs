namespace Tumbelin.Tests;

/// <summary>Each step that points at the first shop, reached on a save in which every earlier step is done.</summary>
public sealed class TutorialPointingTests
{
    /// <summary>Pixels by which an arrow may touch a text, as its outline does.</summary>
    const float Brush = 3;

    /// <summary>Tiles by which an arrow may miss the middle of its spot and still stand on it: the inner part of a pad.</summary>
    const float OnItsSpot = 0.62f;

    /// <summary>One tap of the paw, and the moments of it that are looked at.</summary>
    const float TapSeconds = 1.1f;
    const int TapFrames = 11;

    /// <summary>Between the first touch and the map, every step points at a slot of the shop.</summary>
    public static TheoryData<int> ArrowSteps => [.. Enumerable.Range(2, 28)];

    [Theory, MemberData(nameof(ArrowSteps))]
    public void The_arrow_rests_on_the_spot_of_its_step_and_hides_no_price_or_label(int step)
    {
        using var game = TestGame.NewPlayer();
        var row = TableManager.Tutorial.Rows.First(row => row.Step == step);
        Assert.NotEqual(0, row.Level);
        foreach (var done in TableManager.Tutorial.Rows.Where(done => done.Step < step))
            game.User.userTutorialData.AddClearedTutoType(done);
        game.Furnish(TableManager.Tutorial.Rows.Where(done => done.Step < step).Max(done => done.Level));
        game.Run(TableManager.Config_Setting.Time_Main_Camera_Zoom_Move + 0.5f);

        var slot = game.Stage.GetFacilityByLevel(row.Level)!;
        if (!slot.GetIstutorialActive(row.Type))
            Assert.Skip($"step {step} {row.Type} waits for a guest, a car or what they leave, which the bot meets in play");

        var spot = slot.TutorialSpot(row.Type);
        var arrows = game.Visible<TutorialArrow>().Where(arrow => arrow.Node.IsActive).ToList();
        var tip = arrows.Select(arrow => arrow.Tr.Position.XY).MinBy(at => Vector2.Distance(at, spot.Position.XY));
        Assert.True(Vector2.Distance(tip, spot.Position.XY) < OnItsSpot, $"step {step} {row.Type}: the arrow is off its spot");

        var covered = from arrow in arrows
                      from label in game.Visible<Label>()
                      where label.Node.IsActive && label.Text != "" && Overlap(arrow, label)
                      select label.Text;
        Assert.True(!covered.Any(), $"step {step} {row.Type}: an arrow covers {string.Join(", ", covered.Select(text => $"\"{text}\""))}");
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

    static bool Overlap(TutorialArrow arrow, Label label)
    {
        var drawn = ((Box)arrow.Tr.Children[0]).ScreenBounds.Grown(-Brush);
        var text = ((Box)label.Node).ScreenBounds;
        return drawn.Overlaps(text);
    }
}
