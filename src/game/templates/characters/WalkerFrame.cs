namespace Tumbelin.Game.Templates;

/// <summary>
/// What all walkers share: a root that the rules move, the body that carries their depth, the <see cref="Figure"/> that
/// smooths it, and on that the animated rig with the carried stack.
/// </summary>
sealed class WalkerFrame
{
    /// <summary>How far a walker's feet reach the zones around it, in world units.</summary>
    const float FootRadius = 0.2f;

    /// <summary>
    /// The player's feet are the point it stands on, so that a pad, a mark or a boost answers exactly where it is drawn and
    /// two drawn apart never answer at once. Guests, staff and cars keep their width, which their stops are placed by.
    /// </summary>
    public const float PlayerFoot = 0;
    const float TallestLoad = 10;

    /// <summary>How far to either side and below a figure anything of it is drawn: a puff it leaves behind rolls this far.</summary>
    const float Reach = 4;

    /// <summary>The rules shrink a carried stack; on a plate its items still have to read at a glance.</summary>
    const float LoadScale = 1.18f;

    readonly Figure figure;
    CarriedStack? load;

    WalkerFrame(string name, AnimationPlayer animator, bool holdsToFloor, float footRadius = FootRadius)
    {
        Root = new Node(name);
        Root.Add(Collider.Visitor(footRadius));
        Agent = Root.Add(new NavAgent { HoldsToFloor = holdsToFloor });
        Body = Root.AddChild("Body");
        figure = Body.AddChild(new Node("Figure") { CullBounds = new(new(-Reach), new(Reach, TallestLoad)) }).Add(new Figure(animator));
        figure.Node.Add(new SortingGroup());

        var rig = figure.Node.AddChild("Rig");
        Animator = rig.Add(animator);
        Animator.SetFlag(Cues.Front, true);
        rig.Add(new ParticleEmitter { LeavesTrail = true, Order = CutOut.UnderLoad });

        var stack = rig.Joint(CatClips.Hands).Joint("Load").Joint("Stack");
        var slot = stack.AddChild(new Node("Slot") { LocalScale = new(LoadScale) });
        Stacker = stack.Add(new ProductStacker
        {
            productParents = [slot],
            itemStackSortingGroup = stack.Add(new SortingGroup()),
        });
    }

    public Node Root { get; }
    public Node Body { get; }
    public NavAgent Agent { get; }
    public AnimationPlayer Animator { get; }
    public ProductStacker Stacker { get; }

    public static WalkerFrame ForCat(string name, bool holdsToFloor = false, float footRadius = FootRadius)
    {
        var frame = new WalkerFrame(name, CatClips.Player(), holdsToFloor, footRadius);

        // Cats are drawn facing right, but an unmirrored walker faces left.
        frame.Animator.Node.LocalScale = new(-1, 1);
        var plate = frame.Stacker.Node.Picture("cat-plate");
        plate.Order = -1;
        plate.Node.LocalScale = new(LoadScale);
        plate.Node.SetActive(false);
        frame.load = frame.Stacker.Node.Parent!.Add(new CarriedStack
        {
            figure = frame.figure,
            animator = frame.Animator,
            slot = frame.Stacker.productParents[0],
            plate = plate.Node,
        });
        return frame;
    }

    public static WalkerFrame ForVehicle() => new("Vehicle", VehicleRig.Player(), holdsToFloor: false);

    /// <summary>Puts a cat on the rig, in place of any that was there.</summary>
    public void Wear(string coat, Outfit outfit)
    {
        Animator.Node.Find("Cat")?.Destroy();
        Animator.Node.AddChild(CatRig.Build(coat, outfit));
        Animator.Rebind();
    }

    public void AddSnack()
    {
        var snack = Animator.Node.Joint(CatClips.Snack, 15, 36);
        snack.LocalScale = new(0.76f);
        load?.snack = snack.Add(new SpriteView());
    }

    public T Finish<T>(T walker) where T : Chaser
    {
        figure.Walker = walker;
        return Root.Add(walker);
    }
}
