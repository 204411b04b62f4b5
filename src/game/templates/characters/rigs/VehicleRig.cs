/*
 * Builds the car and the bus with their passengers, and animates both with one set of clips. Frame
 * makes the parts they share, Seat places a cat in a window, and CatRig.AddHead gives it a head
 * whose mood is read from the vehicle's own player. Cues set on that player move it through Idle,
 * Drive and Brake, while the Farewell layer waves the driver's paw. The joint paths at the top
 * must match the names used while building.
 */
using static Tumbelin.Engine.Animation.Curves;

namespace Tumbelin.Game.Templates;

/// <summary>The car and the bus, heading left, with the cats inside them.</summary>
static class VehicleRig
{
    const string Idle = "Vehicle_Idle";
    const string Drive = "Vehicle_Drive";
    const string Brake = "Vehicle_Brake";
    const string Driver = "Car/Chassis/Driver";
    const string Paw = Driver + "/Paw";
    /// <summary>
    /// Lies over the cats, whose highest rank is the driver's paw at 8, so they are seen inside the
    /// vehicle.
    /// </summary>
    const int ShellRank = 20;

    static readonly string[] Chassis = ["Car/Chassis", "Bus/Chassis"];
    /// <summary>
    /// Seat0 to Seat3 match the four windows in Bus; a window added there needs the count here
    /// raised, or its cat will not nod. Chassis and Heads must stay above Motion: static fields are
    /// set in the order they are written, and building Motion's clips loops over both.
    /// </summary>
    static readonly string[] Heads = [Driver + "/Head", .. Enumerable.Range(0, 4).Select(seat => $"Bus/Chassis/Seat{seat}/Head")];

    /// <summary>
    /// Stop brakes at once only if Gliding is already off. Otherwise Drive goes on until Gliding
    /// ends, and then the flag brings on Brake.
    /// </summary>
    static readonly AnimationGraph Motion = new AnimationGraph()
        .State(Idle, Idling()).State(Drive, Driving()).State(Brake, Braking())
        .OnTrigger(Cues.Run, Drive, 0.15f)
        .Add(new(Brake) { Trigger = Cues.Stop, From = Drive, Flag = (Cues.Gliding, false) })
        .OnFlag(Cues.Gliding, false, Drive, Brake, 0.05f)
        .OnFlag(Cues.Gliding, true, Idle, Drive, 0.15f)
        .OnEnd(Brake, Idle, 0.1f);

    /// <summary>
    /// Moves only the paw, between -148 and -108 degrees, so the ride goes on beneath the wave.
    /// </summary>
    static readonly AnimationGraph Farewell = new AnimationGraph().State("Vehicle_Wave", new AnimationClip(0.4f, loops: true)
        .Turn(Paw, Sine(20, center: -128)).Shift(Paw, -10, 2).Hold(Paw, Channel.ScaleY, 1.5f));

    public static AnimationPlayer Player() => new(Motion, Farewell);

    /// <param name="paint">The white body, to be tinted.</param>
    public static Node Car(IReadOnlyList<string> coats, out SpriteView paint)
    {
        var (car, chassis, parts) = Frame("Car", "car-shadow", nearWheel: new(0, -16), farWheel: new(68, 18));
        // Kept apart from the trim so that the caller can tint the body alone.
        paint = parts.Add(chassis, new("car-front-paint", 0), new("car-back-paint", 0));
        parts.Add(chassis, new("car-front-trim", 1), new("car-back-trim", 1));
        parts.Add(chassis, new("car-front-near", ShellRank), new("car-back-near", ShellRank));

        string coat = Whim.Pick(coats);
        var driver = Seat(parts, chassis, "Driver", front: new(11, 58), back: new(7, 50), scale: 0.88f);
        parts.Add(driver, new($"cat-bust-{coat}", 2));
        CatRig.AddHead(parts, driver.Joint("Head", 0, 20), coat, Whim.Pick(Outfit.Guests), rank: 3, MoodOf);
        // The bust has rank 2 and the head takes 3 to 7, so the paw at 8 lies over both.
        parts.Add(driver.Joint("Paw", -9, 12), new($"cat-arm-{coat}", 3 + CatRig.HeadRanks));
        return car;
    }

    public static Node Bus(IReadOnlyList<string> coats)
    {
        var (bus, chassis, parts) = Frame("Bus", "bus-shadow", nearWheel: new(-8, -22), farWheel: new(80, 22));
        parts.Add(chassis, new("bus-front-inside", 0), new("bus-back-inside", 0));
        parts.Add(chassis, new("bus-front-shell", ShellRank), new("bus-back-shell", ShellRank));
        Vector2[] windows = [new(-68, 27), new(-5, 26), new(35, 46), new(73, 65)];
        for (int i = 0; i < windows.Length; i++)
        {
            // The place seen from behind is the front one mirrored: (-68, 27) becomes (68, 27).
            var seat = Seat(parts, chassis, $"Seat{i}", windows[i], windows[i] * new Vector2(-1, 1), scale: 0.46f);
            CatRig.AddHead(parts, seat.Joint("Head"), Whim.Pick(coats), Whim.Pick(Outfit.Guests), rank: 1, MoodOf);
        }

        return bus;
    }

    static (Node Root, Node Chassis, CutOut Parts) Frame(string name, string shadow, Vector2 nearWheel, Vector2 farWheel)
    {
        var root = new Node(name);
        var parts = root.Add(new CutOut());

        // Shadow and wheels are drawn for the back view; the front view is their mirror image.
        var ground = root.Joint("Ground");
        ground.Picture(shadow).Order = CutOut.UnderLoad;
        ground.Add(new Wheels([Wheel(nearWheel), Wheel(farWheel)]));
        return (root, root.Joint("Chassis"), parts);

        // The wheels get no picture here; they are handed to the Wheels component. Order 1 puts
        // them over the shadow at -2.
        SpriteView Wheel(Vector2 hub) => ground.Joint("Wheel", -hub.X, hub.Y).Add(new SpriteView { Order = 1 });
    }

    /// <summary>
    /// The negative X scale turns the cat, which is drawn facing right, to the vehicle's heading on
    /// the left. The joint starts at the chassis's origin and gets its place when the CutOut first
    /// shows a side.
    /// </summary>
    static Node Seat(CutOut parts, Node chassis, string name, Vector2 front, Vector2 back, float scale)
    {
        var seat = chassis.Joint(name);
        seat.LocalScale = new(-scale, scale);
        parts.Place(seat, front, back);
        return seat;
    }

    /// <summary>
    /// A wave wins over the state, so the cats are Happy even in Idle; without it, Drive and Brake
    /// are both Glad.
    /// </summary>
    static Mood MoodOf(AnimationPlayer player)
    {
        if (player.GetLayerWeight(Cues.SecondLayer) > 0)
            return Mood.Happy;

        return player.State == Idle ? Mood.Calm : Mood.Glad;
    }

    /// <summary>
    /// Twenty cycles in 3.2 seconds make the engine's tremble, one shake every 0.16 seconds.
    /// </summary>
    static AnimationClip Idling() =>
        Ride(3.2f, loops: true, Sine(0.5f, cycles: 20), Sine(0.004f, cycles: 20), Sine(6, cycles: 2))
            .Turn(Paw, Sine(7, center: 72, cycles: 8));

    static AnimationClip Driving() =>
        Ride(0.6f, loops: true, Hops(3, count: 2), Sine(0.018f, cycles: 2, shift: -0.2f), Sine(4, center: 4))
            .Turn(Paw, Sine(8, center: 76))
            .Emit(0.05f, Specks.Exhaust).Emit(0.35f, Specks.Exhaust);

    static AnimationClip Braking()
    {
        // One curve drives bounce, stretch and nod in step. At phase 0.2 it is -1: the chassis
        // sinks by 2, is squashed by 4.5 percent, and the heads turn by -13 degrees. It ends at 0,
        // so Idle takes over from rest.
        var dip = Keys((0, 0), (0.2f, -1), (0.5f, 0.5f), (0.75f, -0.2f), (1, 0));
        return Ride(0.5f, loops: false, phase => 2 * dip(phase), phase => 0.045f * dip(phase), phase => 13 * dip(phase))
            .Turn(Paw, 72);
    }

    /// <summary>
    /// Heads hang below the chassis, so they get its bounce and then their own on top, scaled by
    /// the seat. With a hop of 3, the driver's head rises by about 3 + 0.88 * 3, or 5.6.
    /// </summary>
    static AnimationClip Ride(float seconds, bool loops, Curve bounce, Curve stretch, Curve nod)
    {
        var clip = new AnimationClip(seconds, loops);
        foreach (string chassis in Chassis)
            clip.Lift(chassis, bounce).Stretch(chassis, stretch);

        foreach (string head in Heads)
            clip.Turn(head, nod).Lift(head, bounce);

        return clip;
    }
}
