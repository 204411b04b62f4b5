namespace Tumbelin.Game.Templates;

public sealed partial class SlotBuilder
{
    /// <summary>The lead that shows a thing over every strip of the long piece on which it stands.</summary>
    public const float OnTop = 0.3f;

    const float StripWidth = 12;

    /// <summary>How far a long piece's picture reaches past the ends of its middle line, in canvas units.</summary>
    const float EndOverhang = 30;

    /// <summary>A grid line rises by this much for each unit that it runs across the screen.</summary>
    const float GridSlope = 0.5f;

    Vector2 Flip => new(Placement.Mirrored ? -1 : 1, 1);

    /// <summary>An upright picture, sorted by its foot. Its node is named after the sprite.</summary>
    /// <param name="lead">Brings it forward in the draw order.</param>
    public SpriteView Piece(string sprite, Vector2 at, float height = 0, Node? parent = null, float lead = 0)
    {
        var node = (parent ?? Look).AddChild(sprite, Locate(at, height, lead));
        node.LocalScale = Flip;
        return node.Add(new SpriteView(Art.Sprite(sprite)));
    }

    /// <summary>A picture for an animation to move, at <c>Look/name/Picture</c>. Its movements are mirrored with it.</summary>
    public Node Fitting(string name, string sprite, Vector2 at, float height, float lead = OnTop)
    {
        var mount = Look.AddChild(name, Locate(at, height, lead));
        mount.LocalScale = Flip;
        var picture = mount.AddChild("Picture");
        picture.Add(new SpriteView(Art.Sprite(sprite)));
        return picture;
    }

    /// <summary>
    /// A picture that runs along x through the anchor. No single depth suits it, so it is cut into upright strips, each as deep
    /// as its middle line is there; a cat then passes in front of or behind every part of it.
    /// </summary>
    public void LongPiece(string sprite, Node? parent = null)
    {
        if (Art.Sprite(sprite) is not { } whole)
            return;

        var node = (parent ?? Look).AddChild(sprite);
        node.LocalScale = Flip;
        float start = whole.Bounds.Min.X;
        float end = whole.Bounds.Max.X;
        for (float left = start; left < end; left += StripWidth)
        {
            float across = Math.Min(Math.Max(left + StripWidth / 2, start + EndOverhang), end - EndOverhang);
            node.AddChild("Strip", new(0, 0, across * GridSlope / Sprite.UnitsPerWorldUnit))
                .Add(new SpriteView(whole.Slice(left, left + StripWidth)));
        }
    }

    /// <summary>A picture that lies on the floor, beneath the pads and the work spots.</summary>
    public void Rug(string sprite, Vector2 at, float scale = 1)
    {
        var view = Piece(sprite, at);
        view.Layer = SortingLayer.FloorMarks;
        view.Order = FloorMark.Order - 1;
        view.Node.LocalScale *= scale;
    }

    /// <summary>The floor mark that shows where to stand, and what for.</summary>
    /// <param name="name">For an animation that lights its glow.</param>
    public Node Mark(SpotKind kind, Vector2 at, string name = "Mark")
    {
        var node = Look.AddChild(name, Locate(at));
        node.LocalScale = kind == SpotKind.Money ? Vector2.One : Flip;
        FloorMark.Paint(node, kind, Placement, isBehind: at.Y > 0);
        return node;
    }
}
