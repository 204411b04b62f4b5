namespace Tumbelin.Game.Templates;

public static partial class FurnitureTemplates
{
    const float BenchHeight = 0.82f;

    /// <summary>The packing bench: food goes in at one end and comes out boxed at the other.</summary>
    public static FacilityDonutBox BoxMaker(Placement placement)
    {
        var slot = new SlotBuilder("BoxMaker", placement, pad: new(4.2f, 0), "glyph-box");
        slot.Block(new(-2, -0.55f), new(2, 0.55f));
        slot.LongPiece(placement.Themed("bench"));
        Vector2 input = new(-1.55f, -1.35f), output = new(1.55f, -1.35f);
        var putFood = slot.Mark(SpotKind.PutFood, input);
        var pack = slot.Mark(SpotKind.Pack, new(0, -1.35f), "Packer");
        var takeBoxes = slot.Mark(SpotKind.TakeBoxes, output);

        var packingPlace = slot.Point(new(-0.1f, 0), height: BenchHeight - 0.06f).Add(new SortingGroup()).Node;
        packingPlace.LocalPosition -= Vector3.UnitZ * SlotBuilder.OnTop;
        packingPlace.Name = "Packing";
        var packing = new AnimationClip(0.6f, loops: true).Wobble(packingPlace.Name, 0.04f);

        return slot.Finish(new FacilityDonutBox
        {
            inputStackers = slot.Stack(
                [new(-1, 0), new(-1.62f, 0)], BenchHeight, slot.Point(new(-1.55f, -1.2f), RallyPointDir.Left_Back)),
            inputTrigger = slot.Spot(input),
            inputTimeThreshold = SettleSeconds,

            // The box worker is posted at the output's staff point, so that lies behind the packing place.
            outputStacker = slot.Stack(
                [new(1.56f, 0), new(0.84f, 0)], BenchHeight, slot.Point(new(0.85f, 1.05f), RallyPointDir.Right_Front)),
            outputTrigger = slot.Spot(output),

            // The player packs from anywhere along the bench, also while loading or unloading it.
            makerTrigger = slot.Zone(new(-2.5f, -2.1f), new(2.3f, 1.7f)),
            spawnBoxTrans = packingPlace,
            counterAni = slot.Body.Add(new AnimationPlayer(FurnitureMotion.Manned("Look/Packer", packing))),
            tutorialSpots =
            {
                [E_TutorialType.Guide_DonutBoxDisplayDonut] = putFood,
                [E_TutorialType.Guide_MakeDonutBox] = pack,
                [E_TutorialType.Guide_StackDonutBox] = takeBoxes,
            },
        });
    }
}
