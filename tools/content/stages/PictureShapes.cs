namespace Tumbelin.Content;

/// <summary>
/// Which points of the world a picture hides: those under texels of its sprite that are opaque enough, read back from the built
/// atlas pages while the world that knows the content is there.
/// </summary>
sealed class PictureShapes
{
    /// <summary>An alpha from which a texel hides what lies under it.</summary>
    const float Opaque = 0.5f;

    readonly Dictionary<Sprite, float[,]> shapes = [];

    public bool Covers(SpriteView view, Rect bounds, IEnumerable<Vector2> points) =>
        points.Any(point => bounds.Contains(point) && AlphaAt(view, view.Node.ToLocal(point)) >= Opaque);

    float AlphaAt(SpriteView view, Vector2 local)
    {
        var sprite = view.Sprite!;
        if (view.Mode != SpriteMode.Plain)
            return view.LocalBounds!.Value.Contains(local) ? 1 : 0;

        var canvas = local * Sprite.UnitsPerWorldUnit;
        if (!sprite.Bounds.Contains(canvas))
            return 0;

        if (!shapes.TryGetValue(sprite, out var alpha))
            shapes[sprite] = alpha = SpriteAlpha.Read(sprite);

        var texel = (canvas - sprite.Bounds.Min) * Sprite.TexelsPerUnit;
        int x = Math.Clamp((int)texel.X, 0, alpha.GetLength(0) - 1);
        int y = Math.Clamp((int)texel.Y, 0, alpha.GetLength(1) - 1);
        return alpha[x, y];
    }
}
