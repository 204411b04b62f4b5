namespace Tumbelin.Content;

/// <summary>Whether a standing picture hides points of the world, read from the opaque texels of its sprite.</summary>
sealed class PictureCover
{
    /// <summary>An alpha from which a texel hides what lies under it.</summary>
    const float Opaque = 0.5f;

    readonly Dictionary<Sprite, float[,]> shapes = [];

    /// <summary>Reads the atlas pages of the current world, so it must be asked while that world is there.</summary>
    public bool Covers(SpriteView view, IEnumerable<Vector2> points) =>
        Covers(view, view.LocalBounds!.Value.Transformed(view.Node.WorldMatrix), points);

    /// <summary>The same, for a caller that already knows the picture's bounds in the world.</summary>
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
