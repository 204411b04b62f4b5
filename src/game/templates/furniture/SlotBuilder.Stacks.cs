namespace Tumbelin.Game.Templates;

public sealed partial class SlotBuilder
{
    const float WadHeight = 0.13f;
    const float WadFlightSeconds = 0.12f;
    /// <summary>Half the side of the floor that collects a money pile: its mark, which is 1.37 by 1.46 tiles, and no more.</summary>
    const float PileReach = 0.7f;

    static readonly Vector2 WadPitch = new(0.42f, 0.68f);

    ProductStacker? pile;

    /// <summary>Columns of products on a surface. Each is drawn as one thing, with later items over earlier ones.</summary>
    /// <param name="staffPoint">Where staff stand to use it.</param>
    public ProductStacker Stack(Vector2[] columns, float height, Node? staffPoint = null, float lead = OnTop)
    {
        var center = columns.Aggregate(Vector2.Add) / columns.Length;
        var node = Body.AddChild("Stack", Locate(center, height, lead));
        return node.Add(new ProductStacker { productParents = [.. columns.Select(Column)], staffRallyPoint = staffPoint });

        Node Column(Vector2 at) => node.AddChild("Column", Locate(at - center)).Add(new SortingGroup()).Node;
    }

    /// <summary>The slot's money pile on its floor mark; returns the spot where the player collects it.</summary>
    public ColliderTrigger MoneyPile(Vector2 at)
    {
        Mark(SpotKind.Money, at);
        Wads(at, across: 3, deep: 2);
        return Zone(at - new Vector2(PileReach), at + new Vector2(PileReach));
    }

    /// <summary>The slot's money pile alone, filled from the back.</summary>
    public void Wads(Vector2 at, int across, int deep)
    {
        // A wad's picture is never mirrored, so the pile keeps to the stage's axes.
        var back = new Vector2(across - 1, deep - 1) / 2;
        var columns = Enumerable.Range(0, across * deep)
            .Select(i => at + Placement.Turn((back - new Vector2(i / deep, i % deep)) * WadPitch));
        pile = Stack([.. columns], height: 0, lead: 0);
        pile.productHeight = WadHeight;
    }
}
