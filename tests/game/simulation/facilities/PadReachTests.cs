namespace Tumbelin.Tests;

/// <summary>A cat that stands on what is drawn on the floor is standing on the spot, right up to its edge.</summary>
public sealed class PadReachTests
{
    /// <summary>From the middle of a pad, just inside the left and the right corner of its picture, 1.29 world units out.</summary>
    static readonly Vector2[] Corners = [new(-1.2f, 0), new(1.2f, 0)];

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_gate_opens_for_a_cat_on_a_corner_of_its_lock(int corner)
    {
        using var game = TestGame.NewPlayer();

        StandAt(game, game.Gate.purchaseTrigger, Corners[corner], seconds: 3);

        Assert.NotNull(game.Showing<PopupStageOpen>());
    }

    [Fact]
    public void Every_slot_on_offer_takes_money_on_the_corners_of_its_pad()
    {
        using var game = TestGame.InShopWith<FacilityCounter>();
        var offered = game.Stage.PurchasableLevels.Select(level => game.Stage.GetFacilityByLevel(level)!).ToList();
        Assert.NotEmpty(offered);

        foreach (var (slot, corner) in offered.SelectMany(slot => Corners.Select(corner => (slot, corner))))
        {
            game.Money = slot.StageData.UnlockCost;
            StandAt(game, slot.purchaseTrigger, corner, seconds: 1.5f);
            Assert.True(game.Money < slot.StageData.UnlockCost, $"{slot.Node.Name} at {corner}");
            game.StepAside();
        }
    }

    /// <summary>Just off the tip of a pad, nearer to it than a cat is wide: the pad must not notice.</summary>
    const float JustOff = 0.1f;

    [Fact]
    public void A_pad_takes_no_money_from_a_cat_that_stands_just_off_it()
    {
        using var game = TestGame.InShopWith<FacilityCounter>();
        var slot = game.Stage.GetFacilityByLevel(game.Stage.PurchasableLevels.First())!;
        var cost = slot.StageData.UnlockCost;
        game.Money = cost;

        var drawn = slot.purchaseTrigger.Node.Get<Collider>()!.Bounds;
        foreach (float x in (ReadOnlySpan<float>)[drawn.Min.X - JustOff, drawn.Max.X + JustOff])
        {
            var offset = new Vector2(x, drawn.Center.Y) - slot.purchaseTrigger.Node.Position.XY;
            StandAt(game, slot.purchaseTrigger, offset, seconds: 3);
            Assert.Equal(cost, game.Money);
        }
    }

    static void StandAt(TestGame game, ColliderTrigger pad, Vector2 offset, float seconds)
    {
        game.Player.PlayerAI.IsAutoPause = true;
        game.Player.SetPosition((pad.Node.Position.XY + offset).WithZ(0), isFront: true);
        game.Run(seconds);
    }
}
