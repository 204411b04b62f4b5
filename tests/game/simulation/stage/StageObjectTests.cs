/*
 * Checks what the stage shows and blocks around its facilities: the guide arrow, the walkable
 * floor and the drawing order of cat and counter. Each test reads positions from the live scene
 * after a short run, since arrows, floor and depth are updated as the game steps.
 */
namespace Tumbelin.Tests;

public sealed class StageObjectTests
{
    [Fact]
    public void The_guide_arrow_stands_over_the_slot_on_offer_until_it_is_bought()
    {
        using var game = TestGame.InShopWith<FacilityTable>();
        var slot = game.SlotOnOffer;

        game.Stage.ShowNextFacilityGuide();
        game.Step();
        // The distance ignores depth and allows some offset, as the arrow need not sit exactly on
        // the pad.
        Assert.Contains(Arrows(), arrow => Vector2.Distance(arrow.Tr.Position.XY, slot.PurchaseTransform.Position.XY) < 1.1f);

        game.Buy(slot);
        game.Run(0.1f);
        Assert.Empty(Arrows());

        List<TutorialArrow> Arrows() => game.Visible<TutorialArrow>();
    }

    [Fact]
    public void Furniture_that_is_bought_is_taken_out_of_the_floor()
    {
        using var game = TestGame.InShopWith<FacilityTable>();
        var maker = game.Facility<FacilityDonut>();
        var floor = game.Scene.navMeshSurfaces[0]!;
        // Without this check the last one could pass for a spot that was never part of the floor.
        Assert.True(floor.Contains(maker.Node.Position.XY));

        game.Buy(maker);
        game.Run(0.5f);

        Assert.False(floor.Contains(maker.Node.Position.XY));
    }

    [Fact]
    public void The_cat_is_drawn_in_front_of_a_counter_or_behind_it_by_where_it_stands()
    {
        using var game = TestGame.InShopWith<FacilityCounter>();
        var counter = game.Facility<FacilityCounter>();

        // The counter is drawn in strips, each at the depth of the floor under it: the cat is weighed against the strip beside it.
        var strips = counter.Node.GetAllInChildren<SpriteView>(includeInactive: true).Where(view => view.Node.Name == "Strip").ToList();
        Assert.True(CatInFrontBy(counter.purchaseTrigger) > 0);
        Assert.True(CatInFrontBy(counter.casierTrigger) < 0);

        float CatInFrontBy(ColliderTrigger? spot)
        {
            game.StandOn(spot, seconds: 0.1f);
            var cat = game.Player.BodyTransform.Position;
            var beside = strips.MinBy(strip => Math.Abs(strip.Node.ToWorld(strip.LocalBounds!.Value.Center).X - cat.X))!;
            // Smaller Z is nearer to the viewer, so a positive result means that the cat covers
            // the strip.
            return beside.Node.Position.Z - cat.Z;
        }
    }
}
