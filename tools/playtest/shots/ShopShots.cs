/*
 * Yields ten shots per row of the stage table: three ages, each seen normally and zoomed out, and
 * four places in the complete shop. The shots hold only actions, so building and zooming happen
 * later, in the game each is staged on. Ages supplies the builders, At puts the player at a
 * facility, and ZoomOut reframes a shop already built.
 */
namespace Tumbelin.Playtest;

/// <summary>Each shop new, half built and complete: as the player sees it, and whole.</summary>
static class ShopShots
{
    /// <summary>World units of the neighbourhood around the outermost furniture.</summary>
    const float Surroundings = 6;

    static readonly Vector2 WholeSize = new(2000, 1250);

    static readonly (string Name, Action<Studio, int> Build)[] Ages =
    [
        ("new", (game, stage) => game.Visit(stage)),
        ("half", BuildHalf),
        ("complete", (game, stage) => game.VisitBusy(stage)),
    ];

    public static IEnumerable<Shot> All()
    {
        foreach (int stage in TableManager.Stage_Base.Rows.Select(row => row.Index))
        {
            foreach (var (age, build) in Ages)
            {
                yield return new($"shop{stage}-{age}", game => build(game, stage));
                yield return new($"shop{stage}-{age}-whole", game =>
                {
                    build(game, stage);
                    ZoomOut(game);
                });
            }

            yield return At<FacilityDonut>(stage, "kitchen", maker => maker.productTrigger);
            yield return At<FacilityCounter>(stage, "counter", counter => counter.productTrigger);
            yield return At<FacilityTable>(stage, "tables", table => table.moneyTrigger);

            // Where the player hands over boxes; the middle of the window's zone is where its cashier works.
            yield return At<FacilityVehicleCounter>(stage, "window", window => window.TutorialSpot(E_TutorialType.Guide_DisplayDonutBox));
        }
    }

    /// <summary>
    /// The spot is looked up only after the visit, because the facility belongs to the shop that
    /// the visit brings up.
    /// </summary>
    static Shot At<T>(int stage, string place, Func<T, IScenePart?> spot) where T : FacilityBase =>
        new($"shop{stage}-complete-{place}", game =>
        {
            game.VisitBusy(stage);
            game.StandOn(spot(game.Facility<T>()), seconds: 1.5f);
        });

    static void BuildHalf(Studio game, int stage)
    {
        game.Visit(stage);
        // Whole-number division rounds down, so 15 facilities give 7 furnished slots.
        game.Furnish(game.Stage.Facilitys.Count / 2);
        game.RunUndisturbed(seconds: 20);
    }

    static void ZoomOut(Studio game)
    {
        var places = game.Stage.Facilitys.Select(facility => facility.Node.Position.XY).ToList();
        // Covers the facilities' positions, not their outlines, so the margin also has to take in
        // the furniture's own extent.
        var shop = new Rect(places.Aggregate(Vector2.Min), places.Aggregate(Vector2.Max)).Grown(Surroundings);
        game.Session.World.ScreenSize = WholeSize;
        // Size is half the view's height, and the larger need wins. For an area 32 wide and 12
        // high at an aspect of 1.6, the width needs a height of 20, so the size is 10.
        game.LookAt(shop.Center, Math.Max(shop.Height, shop.Width / Camera.Main.Aspect) / 2);
        UIManager.Instance.Node.Opacity = 0;
        Qel_Applovin.Instance.HideBanner();
        game.Step();
    }
}
