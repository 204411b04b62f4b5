namespace Tumbelin.Game.Templates;

/// <summary>What each piece of furniture is made of. It comes on a detached node, with its anchor at the origin.</summary>
public static partial class FurnitureTemplates
{
    /// <summary>Seconds on a spot before work starts: enough to tell stopping from brushing past.</summary>
    const float SettleSeconds = 0.08f;

    const int SteamPuffs = 3;

    /// <summary>The theme's oven, fryer or grill, with the shelf that it fills.</summary>
    public static FacilityDonut Maker(Placement placement)
    {
        var slot = new SlotBuilder("Maker", placement, pad: new(1.4f, -1.75f), "glyph-maker");
        slot.Block(new(-1.6f, -0.65f), new(1.6f, 0.65f));
        slot.LongPiece(placement.Themed("maker"));
        var spot = new Vector2(-1, -1.4f);
        var takeFood = slot.Mark(SpotKind.TakeFood, spot);

        var maker = slot.Finish(new FacilityDonut
        {
            productStacker = slot.Stack(
                [new(-0.68f, 0.3f), new(-1.27f, 0.3f), new(-0.68f, -0.3f), new(-1.27f, -0.3f)],
                height: 0.65f,
                slot.Point(spot, RallyPointDir.Left_Back),
                lead: 0.44f),
            productTrigger = slot.Spot(spot),
            productThreshold = SettleSeconds,
            tutorialSpots = { [E_TutorialType.Guide_StackDonut] = takeFood, [E_TutorialType.Guide_DonutBoxStackDonut] = takeFood },
        });

        var animation = slot.Body.Add(new AnimationPlayer(Machinery(slot)));
        slot.Body.Add(new MakerAnimator());
        slot.Body.Add(new MakerActivity(maker, animation));
        return maker;
    }

    /// <summary>Fits the machine's fire, steam and moving parts, and returns what moves them.</summary>
    static AnimationGraph Machinery(SlotBuilder slot)
    {
        const string Fire = "Look/Fire/Picture";
        var working = new AnimationClip(1.5f, loops: true).Track(Fire, Channel.Opacity, Curves.Sine(0.12f, 0.88f, cycles: 4));
        var idle = AnimationClip.Still().Hold(Fire, Channel.Opacity, 0.4f);

        // The fire shares the machine's pivot, but shows in its window, further back.
        slot.Fitting("Fire", slot.Placement.Themed("maker-glow"), Vector2.Zero, height: 0, lead: -0.2f);

        var (chimney, height) = slot.Placement.Theme switch
        {
            E_Stage_Concept.CHICKEN => Fryer(slot, working),
            E_Stage_Concept.BURGER => Grill(slot, working),
            _ => Oven(slot, working),
        };

        for (int i = 0; i < SteamPuffs; i++)
        {
            string puff = $"Look/Steam{i}/Picture";
            float shift = (float)i / SteamPuffs;
            slot.Fitting($"Steam{i}", "maker-steam", chimney, height, lead: 0.6f);
            idle.Hold(puff, Channel.Opacity, 0);
            working.Track(puff, Channel.Y, Late(Curves.Between(0, 0.9f, Ease.Linear), shift))
                .Track(puff, Channel.X, Late(Curves.Between(0, 0.28f, Ease.InQuad), shift))
                .Track(puff, Channel.Opacity, Late(Curves.Keys((0, 0), (0.15f, 1), (0.55f, 1), (1, 0)), shift))
                .Scale(puff, Late(Curves.Between(0.35f, 1.15f), shift));
        }

        return FurnitureMotion.While(MakerActivity.Working, working, idle);
    }

    static (Vector2 Chimney, float Height) Oven(SlotBuilder slot, AnimationClip working)
    {
        working.Wobble(Mover(slot, "Icing", new(0.62f, 0.02f), height: 1.79f), 0.05f, cycles: 3);
        return (new(1.38f, -0.3f), 2.35f);
    }

    static (Vector2 Chimney, float Height) Fryer(SlotBuilder slot, AnimationClip working)
    {
        foreach (var (x, shift) in new[] { (1.2f, 0), (0.45f, 0.5f) })
        {
            string basket = Mover(slot, $"Basket{x}", new(x, -0.12f), height: 1.13f);
            working.Track(basket, Channel.Y, Late(Curves.Keys((0, 0), (0.15f, 0.22f), (0.4f, 0.22f), (0.55f, 0)), shift))
                .Track(basket, Channel.Rotation, Late(Curves.Keys((0.15f, 0), (0.23f, 7), (0.32f, -7), (0.4f, 0)), shift));
        }

        return (new(0.85f, -0.1f), 1.5f);
    }

    static (Vector2 Chimney, float Height) Grill(SlotBuilder slot, AnimationClip working)
    {
        const float Airborne = 0.4f;
        var hop = Curves.Hops(0.55f);
        Curve toss = phase => phase < Airborne ? hop(phase / Airborne) : 0;
        var flip = Curves.Keys((0.03f, 1), (0.2f, -1), (0.37f, 1), (0.44f, 0.8f), (0.52f, 1));
        foreach (var (x, shift) in new[] { (1.2f, 0), (0.5f, 0.5f) })
        {
            string patty = Mover(slot, $"Patty{x}", new(x, -0.16f), height: 1.07f);
            working.Track(patty, Channel.Y, Late(toss, shift)).Track(patty, Channel.ScaleY, Late(flip, shift));
        }

        return (new(1.38f, 0.36f), 2.7f);
    }

    /// <summary>Fits one of the machine's moving parts, and returns its path.</summary>
    static string Mover(SlotBuilder slot, string name, Vector2 at, float height)
    {
        slot.Fitting(name, slot.Placement.Themed("maker-mover"), at, height);
        return $"Look/{name}/Picture";
    }

    /// <summary>The same loop, a fraction of a cycle out of step.</summary>
    static Curve Late(Curve curve, float shift) => phase => curve((phase + shift) % 1);
}
