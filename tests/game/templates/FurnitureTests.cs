/*
 * Builds each kind of furniture in every theme and orientation and checks its geometry: pictures
 * present, room to stand, pads clear of work spots, and correct drawing order along the counter.
 * `ForEachVariant` looks the piece up in `Builders` by name and hands each result to the test's
 * own check. Distances are judged for a walker seen as a circle of `WalkerRadius`.
 */
namespace Tumbelin.Tests;

public sealed class FurnitureTests
{
    const float WalkerRadius = 0.2f;

    /// <summary>
    /// The keys are the names the theories pass in. A new entry joins the test fed by `Pieces` by
    /// itself, but the `InlineData` lists must be extended by hand.
    /// </summary>
    static readonly Dictionary<string, Func<Placement, FacilityBase>> Builders = new()
    {
        ["maker"] = FurnitureTemplates.Maker,
        ["box maker"] = FurnitureTemplates.BoxMaker,
        ["counter"] = placement => FurnitureTemplates.Counter(placement),
        ["drive-through"] = placement => FurnitureTemplates.DriveThrough(placement, []),
        ["table for one"] = placement => FurnitureTemplates.Table(placement, 1),
        ["table for two"] = placement => FurnitureTemplates.Table(placement, 2),
        ["table for four"] = placement => FurnitureTemplates.Table(placement, 4),
        ["trash can"] = FurnitureTemplates.TrashCan,
        ["staff room"] = FurnitureTemplates.StaffRoom,
        ["upgrade room"] = FurnitureTemplates.UpgradeRoom,
    };

    /// <summary>
    /// Two orientations times three themes make six variants of each piece.
    /// </summary>
    static readonly bool[] Orientations = [false, true];
    static readonly E_Stage_Concept[] Themes = [E_Stage_Concept.DONUT, E_Stage_Concept.CHICKEN, E_Stage_Concept.BURGER];

    public static TheoryData<string> Pieces => [.. Builders.Keys];

    [Theory, MemberData(nameof(Pieces))]
    public void Every_variant_has_its_pictures_and_room_to_stand(string piece) => ForEachVariant(piece, facility =>
    {
        var footprint = facility.Node.Get<NavArea>()!.Outline;
        var standPoints = facility.Node.GetAllInChildren<ChaserRallyPoint>(includeInactive: true);

        Assert.All(facility.Node.GetAllInChildren<SpriteView>(includeInactive: true), view => Assert.NotNull(view.Sprite));
        // A walker centred on a stand point must clear the footprint by its whole radius, or it
        // could not get there.
        Assert.All(standPoints, point => Assert.False(Shapes.Touches(footprint, point.Node.Position.XY, WalkerRadius)));
        // A purchase pad with a corner under the furniture would be partly out of reach.
        Assert.All(OutlineOf(facility.purchaseTrigger), corner => Assert.False(Shapes.Contains(footprint, corner)));
    });

    [Theory, InlineData("maker"), InlineData("box maker"), InlineData("counter"), InlineData("drive-through")]
    public void Working_never_pays_for_an_upgrade_by_accident(string piece) => ForEachVariant(piece, facility =>
    {
        var pad = OutlineOf(facility.purchaseTrigger);
        foreach (var spot in facility.bodyObject.GetAllInChildren<ColliderTrigger>(includeInactive: true))
        {
            var work = OutlineOf(spot);
            // The gap must exceed 0.4, a walker's full width, so that nobody working can touch the
            // pad as well. Corners are tried both ways round because a corner of one outline may
            // lie close to an edge of the other while that edge's own corners are far off.
            Assert.DoesNotContain(pad, corner => Shapes.Touches(work, corner, 2 * WalkerRadius));
            Assert.DoesNotContain(work, corner => Shapes.Touches(pad, corner, 2 * WalkerRadius));
        }
    });

    [Fact]
    public void A_cat_beside_the_counter_is_drawn_on_the_right_side_of_it_all_along() => ForEachVariant("counter", counter =>
    {
        const float CatHalfWidth = 0.6f;
        // The check receives only the built piece, so its orientation is read from the side its
        // pad lies on.
        bool mirrored = counter.purchaseTrigger.Node.Position.X < 0;
        var strips = counter.Node.GetAllInChildren<SpriteView>(includeInactive: true).Where(view => view.Node.Name == "Strip");
        foreach (float y in new[] { -0.9f, 0.9f })
        {
            for (float x = -2; x <= 2; x += 0.25f)
            {
                // The counter runs along x, or along y when mirrored, so the floor coordinates
                // swap before they become a world position.
                var cat = GameUtil.CalculatePosition(mirrored ? new Vector2(y, x) : new Vector2(x, y));
                var overlapped = strips.Where(strip => Math.Abs(MiddleOf(strip) - cat.X) < CatHalfWidth);

                // `Assert.All` passes on an empty sequence, so without this a cat that overlaps no
                // strip would prove nothing.
                Assert.NotEmpty(overlapped);
                // Depth follows world height: on the near side (y = -0.9) the cat's Y must be
                // below the Z of each strip it overlaps, and on the far side it must not.
                Assert.All(overlapped, strip => Assert.Equal(y < 0, cat.Y < strip.Node.Position.Z));
            }
        }
    });

    [Fact]
    public void A_bent_queue_faces_the_guest_ahead()
    {
        using var world = new HeadlessHost().CreateWorld();
        var placement = new Placement(E_Stage_Concept.DONUT, MatchNum: 1, Mirrored: true);

        // The second place looks along +y to the first, hence `Left_Back`; the third looks along
        // +x to the second, hence `Right_Back`. The first has nobody ahead and faces the mirrored
        // counter.
        var counter = FurnitureTemplates.Counter(placement, [new(-1.1f, -1.2f), new(-1.1f, -2.3f), new(-2.2f, -2.3f)]);

        Assert.Equal(
            [RallyPointDir.Right_Back, RallyPointDir.Left_Back, RallyPointDir.Right_Back],
            counter.customerRallyPoints.Select(point => point.Get<ChaserRallyPoint>()!.PointDirection));
    }

    /// <summary>
    /// A check that throws ends the loop, so later variants are not tried in that run.
    /// </summary>
    static void ForEachVariant(string piece, Action<FacilityBase> check)
    {
        using var world = new HeadlessHost().CreateWorld();
        foreach (var theme in Themes)
        {
            foreach (bool mirrored in Orientations)
                check(Builders[piece](new Placement(theme, MatchNum: 1, mirrored)));
        }
    }

    static float MiddleOf(SpriteView view) => view.Node.ToWorld(view.LocalBounds!.Value.Center).X;

    /// <summary>
    /// The trigger's collider must sit on the same node; the outline is in world coordinates, so
    /// two spots can be compared directly.
    /// </summary>
    static Vector2[] OutlineOf(ColliderTrigger spot) => spot.Node.Get<Collider>()!.WorldOutline.ToArray();
}
