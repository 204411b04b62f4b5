using static Tumbelin.Game.Templates.Kit;

namespace Tumbelin.Game.Templates;

/// <summary>The pieces of interface that stand in the shop. Each has its origin on the spot that it marks.</summary>
public static class BubbleTemplates
{
    /// <summary>The upper half stays free for the facility's own glyph.</summary>
    public static PurchaseBubble Purchase()
    {
        var bubble = new PurchaseBubble();
        return Spot("Purchase", Illustration("ui-pad").PoppingIn().Holding(
            bubble.guageFill = Illustration("ui-pad-fill"),
            Illustration("ui-pad-stitches"),
            Row(bubble.costIcon = Icon("UI_Icon_Money", 36), bubble.costText = Snug("", Outlined(26), maxWidth: 110))
                .Gap(4).Hugging().At(Anchor.Center, 0, -10),
            bubble.singleIcon = Icon(null, 62).At(Anchor.Center, 0, 12))).Add(bubble);
    }

    public static PurchaseBubble_Buff PurchaseIcon()
    {
        var bubble = new PurchaseBubble_Buff();
        return Spot("PurchaseIcon", Illustration("ui-bubble-round").At(Anchor.Center, 0, 12).Bobbing(4).Holding(
            bubble.bubbleIcon = Icon(null, 50).At(Anchor.Top, -0.5f, -34))).Add(bubble);
    }

    public static ProductsBubble Order()
    {
        var (bubble, order) = (new ProductsBubble(), new ProductBubbleElement());
        bubble.bubbles.Add(Illustration("ui-bubble-order").PoppingIn().Holding(
            order.productIcon = Icon(null, 38).At(Anchor.Top, -31, -26),
            order.productCount = Text("", Ink(22)).Wide(62).At(Anchor.Top, 21, -26)).Node.Add(order));
        var noSeat = Illustration("ui-bubble-round").PoppingIn().Hidden().Holding(Icon("ui-no-seat", 50).At(Anchor.Top, -1, -34));
        bubble.noSeatIcon = noSeat.Node;
        return Spot("Order", order, noSeat).Add(bubble);
    }

    // A bubble keeps within two world units of its spot; the canvas counts in units of the art.
    static Box Spot(string name, params ReadOnlySpan<IScenePart> children) =>
        new Box(name) { CullBounds = Rect.Around(Vector2.Zero, new(4 * Sprite.UnitsPerWorldUnit)) }.Holding(children);
}
