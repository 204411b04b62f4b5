namespace Tumbelin.Game.Templates;

/// <summary>
/// A stocker is sent to the very point on which a cashier or another stocker already stands. It is drawn beside them instead.
/// </summary>
static class ElbowRoom
{
    /// <summary>In world units across the screen.</summary>
    const float Pitch = 0.85f;

    /// <summary>Where a walker that has come to rest on <paramref name="mark"/> is drawn.</summary>
    public static Vector2 Around(Vector2 mark, Chaser walker)
    {
        if (walker is not Staff { NpcData.Type: E_NPC.Normal } stocker || GameScene.Instance is not { } scene)
            return mark;

        // Those at a post, and stockers who were hired earlier, keep their place.
        var (ahead, taken, isSenior) = (0, mark, true);
        foreach (var other in scene.CurrentStaffs)
        {
            isSenior &= other != stocker;
            bool keepsPlace = isSenior || other.NpcData.Type != E_NPC.Normal;
            if (keepsPlace && other.RestPoint is { } place && Vector2.Distance(place, mark) < Pitch && ahead++ == 0)
                taken = place;
        }

        if (ahead == 0)
            return mark;

        // To the left and to the right in turn, further out with each pair.
        var aside = mark with { X = taken.X + Pitch * ((ahead + 1) / 2) * (ahead % 2 == 1 ? -1 : 1) };
        return NavSurface.Current?.Nearest(aside) ?? aside;
    }
}
