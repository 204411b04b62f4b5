/*
 * Builds the tree of joints that the cat clips move, and hangs the pictures on it. Build makes the
 * body and AddHead the head, which VehicleRig also uses for cats that have no legs to show. Each
 * part goes to a CutOut with a view for front and back, and its rank sets how near it lies in the
 * pile. The face is the exception, since CatFace chooses its own sprites.
 */
namespace Tumbelin.Game.Templates;

/// <summary>
/// A cat's skeleton and pictures, facing right as it is drawn. Its lead side is the one it faces: further from the viewer
/// in the front view, nearer in the back view.
/// </summary>
static class CatRig
{
    /// <summary>
    /// These paths must match the names that Build and AddHead give to the nodes, from the root Cat
    /// downwards. Clips find joints by path, so rename both together.
    /// </summary>
    public const string Shadow = "Cat/Shadow";
    public const string Hips = "Cat/Hips";
    public const string Torso = Hips + "/Torso";
    public const string Tail = Hips + "/Tail";
    public const string Head = Hips + "/Head";
    public const string Face = Head + "/Skull/Face";
    public const string LeadEar = Head + "/Skull/LeadEar";
    public const string TrailEar = Head + "/Skull/TrailEar";
    public const string LeadArm = Hips + "/LeadArm";
    public const string TrailArm = Hips + "/TrailArm";
    public const string Legs = Hips + "/Legs";
    public const string LeadLeg = Legs + "/Lead";
    public const string TrailLeg = Legs + "/Trail";

    // Stand in for the legs while the cat sits.
    public const string Soles = Hips + "/Soles";
    public const string LeadSole = Soles + "/Lead";
    public const string TrailSole = Soles + "/Trail";

    /// <summary>The ranks that a head takes up, from its outline to its hat.</summary>
    public const int HeadRanks = 5;

    /// <summary>
    /// Leaves the ranks below 10 to the body, whose highest is 7. The head takes 10 to 14.
    /// </summary>
    const int HeadRank = 10;

    /// <param name="coat">A column of the coat palette.</param>
    public static Node Build(string coat, Outfit outfit)
    {
        var cat = new Node("Cat");
        var parts = cat.Add(new CutOut());
        cat.Joint("Shadow").Picture("cat-shadow").Order = CutOut.UnderLoad;
        var hips = cat.Joint("Hips");

        string arm = $"cat-arm-{coat}", leg = $"cat-leg-{coat}", sole = $"cat-sole-{coat}", tail = $"cat-tail-{coat}";
        // Behind everything from the front; from the back at rank 15, just over the head's last
        // rank.
        parts.Add(hips.Joint("Tail", -15, 17), new(tail, 0, X: -3), new(tail, HeadRank + HeadRanks, X: 5, Y: -1));
        parts.Add(hips.Joint("LeadArm", 16, 43), new(arm, 1), new(arm, 7));
        // The arms trade ranks when the cat turns: 1 lies behind the body at 4, and 7 lies before
        // body and dress. From the front this arm also lies over a carried stack.
        parts.Add(hips.Joint("TrailArm", -15, 43), new(arm, 7) { IsOverLoad = true }, new(arm, 1));

        var legs = hips.Joint("Legs");
        parts.Add(legs.Joint("Lead", 10, 16), new(leg, 2, Y: 1), new(leg, 3, X: -1, Y: -2));
        parts.Add(legs.Joint("Trail", -9, 16), new(leg, 3, Y: -1), new(leg, 2, Y: 2));
        var soles = hips.Joint("Soles");
        parts.Add(soles.Joint("Lead", 20, 17), new(sole, 6), new(sole, 2, X: 2, Y: 4));
        // Has no view from behind, so CutOut clears its picture there.
        parts.Add(soles.Joint("Trail", -2, 12), new(sole, 6), null);

        var torso = hips.Joint("Torso", 0, 29);
        parts.Add(torso, new($"cat-body-{coat}", 4), new($"cat-body-back-{coat}", 4));
        if (outfit.OnBody)
            Dress(parts, torso, $"dress-{outfit.Name}-body", 5);

        AddHead(parts, hips.Joint("Head", 0, 52), coat, outfit, HeadRank, CatClips.MoodOf);
        return cat;
    }

    /// <summary>Sets a head on a neck joint.</summary>
    public static void AddHead(CutOut parts, Node neck, string coat, Outfit outfit, int rank, Func<AnimationPlayer, Mood> moodOf)
    {
        // From here the ranks go up by one: outline, ears, head, face, hat. That makes the five of
        // HeadRanks, so a sixth layer would need that number raised too.
        var skull = neck.Joint("Skull", 0, 21);
        parts.Add(skull, new("cat-outline", rank), new("cat-outline-back", rank));
        parts.Add(skull, new($"cat-head-{coat}", rank + 2), new($"cat-head-back-{coat}", rank + 2));

        string ear = $"cat-ear-{coat}";
        string earBack = $"cat-ear-back-{coat}";
        var trail = skull.Joint("TrailEar", -20, 20);
        var lead = skull.Joint("LeadEar", 21, 20);
        trail.Rotation = 24;
        lead.Rotation = -22;
        lead.LocalScale = new(0.95f);
        parts.Add(trail, new(ear, rank + 1), new(earBack, rank + 1, X: 3, Y: -1));
        parts.Add(lead, new(ear, rank + 1), new(earBack, rank + 1, X: -4, Y: 1));

        // Not added through the CutOut, so its depth must be set by hand to lie between head and
        // hat.
        var face = skull.AddChild("Face", new(0, 0, CutOut.DepthOf(rank + 3)));
        face.Add(new CatFace(coat, face.Add(new SpriteView()), face.Add(new SpriteView()), moodOf));
        if (outfit.OnHead)
            Dress(parts, skull, $"dress-{outfit.Name}-head", rank + 4);
    }

    /// <summary>
    /// A dress needs a second picture with -back added to its name, shown at the same rank.
    /// </summary>
    static void Dress(CutOut parts, Node joint, string sprite, int rank) =>
        parts.Add(joint, new(sprite, rank), new(sprite + "-back", rank));
}
