namespace Tumbelin.Game.Templates;

/// <summary>The pictures on a skeleton. One skeleton serves both front and back: turning round only swaps the pictures.</summary>
sealed class CutOut : Component, ILateUpdatable
{
    // A carried stack sorts at -1 behind the body and at 3 before it.
    public const int UnderLoad = -2;
    public const int OverLoad = 4;

    const float RankDepth = -0.001f;

    readonly List<(SpriteView View, Side? Front, Side? Back)> parts = [];
    readonly List<(Node Joint, Vector2 Front, Vector2 Back)> places = [];
    AnimationPlayer? animator;
    bool? showsFront;

    public static float DepthOf(int rank) => rank * RankDepth;

    /// <summary>Adds a part to a joint. It is hidden from a side for which it has no view.</summary>
    public SpriteView Add(Node joint, PartView? front, PartView? back)
    {
        var view = joint.AddChild("Picture").Add(new SpriteView());
        parts.Add((view, Resolve(front), Resolve(back)));
        return view;
    }

    public SpriteView Add(Node joint, PartView fromBothSides) => Add(joint, fromBothSides, fromBothSides);

    /// <summary>Gives a joint a place of its own for each side, in art units.</summary>
    public void Place(Node joint, Vector2 front, Vector2 back) => places.Add((joint, front, back));

    public void LateUpdate()
    {
        bool isFront = animator?.GetFlag(Cues.Front) ?? true;
        if (showsFront == isFront)
            return;

        showsFront = isFront;
        foreach (var (joint, front, back) in places)
            joint.LocalPosition = isFront ? Puppetry.Point(front.X, front.Y) : Puppetry.Point(back.X, back.Y);

        foreach (var (view, front, back) in parts)
        {
            var side = isFront ? front : back;
            view.Sprite = side?.Sprite;
            if (side is null)
                continue;

            view.Node.LocalPosition = side.Position;
            view.Order = side.Order;
        }
    }

    protected override void OnEnable()
    {
        animator = Node.GetInParents<AnimationPlayer>();
        LateUpdate();
    }

    static Side? Resolve(PartView? view) => view is null
        ? null
        : new(Art.Sprite(view.Sprite), Puppetry.Point(view.X, view.Y).WithZ(DepthOf(view.Rank)), view.IsOverLoad ? OverLoad : 0);

    sealed record Side(Sprite? Sprite, Vector3 Position, int Order);
}
