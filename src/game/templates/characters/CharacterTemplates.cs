/*
 * Assembles the node trees of walkers. Each starts from a WalkerFrame, which supplies the body,
 * rig, agent and stacker; these go into the walker's component, and Finish adds that to the root
 * and links it to the Figure that draws it. The player is dressed at once and staff on their
 * Dressed event, while CatBody builds separate cats by coat name.
 */
namespace Tumbelin.Game.Templates;

/// <summary>What the player, guests, staff and vehicles are made of.</summary>
public static class CharacterTemplates
{
    const string PlayerCoat = "orange";

    static readonly (string Name, string Palette)[] CoatPalettes =
    [
        ("Cat_Black", "black"), ("Cat_FishTabby", "tabby"), ("Cat_Gray", "grey"), ("Cat_Norwegianforest", "forest"),
        ("Cat_Orange", PlayerCoat), ("Cat_RussianBlue", "blue"), ("Cat_Siamese", "siamese"), ("Cat_SiameseLilac", "lilac"),
    ];

    /// <summary>
    /// Must stay below CoatPalettes, since static fields are set in the order in which they are
    /// written. With the player's palette left out, seven of the eight remain for staff and
    /// vehicles.
    /// </summary>
    static readonly string[] GuestCoats = [.. CoatPalettes.Select(coat => coat.Palette).Except([PlayerCoat])];

    /// <summary>The names of the coats, as the character table spells them.</summary>
    public static IReadOnlyList<string> Coats { get; } = [.. CoatPalettes.Select(coat => coat.Name)];

    public static Node CatBody(string coat)
    {
        // The name has to match an entry of CoatPalettes exactly, or First throws.
        var cat = CatRig.Build(CoatPalettes.First(entry => entry.Name == coat).Palette, Whim.Pick(Outfit.Guests));
        cat.Add(new CatBody { ShadowSprite = cat.Find("Shadow")!.GetInChildren<SpriteView>() });
        return cat;
    }

    public static Node Player()
    {
        var frame = WalkerFrame.ForCat("Player", holdsToFloor: true, WalkerFrame.PlayerFoot);
        frame.Root.Tag = Simulation.Characters.Player.Tag;
        frame.Wear(PlayerCoat, Outfit.Owner);
        // The driver and the player refer to each other, so the driver is made first and gets its
        // player afterwards. Finish takes the driver because Figure asks its walker whether it is
        // a PlayerAI that is driving; the Player goes straight onto the root.
        var driver = frame.Finish(new PlayerAI
        {
            productStacker = frame.Stacker,
            bodyTransform = frame.Body,
            bodyAnimator = frame.Animator,
            _navMeshAgent = frame.Agent,
        });
        driver.player = frame.Root.Add(new Player
        {
            productStacker = frame.Stacker,
            bodyTransform = frame.Body,
            bodyAnimator = frame.Animator,
            _navMeshAgent = frame.Agent,
            playerAI = driver,
            maxStackObject = frame.Body.AddChild(FullMarker()),
        });
        return frame.Root;
    }

    /// <summary>Has no coat yet: the guest takes one from the pool when it first comes in.</summary>
    public static Node Customer()
    {
        var frame = WalkerFrame.ForCat("Customer");
        frame.AddSnack();
        return frame.Finish(new Customer
        {
            bubbleHeight = 1.75f,
            productStacker = frame.Stacker,
            bodyTransform = frame.Body,
            bodyAnimator = frame.Animator,
            _navMeshAgent = frame.Agent,
            catBodyManager = frame.Root.Add(new CatBodyManager()),
        }).Node;
    }

    public static Node Staff()
    {
        var frame = WalkerFrame.ForCat("Staff");
        var staff = frame.Finish(new Staff
        {
            productStacker = frame.Stacker,
            bodyTransform = frame.Body,
            bodyAnimator = frame.Animator,
            _navMeshAgent = frame.Agent,
            catBodyManager = frame.Root.Add(new CatBodyManager()),
            clockPoint = frame.Animator.Node.Joint("Clock", 0, 165),
        });
        // Each time the event is raised, a coat is picked at random and Wear replaces the cat on
        // the rig, if there is one. Kinds other than Cashier and Maker dress as stockers.
        staff.Dressed += kind => frame.Wear(Whim.Pick(GuestCoats), kind switch
        {
            E_NPC.Cashier => Outfit.Cashier,
            E_NPC.Maker => Outfit.Packer,
            _ => Outfit.Stocker,
        });
        return frame.Root;
    }

    public static Node Vehicle()
    {
        var frame = WalkerFrame.ForVehicle();
        // Car and bus share one rig, and the car is the one shown at first. Only the car hands out
        // its paint, which becomes the vehicle's _Body.
        var car = frame.Animator.Node.AddChild(VehicleRig.Car(GuestCoats, out var paint));
        var bus = frame.Animator.Node.AddChild(VehicleRig.Bus(GuestCoats));
        bus.SetActive(false);
        return frame.Finish(new Vehicle
        {
            bubbleHeight = 2.3f,
            productStacker = frame.Stacker,
            bodyTransform = frame.Body,
            bodyAnimator = frame.Animator,
            _navMeshAgent = frame.Agent,
            _Body = paint,
            _car_Object = car,
            _bus_Object = bus,
        }).Node;
    }

    static Node FullMarker()
    {
        var marker = new Node("Full");
        var sign = marker.Joint("Picture").Joint("Sign", 0, 18);
        sign.Picture("stack-full").Order = 1;
        // The paths name the joints made above, so renaming a joint means changing them too.
        var bounce = new AnimationClip(0.6f, loops: true)
            .Lift("Picture/Sign", Curves.Hops(7))
            .Stretch("Picture/Sign", Curves.Sine(0.06f, shift: -0.25f));
        marker.Add(new AnimationPlayer(new AnimationGraph().State("Bounce", bounce)));
        marker.SetActive(false);
        return marker;
    }
}
