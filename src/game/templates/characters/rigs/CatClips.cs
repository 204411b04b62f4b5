/*
 * Decides which motion a cat shows and which mood goes with it. Triggers and flags set on an
 * AnimationPlayer move it through the Body graph, while the Arms graph lies on a second layer and
 * poses the arms for carrying. The player's state and the weight of that layer are then read back
 * by MoodOf, which CatRig hands to the face. Clips are built once, when the static graphs are set
 * up, and are shared by the players that Player makes, so nothing about a single cat may be kept
 * in them.
 */
using static Tumbelin.Engine.Animation.Curves;
using static Tumbelin.Game.Templates.CatRig;

namespace Tumbelin.Game.Templates;

/// <summary>The states of a cat and the ways between them.</summary>
static partial class CatClips
{
    // Joints beside the cat: where the plate is carried, and what a guest nibbles.
    public const string Hands = "Hands";
    /// <summary>
    /// The path has no Cat/Hips in front, so the snack does not follow the hips; a clip that shows
    /// it must place it.
    /// </summary>
    public const string Snack = "Snack";

    /// <summary>
    /// State names have to stay const, because the patterns in MoodOf accept only constants.
    /// </summary>
    const string Idle = Cues.IdleState;
    const string BackIdle = Cues.BackIdleState;
    const string Run = Cues.RunState;
    const string BackRun = Cues.BackRunState;
    const string Arrive = "Cat_Arrive";
    const string Hop = "Cat_Hop";
    const string Sit = "Cat_Sit";
    const string Eat = "Cat_Eat";
    const string Sleep = "Cat_Sleep";
    const string Wake = "Cat_Wake";
    const string Attend = "Cat_Cashier_Idle";
    const string RingUp = "Cat_Cashier_Work";
    const string Pack = "Cat_Making";
    const float Quick = 0.08f;
    const float Soft = 0.16f;
    const float Slow = 0.35f;

    /// <summary>
    /// A guest who gets Stop while Gliding goes to Arrive, which keeps running, then to Hop once
    /// Seated is set, and to Sit when the hop ends. If Gliding ends first, it passes through Idle,
    /// which also listens for Seated. More than one transition can fit a Stop: in Eat, both the one
    /// to Sit and the general one to Idle do. The narrower ones are listed first, so keep that
    /// order.
    /// </summary>
    static readonly AnimationGraph Body = new AnimationGraph()
        .State(Idle, Idling()).State(BackIdle, Idling())
        .State(Run, Running()).State(BackRun, Running()).State(Arrive, Running())
        .State(Hop, Hopping()).State(Sit, Sitting()).State(Eat, Eating())
        .State(Sleep, Sleeping()).State(Wake, Waking())
        .State(Attend, Attending()).State(RingUp, RingingUp()).State(Pack, Packing())
        .OnTrigger(Cues.Run, Run, Quick)
        .Add(new(Arrive) { Trigger = Cues.Stop, Flag = (Cues.Gliding, true), Fade = Quick })
        .Add(new(Sit) { Trigger = Cues.Stop, From = Eat, Fade = Quick })
        .OnTrigger(Cues.Stop, Idle, Soft)
        .OnFlag(Cues.Gliding, true, Idle, Arrive, Quick)
        .OnFlag(Cues.Seated, true, Arrive, Hop, Quick)
        .OnFlag(Cues.Gliding, false, Arrive, Idle, Soft)
        .OnFlag(Cues.Seated, true, Idle, Hop, Quick)
        .OnEnd(Hop, Sit, Quick)
        .OnFlag(Cues.Seated, false, Sit, Idle, Soft)
        .OnTrigger(Cues.Eat, Eat, Soft)
        .OnTrigger(Cues.Sleep, Sleep, Slow)
        .OnTrigger(Cues.Wake, Wake, Soft)
        .OnEnd(Wake, Idle, Soft)
        .OnTrigger(Cues.CashierIdle, Attend, Soft)
        .OnTrigger(Cues.CashierWork, RingUp, Quick)
        .OnTrigger(Cues.Making, Pack, Soft);

    /// <summary>
    /// Front and back share one motion, since turning round only swaps pictures.
    /// </summary>
    static readonly AnimationGraph Arms = new AnimationGraph()
        .State(Cues.HoldState, Holding()).State(Cues.BackHoldState, Holding());

    /// <summary>
    /// Arms must come second, because Cues.SecondLayer is 1 and MoodOf asks for the weight of that
    /// layer.
    /// </summary>
    public static AnimationPlayer Player() => new(Body, Arms);

    /// <summary>
    /// The state decides first, and carrying counts only for the states not named here, such as
    /// Idle, Sit and Attend. A cat that eats with weight on the second layer is still Munching.
    /// </summary>
    public static Mood MoodOf(AnimationPlayer player) => player.State switch
    {
        Run or BackRun or Arrive or Hop or Wake or Pack => Mood.Glad,
        RingUp => Mood.Happy,
        Eat => Mood.Munching,
        Sleep => Mood.Asleep,
        _ => player.GetLayerWeight(Cues.SecondLayer) > 0 ? Mood.Glad : Mood.Calm,
    };

    /// <summary>
    /// The counterpart of OnStool: it hides the soles, which would otherwise show along with the
    /// legs.
    /// </summary>
    static AnimationClip Standing(float seconds, bool loops = true) => new AnimationClip(seconds, loops).Hide(Soles).Hide(Snack);

    /// <summary>Two breaths, a swishing tail, a look to the side and a twitch of one ear.</summary>
    static AnimationClip AtEase(this AnimationClip clip) => clip
        .Stretch(Torso, Sine(0.025f, cycles: 2))
        .Lift(Head, Sine(1.1f, cycles: 2, shift: -0.1f))
        .Turn(Head, Keys((0.1f, 0), (0.25f, 4), (0.5f, 4), (0.65f, -2), (0.85f, -2), (1, 0)))
        .Turn(Tail, Sine(13, center: 14, cycles: 2, shift: 0.3f))
        .Turn(TrailEar, Keys((0.7f, 0), (0.72f, 16), (0.74f, -3), (0.76f, 12), (0.8f, 0)));

    /// <summary>
    /// Arms and Hands make two cycles, like the breaths of AtEase, so each breath takes 1.9 seconds
    /// and a carried load rises with it.
    /// </summary>
    static AnimationClip Idling() => Standing(3.8f).AtEase()
        .Turn(LeadArm, Sine(3, center: 39, cycles: 2))
        .Turn(TrailArm, Sine(-3, center: -25, cycles: 2))
        .Lift(Hands, Sine(0.8f, cycles: 2));

    /// <summary>Two bounds. Head, ears and tail each come a little later than what they hang from.</summary>
    static AnimationClip Running() => Standing(0.56f)
        .Lift(Hips, Hops(5.5f, count: 2))
        .Lift(Hands, Hops(4, count: 2))
        .Turn(Hips, Sine(1.5f, center: -5))
        .Stretch(Hips, Sine(0.035f, cycles: 2, shift: -0.2f))
        .Scale(Shadow, Sine(0.06f, center: 0.94f, cycles: 2, shift: 0.25f))
        .Turn(LeadLeg, Sine(50, center: 6, shift: 0.04f))
        .Turn(TrailLeg, Sine(-50, center: -4, shift: 0.04f))
        .Lift(LeadLeg, Sine(2, center: 1, shift: 0.25f))
        .Lift(TrailLeg, Sine(-2, center: 1, shift: 0.25f))
        .Turn(LeadArm, Sine(-38, center: 48))
        .Turn(TrailArm, Sine(45, center: -18))
        .Lift(Head, Sine(1.3f, cycles: 2, shift: -0.4f))
        .Turn(Head, Sine(2.5f, center: 2, shift: -0.1f))
        .Turn(LeadEar, Sine(-7, center: 3, cycles: 2, shift: 0.05f))
        .Turn(TrailEar, Sine(7, center: 5, cycles: 2, shift: 0.05f))
        .Turn(Tail, Sine(11, center: 30, cycles: 2, shift: 0.1f))
        .Emit(0.02f, Specks.Dust)
        .Emit(0.3f, Specks.Dust);

    /// <summary>
    /// Touches just the arms and the head, so hips, legs and tail are left to Body. The head is
    /// held on X alone: Shift would also write Y, the channel in which Body bobs the head. Hold
    /// takes world units, hence the conversion through Point.
    /// </summary>
    static AnimationClip Holding() => new AnimationClip(1, loops: true)
        .Turn(LeadArm, 88).Hold(LeadArm, Channel.ScaleY, 1.35f)
        .Turn(TrailArm, 84).Hold(TrailArm, Channel.ScaleY, 1.4f).Shift(TrailArm, 18, -5)
        .Hold(Head, Channel.X, Puppetry.Point(-6, 0).X).Turn(Head, 8);
}
